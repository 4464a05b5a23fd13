using Config;
using Game.GlobalData;
using Vantro;

public sealed partial class UIGuidePage
{
    /// <summary>Steps at which the tutorial waits for the player to buy an upgrade.</summary>
    public const int CarParkStep = 5, ArrivalsStep = 8, TicketStep = 12, EnclosureStep = 20;

    /// <summary>The levels that end those waits.</summary>
    public const int TaughtParkingLevel = 2, TaughtTicketLevel = 5;

    const int FirstEnclosure = 1001;
    const float FastForward = 3, FarewellSeconds = 1;

    static bool HasUpgradedEnclosure => PlayerData.Load().GetLittleZooModuleData(FirstEnclosure).littleZooTicketsLevel >= TaughtTicketLevel;

    /// <summary>Moves one step on.</summary>
    public void OnClickDialogBoxButton()
    {
        int step = procedure;
        Time.Scale = step is 2 or 4 or 8 or 9 or 10 or 14 or 15 or 16 ? FastForward : 1;
        Log.Error(FormattableString.Invariant($"novice stage：  OnClickDialogBoxButton   step = {step} Time.timeScale : {Time.Scale}"));
        if (step is 6 or 13 or 21 or 22 or > 25)
            return;

        procedure = step switch { 5 => 7, 12 => 14, 20 => 23, _ => step + 1 };
        GameEventManager.SendEvent($"guild_{procedure}");

        // The two car park lessons, which a restart may pass over, report where the tutorial has got to afterwards.
        int entered = procedure;
        if (entered is not (CarParkStep or ArrivalsStep))
            AttributionTracker.instance?.Tutorial_Steps(ReportedNumber(entered));
        Perform();
        if (entered is CarParkStep or ArrivalsStep)
            AttributionTracker.instance?.Tutorial_Steps(entered == CarParkStep ? procedure : ReportedNumber(procedure));
    }

    /// <summary>Analytics count the steps without the gaps in their numbers.</summary>
    static int ReportedNumber(int step) => step - step switch { > 22 => 4, > 13 => 2, > 6 => 1, _ => 0 };

    void Perform()
    {
        var settings = globalConfig.getInstace();
        switch (procedure)
        {
            // After a restart, the saved levels show what has been taught already.
            case CarParkStep when playerZoo.parkingCenterData.parkingSpaceLevel >= TaughtParkingLevel:
            case ArrivalsStep when playerZoo.parkingCenterData.parkingEnterCarSpawnLevel >= TaughtParkingLevel:
            case TicketStep when playerZoo.entryTicketsLevel >= TaughtTicketLevel:
            case EnclosureStep when HasUpgradedEnclosure:
                OnClickDialogBoxButton();
                break;

            case CarParkStep:
                PointAt(settings.GuideParking);
                break;
            case TicketStep:
                PointAt(settings.GuideTicket);
                break;
            case EnclosureStep:
                PointAt(settings.GuideBuild);
                break;
            case ArrivalsStep:
                StepAside();
                PageMgr.ShowPage<UIParkPage>();
                break;

            // Waiting for a car to park, then for its visitor to reach the booth, to pay, and to reach the tigers.
            case 3:
                StepAside();
                PauseGame(false);
                SetCameraToFollow();
                break;
            case 10:
                AttributionTracker.instance?.TutorialStep1();
                StepAside();
                break;
            case 15:
                StepAside();
                break;
            case 17:
                AttributionTracker.instance?.TutorialStep2();
                StepAside();
                break;

            // These speak of a building, so the camera draws back to show it.
            case 4 or 11 or 18:
                StopFollowing();
                Say();
                PauseGame(true);
                break;
            case 9 or 14 or 23:
                Say();
                PauseGame(false);
                SetCameraToFollow();
                break;
            case 26:
                End();
                break;
            default:
                Say();
                break;
        }
    }

    void End()
    {
        GiveBackControl();
        StepAside(FarewellSeconds);
        AttributionTracker.instance?.TutorialEnd();
        SocialSDK.instance?.Social_Game_Event();
    }
}

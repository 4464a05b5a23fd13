/*
 * Moves the tutorial from step to step. A click on the dialog or a show of the page calls
 * OnClickDialogBoxButton, which takes the next row from GuideSteps, stores its number in
 * procedure, and hands it to Perform to change the dialog, camera, pause or marker. When the saved
 * levels already meet what a step waits for, Perform advances again at once, so one call can pass
 * over several steps.
 */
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
    const float FarewellSeconds = 1;

    /// <summary>
    /// Also read by Active, which at step 0 skips the whole tutorial when this is true.
    /// </summary>
    static bool HasUpgradedEnclosure => PlayerData.Load().GetLittleZooModuleData(FirstEnclosure).littleZooTicketsLevel >= TaughtTicketLevel;

    /// <summary>Moves one step on.</summary>
    public void OnClickDialogBoxButton()
    {
        int step = procedure;
        var next = GuideSteps.Find(step)?.Next is int number ? GuideSteps.Find(number) : null;
        // At the last step there is no next one, so a further call only sets the speed back to 1
        // and logs.
        Time.Scale = next?.TimeScale ?? 1;
        Log.Error(FormattableString.Invariant($"novice stage：  OnClickDialogBoxButton   step = {step} Time.timeScale : {Time.Scale}"));
        if (next is null)
            return;

        // Must be stored before Perform, since Say picks its text by procedure and a nested
        // advance starts from it.
        procedure = next.Number;
        GameEventManager.SendEvent($"guild_{procedure}");

        // The two car park lessons, which a restart may pass over, report where the tutorial has got to afterwards.
        if (next.Report == GuideReport.OnArrival)
            AttributionTracker.instance?.Tutorial_Steps(next.Reported);
        // May advance further before it returns. If the parking spaces are already at level 2 on
        // reaching step 5, the nested call moves to 7 and reports 6, and then this call reports 7,
        // the raw step. For step 8 passed over in the same way, both calls report 8, the number of
        // step 9.
        Perform(next);
        if (next.Report != GuideReport.OnArrival)
            AttributionTracker.instance?.Tutorial_Steps(next.Report == GuideReport.StepReached ? procedure : NumberOf(procedure));
    }

    static int NumberOf(int step) =>
        GuideSteps.Find(step)?.Reported ?? throw new InvalidOperationException($"The tutorial has no step {step}.");

    void Perform(GuideStep step)
    {
        // After a restart, the saved levels show what has been taught already.
        if (IsTaught(step.Until))
        {
            // A step passed over shows nothing and marks no milestone, but a report due on arrival
            // has already gone out: with the entry ticket at level 5, step 12 reports 11 and step
            // 14 then reports 12.
            OnClickDialogBoxButton();
            return;
        }

        if (step.Milestone == 1)
            AttributionTracker.instance?.TutorialStep1();
        else if (step.Milestone == 2)
            AttributionTracker.instance?.TutorialStep2();

        // Text, Aside, Marker and ParkPage leave the pause as it stands, so the one set in Setup
        // lasts through steps 1 and 2 until step 3 lifts it.
        switch (step.Show)
        {
            case GuideShow.Text:
                Say();
                break;
            case GuideShow.TextPaused:
                StopFollowing();
                Say();
                PauseGame(true);
                break;
            case GuideShow.TextFollowing:
                Say();
                PauseGame(false);
                SetCameraToFollow();
                break;
            case GuideShow.Following:
                StepAside();
                PauseGame(false);
                SetCameraToFollow();
                break;
            case GuideShow.Aside:
                StepAside();
                break;
            case GuideShow.Marker:
                PointAt(MarkerOf(step.Until));
                break;
            case GuideShow.ParkPage:
                StepAside();
                PageMgr.ShowPage<UIParkPage>();
                break;
            case GuideShow.End:
                End();
                break;
        }
    }

    /// <summary>
    /// Only upgrades can be read back from saved levels; clicks and the doings of actors give false
    /// and are waited for anew.
    /// </summary>
    static bool IsTaught(GuideCue cue) => cue switch
    {
        GuideCue.ParkingSpaces => playerZoo.parkingCenterData.parkingSpaceLevel >= TaughtParkingLevel,
        GuideCue.CarArrivals => playerZoo.parkingCenterData.parkingEnterCarSpawnLevel >= TaughtParkingLevel,
        GuideCue.EntryTickets => playerZoo.entryTicketsLevel >= TaughtTicketLevel,
        GuideCue.EnclosureTickets => HasUpgradedEnclosure,
        _ => false,
    };

    /// <summary>The path of the building where the player buys the upgrade that the tutorial waits for.</summary>
    static string MarkerOf(GuideCue cue) => cue switch
    {
        GuideCue.ParkingSpaces => globalConfig.getInstace().GuideParking,
        GuideCue.EntryTickets => globalConfig.getInstace().GuideTicket,
        GuideCue.EnclosureTickets => globalConfig.getInstace().GuideBuild,
        _ => throw new InvalidOperationException($"No building sells {cue}."),
    };

    void End()
    {
        // Clears isGuide before the delayed Hide runs, because Hide pans the camera back to its
        // starting place only when that flag is off.
        GiveBackControl();
        StepAside(FarewellSeconds);
        AttributionTracker.instance?.TutorialEnd();
        SocialSDK.instance?.Social_Game_Event();
    }
}

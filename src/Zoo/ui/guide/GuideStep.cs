/// <summary>One step of the tutorial: what the page does on reaching it, and how the tutorial gets on from it.</summary>
/// <param name="Number">The value of <see cref="UIGuidePage.procedure"/> at this step.</param>
/// <param name="Show">What the page does on reaching the step.</param>
/// <param name="Until">What moves the tutorial on from the step.</param>
/// <param name="Next">The step that the next advance reaches; none at the end.</param>
/// <param name="TimeScale">How fast game time runs while the tutorial is at this step.</param>
/// <param name="Reported">The step's number in the analytics, which count the steps without the gaps in their numbers.</param>
/// <param name="Report">Which number reaching the step reports, and when.</param>
/// <param name="Milestone">The attribution tracker's tutorial milestone that reaching the step marks; 0 for none.</param>
public sealed record GuideStep(
    int Number,
    GuideShow Show,
    GuideCue Until,
    int? Next,
    float TimeScale,
    int Reported,
    GuideReport Report = GuideReport.OnArrival,
    int Milestone = 0);

/// <summary>What the guide page does on reaching a step.</summary>
public enum GuideShow
{
    /// <summary>Nothing: the page has only just been made, and its first show moves it on.</summary>
    None,

    /// <summary>The step's text in the dialog.</summary>
    Text,

    /// <summary>The text speaks of a building, so the camera draws back to show it, and the game stops meanwhile.</summary>
    TextPaused,

    /// <summary>The text, with the game running and the camera on the actor that it speaks of.</summary>
    TextFollowing,

    /// <summary>The dialog goes; the game runs and the camera follows the actor to watch.</summary>
    Following,

    /// <summary>The dialog goes while an actor gets there.</summary>
    Aside,

    /// <summary>The dialog goes and a hand points at the building to tap.</summary>
    Marker,

    /// <summary>The dialog goes and the car park's page opens at the button to press.</summary>
    ParkPage,

    /// <summary>The tutorial is over and the player has the zoo.</summary>
    End,
}

/// <summary>What moves the tutorial on from a step.</summary>
public enum GuideCue
{
    /// <summary>The page's first show.</summary>
    Shown,

    /// <summary>A click on the dialog, or anywhere behind it.</summary>
    Click,

    /// <summary>A car parks in a ground space.</summary>
    CarParked,

    /// <summary>The car park's spaces reach the level taught.</summary>
    ParkingSpaces,

    /// <summary>The car park's arrivals reach the level taught.</summary>
    CarArrivals,

    /// <summary>A visitor reaches the head of a ticket booth's queue.</summary>
    VisitorAtBooth,

    /// <summary>The entry ticket reaches the level taught.</summary>
    EntryTickets,

    /// <summary>A visitor's check-in at the booth is over.</summary>
    CheckIn,

    /// <summary>A visitor sits down in front of an enclosure.</summary>
    VisitorSeated,

    /// <summary>The first enclosure's ticket reaches the level taught.</summary>
    EnclosureTickets,

    /// <summary>Nothing: the tutorial is over.</summary>
    Nothing,
}

/// <summary>Which number reaching a step reports to the attribution tracker.</summary>
public enum GuideReport
{
    /// <summary>The step's own number, before the page does anything.</summary>
    OnArrival,

    /// <summary>Afterwards, the step that the tutorial has got to, as it is and not counted without the gaps.</summary>
    StepReached,

    /// <summary>Afterwards, the number of the step that the tutorial has got to.</summary>
    NumberReached,
}

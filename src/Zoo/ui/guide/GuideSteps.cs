/*
 * Keeps the order of the tutorial as data, apart from the code that performs it. UIGuidePage looks
 * up its present step with Find, follows Next to the following one and acts on that row's Show,
 * Until and TimeScale. The rows are indexed by number once, when the class is first used, and a
 * Next that leads nowhere stops the index from being built. A new step therefore needs its own row
 * and a row before it whose Next names it.
 */
using static GuideCue;
using static GuideReport;
using static GuideShow;
using static UIGuidePage;

/// <summary>The tutorial, step by step. The numbers that are missing belong to no step.</summary>
public static class GuideSteps
{
    /// <summary>
    /// Next skips the gaps while Reported counts on: step 5 leads to step 7, which is reported as
    /// 6. The time scale belongs to the step being reached, so moving from 2 to 3 speeds the game
    /// up to 3 and moving on to 4 brings it back to 1.
    /// </summary>
    static readonly GuideStep[] Table =
    [
        //  step           page does       until              next           time  reported
        new(0,             None,           Shown,             1,             1,    0),
        new(1,             Text,           Click,             2,             1,    1),
        new(2,             Text,           Click,             3,             1,    2),
        new(3,             Following,      CarParked,         4,             3,    3),
        new(4,             TextPaused,     Click,             CarParkStep,   1,    4),
        new(CarParkStep,   Marker,         ParkingSpaces,     7,             3,    5, Report: StepReached),
        new(7,             Text,           Click,             ArrivalsStep,  1,    6),
        new(ArrivalsStep,  ParkPage,       CarArrivals,       9,             1,    7, Report: NumberReached),
        new(9,             TextFollowing,  Click,             10,            3,    8),
        new(10,            Aside,          VisitorAtBooth,    11,            3,    9, Milestone: 1),
        new(11,            TextPaused,     Click,             TicketStep,    3,    10),
        new(TicketStep,    Marker,         EntryTickets,      14,            1,    11),
        new(14,            TextFollowing,  Click,             15,            1,    12),
        new(15,            Aside,          CheckIn,           16,            3,    13),
        new(16,            Text,           Click,             17,            3,    14),
        new(17,            Aside,          VisitorSeated,     18,            3,    15, Milestone: 2),
        new(18,            TextPaused,     Click,             19,            1,    16),
        new(19,            Text,           Click,             EnclosureStep, 1,    17),
        new(EnclosureStep, Marker,         EnclosureTickets,  23,            1,    18),
        new(23,            TextFollowing,  Click,             24,            1,    19),
        new(24,            Text,           Click,             25,            1,    20),
        new(25,            Text,           Click,             26,            1,    21),
        new(26,            End,            Nothing,           null,          1,    22),
    ];

    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay below Table; above it,
    /// Index would be given null.
    /// </summary>
    static readonly GuideStep?[] ByNumber = Index(Table);

    /// <summary>The step of this number, or null where the numbers have a gap.</summary>
    public static GuideStep? Find(int number) => number >= 0 && number < ByNumber.Length ? ByNumber[number] : null;

    static GuideStep?[] Index(GuideStep[] steps)
    {
        // The highest number, 26, gives 27 slots, and those of 6, 13, 21 and 22 stay null. Numbers
        // must be unique, as a later row would replace an earlier one with the same number.
        var byNumber = new GuideStep?[steps.Max(step => step.Number) + 1];
        foreach (var step in steps)
            byNumber[step.Number] = step;

        // A step that leads into a gap would leave the tutorial stuck there without a word.
        if (steps.FirstOrDefault(step => step.Next is int next && (next >= byNumber.Length || byNumber[next] is null)) is { } lost)
            throw new InvalidOperationException($"Tutorial step {lost.Number} leads to step {lost.Next}, which is not there.");
        return byNumber;
    }
}

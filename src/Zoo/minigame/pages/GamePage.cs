/*
 * Shows the level's difficulty and progress while the page is active: Active subscribes two
 * handlers to the bus, which write to widgets looked up on first use, and Hide unsubscribes them.
 */
using Engine.Widgets;

namespace LittleGame;

/// <summary>The difficulty and the progress along the course.</summary>
public sealed class GamePage() : UIPage(CourseParts.Template)
{
    Slider scheduleSlider => field ??= Part<Slider>(CourseParts.ProgressPath);

    Label difficultyLevelText => field ??= Part<Label>(CourseParts.DifficultyTextPath);

    public static string NameKeyOf(int level) => FormattableString.Invariant($"Difficulty_{level}");

    public override void Active()
    {
        base.Active();
        EventManager.Add<float>(UICompentEventName.ScheduleSlider, UpdateScheduleSlider);
        EventManager.Add<int>(UICompentEventName.LevelText, UpdateLevelText);
        // Clears what an earlier level left on the slider, as BeginNextStage sends no share before
        // a road is crossed.
        UpdateScheduleSlider(0);
    }

    public override void Hide()
    {
        base.Hide();
        EventManager.Remove<float>(UICompentEventName.ScheduleSlider, UpdateScheduleSlider);
        EventManager.Remove<int>(UICompentEventName.LevelText, UpdateLevelText);
    }

    void UpdateScheduleSlider(float schedule) => scheduleSlider.Value = schedule;

    /// <summary>
    /// Level 3 joins the texts of "Difficulty" and "Difficulty_3"; a level outside 1 to 5 shows the
    /// first alone.
    /// </summary>
    void UpdateLevelText(int level) => difficultyLevelText.Text =
        GetL10NString("Difficulty") + (level is >= 1 and <= StartPage.Difficulties ? GetL10NString(NameKeyOf(level)) : "");
}

/*
 * Fills the head of an upgrade page from a level and its milestone table. Show finds the stretch
 * between two milestones that the level lies in, draws the progress through it, and passes the
 * reward at its end to GradeSliderAwardImage. The widgets are looked up once, at construction, so
 * the nodes passed in must already hold them.
 */
using Config;
using Engine.Widgets;
using Game;
using Vantro;
using Vantro.MiniGame;

/// <summary>The head of an upgrade page: the building's level, its stars, and the way to the next milestone and its reward.</summary>
public sealed class StageHeader(Label lvText, Label scoreNumTest, Node schedule, Node rewardHolder)
{
    const int AnimalReward = 2;

    readonly Slider gradeSlider = schedule.Require<Slider>(StageParts.Progress);
    readonly Label gradeText = schedule.Require<Label>(StageParts.ProgressText);
    readonly Picture gradeSlider_Image = rewardHolder.Require<Picture>(StageParts.RewardIcon);
    readonly Label gradeSlider_Text = rewardHolder.Require<Label>(StageParts.RewardAmount);

    /// <summary>Whether the highest level is written as a bare number.</summary>
    public bool BareAtTop { get; init; } = true;

    public void Show(int level, int lvmax, int starsum, IMilestones milestones)
    {
        int[] lvshage = milestones.lvshage;
        int next = PlayerDataModule.FindLevelRangIndex(lvshage, level);
        // Needs next to be at least 1 and within lvshage. The goal is capped at lvmax: a milestone
        // of 25 with an lvmax of 20 gives 20.
        int oldMaxGrade = lvshage[next - 1], maxGrade = Math.Min(lvshage[next], lvmax);
        int starLevelReached = PlayerDataModule.FindLevelRangIndex01(lvshage, level);

        lvText.Text = BareAtTop && level >= lvmax ? Figures.Whole(lvmax) : UIPage.GetL10NString("Ui_Text_2", level);
        scoreNumTest.Text = Figures.OutOf(starLevelReached, starsum);
        // The slider counts from the last milestone, the text from zero: at level 12 between 10
        // and 25 the slider is given 2 and 15, and the text reads 12/25.
        gradeSlider.Value = UIPage.AddPercentage(level - oldMaxGrade, maxGrade - oldMaxGrade);
        gradeText.Text = Figures.OutOf(level, maxGrade);
        GradeSliderAwardImage(milestones.lvrewardtype[next], milestones.lvreward[next]);
    }

    void GradeSliderAwardImage(int type, int id)
    {
        // The type decides which table id is a row of. An animal has no amount, so its label is
        // hidden below.
        var (icon, amount) = type == AnimalReward
            ? (animalupConfig.Row(id).icon, "")
            : (itemConfig.Row(id).icon, GravikBigInt.ToDisplay(itemConfig.Row(id).itemval));
        gradeSlider_Image.Sprite = ResourceManager.LoadSpriteFromTemplate(icon);
        (gradeSlider_Text.Text, gradeSlider_Text.Active) = (amount, amount.Length > 0);
    }
}

/*
 * Reuses the nodes that LittleSceneUI keeps for each seat and booth: a call overwrites the last
 * showing and hands back the same node.
 */
using Config;
using Game.GlobalData;
using Engine.Widgets;
using Vantro;

namespace Game;

/// <summary>Works the two widgets that a seat or a booth has in <see cref="LittleSceneUI"/>.</summary>
static class SceneWidgets
{
    /// <summary>
    /// Must match the switch in SceneUIArray, where any other ID gives null, on which the methods
    /// below throw.
    /// </summary>
    public const int CountdownID = 0, IncomeID = 1;

    /// <summary>The part of a countdown bar that fills up.</summary>
    public static Picture FillOf(Node bar) => bar.Require<Picture>(WorldSignParts.DialPath);

    public static Node ShowCountdown(Node? bar, Vector3 position, float fill)
    {
        ArgumentNullException.ThrowIfNull(bar);
        bar.Position = position;
        // Combines with the CdTimeZoom scale on the bar itself; assigned afresh, so repeated
        // showings don't compound it.
        bar.Require(WorldSignParts.CountdownCanvas).LocalScale = new Vector3(globalConfig.getInstace().VisitSeatCDScale);
        FillOf(bar).Fill = fill;
        return bar;
    }

    public static Node ShowIncome(Node? flutter, BigInteger coins)
    {
        ArgumentNullException.ThrowIfNull(flutter);
        flutter.Require<Label>(WorldSignParts.IncomeLabel).Text = "+" + GravikBigInt.ToDisplay(coins);
        var animator = flutter.Require<ClipPlayer>(WorldSignParts.IncomeLabel);
        animator.Enabled = true;
        animator.Play(WorldSignParts.Rise, 0);
        var lift = flutter.Get<IncomeLift>() ?? throw new InvalidOperationException($"\"{flutter}\" was not made by {nameof(LittleSceneUI)}.");
        // Needs the new text in place, since its length decides which pop-ups overlap: "+250"
        // counts as 4 × 0.6 = 2.4 font sizes wide, plus the outline on both sides.
        GlobalDataManager.GetInstance().littleSceneUI.Incomes.Rise(lift);
        return flutter;
    }
}

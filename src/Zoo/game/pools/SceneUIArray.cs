using Config;
using Engine.Widgets;
using Vantro;

namespace Game;

/// <summary>The countdown bar and the floating text of one seat or booth.</summary>
public sealed record SceneUIArray(Node VisitSeatGB, Node SceneFlutterGB)
{
    public Node? this[int id] => id switch { 0 => VisitSeatGB, 1 => SceneFlutterGB, _ => null };

    /// <summary>The part of a countdown bar that fills up.</summary>
    public static Picture FillOf(Node bar) => bar.Require<Picture>("Text_UI/Image_Skill");

    public Node ShowCountdown(Vector3 position, float fill)
    {
        VisitSeatGB.Position = position;
        VisitSeatGB.Require("Text_UI").LocalScale = new Vector3(globalConfig.getInstace().VisitSeatCDScale);
        FillOf(VisitSeatGB).Fill = fill;
        return VisitSeatGB;
    }

    public Node ShowIncome(BigInteger coins)
    {
        var label = SceneFlutterGB.Require<Label>("SceneFlutterText01");
        label.Text = "+" + GravikBigInt.ToDisplay(coins);
        var animator = label.Get<ClipPlayer>() ?? throw new InvalidOperationException($"\"{label}\" has no clips.");
        animator.Enabled = true;
        animator.Play("UINumber", 0);
        return SceneFlutterGB;
    }
}

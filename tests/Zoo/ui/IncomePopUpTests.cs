using Engine.Widgets;
using Game;
using Tools;

namespace Tests.ZooTests;

public class IncomePopUpTests
{
    /// <summary>As long as it takes a newer pop-up to glide an older one out of its way.</summary>
    const float Blink = 0.2f;

    /// <summary>
    /// A full zoo ends visits at neighbouring seats a moment apart. Every pop-up that can still be read must be
    /// clear of every other, but for the blink in which one makes way.
    /// </summary>
    [Fact]
    public void No_pop_up_in_a_busy_zoo_covers_another_for_longer_than_a_blink()
    {
        var host = RunningZoo.Start(SavedGames.Full());
        host.Run(60, 0.05f);
        var covered = new Dictionary<(Label, Label), float>();
        int besideOneAnother = 0;
        float longest = 0;

        for (int frame = 0; frame < 30 * 60; frame++)
        {
            host.Step();
            var camera = Camera.OnScreen!.Node;
            var readable = Scene.Roots.SelectMany(root => root.GetAllInChildren<Label>())
                .Where(label => label.Name == "SceneFlutterText01" && label.Opacity > 0.5f && label.Get<ClipPlayer>()!.IsPlaying)
                .Select(label => (Label: label, Area: AreaOf(label, camera))).ToList();
            var now = new HashSet<(Label, Label)>();
            for (int i = 0; i < readable.Count; i++)
                for (int j = i + 1; j < readable.Count; j++)
                {
                    var (first, second) = (readable[i], readable[j]);
                    if (Math.Abs(first.Area.X - second.Area.X) >= (first.Area.Width + second.Area.Width) / 2)
                        continue;
                    besideOneAnother++;
                    if (Math.Abs(first.Area.Y - second.Area.Y) >= (first.Area.Height + second.Area.Height) / 2)
                        continue;
                    var pair = (first.Label, second.Label);
                    now.Add(pair);
                    longest = Math.Max(longest, covered[pair] = covered.GetValueOrDefault(pair) + HeadlessHost.FrameSeconds);
                }
            foreach (var pair in covered.Keys.Except(now).ToList())
                covered.Remove(pair);
        }

        Assert.InRange(besideOneAnother, 1000, int.MaxValue);
        Assert.InRange(longest, 0, Blink);
    }

    /// <summary>The middle and size of a label's text on the screen, in the units of its canvas, y up.</summary>
    static (float X, float Y, float Width, float Height) AreaOf(Label label, Node camera)
    {
        var canvas = label.Parent!;
        var at = canvas.Position / canvas.WorldScale.X;
        var middle = label.At.Offset + new Vector2(label.LocalPosition.X, label.LocalPosition.Y);
        float width = label.Text.Length * 0.6f * label.Style.Size;
        return (Vector3.Dot(at, camera.Right) + middle.X, Vector3.Dot(at, camera.Up) - middle.Y, width, label.Size.Height);
    }
}

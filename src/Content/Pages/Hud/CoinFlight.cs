/*
 * Builds ten coins and the clip that throws them outward from one point into a round cluster.
 */
using Engine.Widgets;

namespace Content.Pages;

/// <summary>The coins that spring from the middle of the screen before they fly to the counter.</summary>
static class CoinFlight
{
    const int Coins = 10;
    const float GoldenAngle = 2.39996f;

    static readonly NodeClip spread = new(MoneyEffectParts.Spread, 0.45f, Loops: false, (node, phase) =>
    {
        for (int i = 0; i < node.Children.Count; i++)
        {
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            // The radius grows with the root of the index, from about 37 for the first coin to 160
            // for the tenth, which together with the golden angle spaces them evenly.
            node.Children[i].LocalPosition = new Vector3(sin, cos, 0) * 52 * MathF.Sqrt(i + 0.5f) * Ease.OutBack(phase);
            node.Children[i].LocalScale = new Vector3(Ease.OutCubic(phase));
        }
    });

    public static Widget Build() => new(MoneyEffectParts.Root)
    {
        new Widget(MoneyEffectParts.Coins)
        {
            At = Anchor.Center(0, -160),
            Children = [.. Enumerable.Range(1, Coins).Select(number => new Picture($"Coin_{number}") { Size = 88 })],
            Components = [new ClipPlayer(spread)],
        },
    };
}

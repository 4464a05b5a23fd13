using Content.Kit;
using Game.Layout;

namespace Content.Scenes;

/// <summary>The part of the island that is always there: from the roads in the east to the first three enclosures.</summary>
static class Mainland
{
    const float CapeX = 318, CapeLength = 42;

    public static Node Build()
    {
        var grounds = new Grounds([.. Coast.Stretch(Coast.FirstSeam, CapeX), .. Coast.Cape(CapeX, CapeLength)], seed: 1);
        Avenues.Pave(grounds, Avenue.Of(1));
        return grounds.ToNode("Mainland", Palette.Clay);
    }
}

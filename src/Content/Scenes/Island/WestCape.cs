using Content.Kit;
using Game.Layout;

namespace Content.Scenes;

/// <summary>The far end of the island. It is built against the first seam, and the loader slides it out beyond the last group.</summary>
static class WestCape
{
    public static Node Build()
    {
        const float seam = Coast.FirstSeam;
        var grounds = new Grounds([.. Coast.Cape(seam - 12, -48), .. Coast.Stretch(seam - 12, seam)], seed: 9);
        grounds.Walk(Avenues.WalkWidth, new(seam, Avenue.SouthWalkZ), new(seam - 5, Avenue.SouthWalkZ), new(seam - 5, Avenue.NorthWalkZ), new(seam, Avenue.NorthWalkZ));
        return grounds.ToNode("end", Palette.Sky);
    }
}

/*
 * Draws beds, hedges and walls straight into the caller's builder, at the places given. FlowerBed
 * fills an outline with a staggered grid of cones; Hedge and Wall turn the builder to face along
 * their line, so that their parts are set out along z. Hedge measures from the middle of the line
 * and Wall from its start.
 */
using Content.Kit;
using Game.Layout;

namespace Content.Buildings;

/// <summary>The formal planting: beds, hedges and walls, drawn where they lie.</summary>
static class Gardening
{
    const float FlowerSpacing = 1.45f;
    const float BandWidth = 1.5f;

    extension(MeshBuilder b)
    {
        /// <summary>A raised bed planted in bands, which take the colours from the edge inward.</summary>
        public void FlowerBed(Outline outline, params Rgba[] colors)
        {
            b.Extrude([.. outline.Points], -0.15, 0.45, Palette.Cream);
            b.Extrude(Outlines.Grown([.. outline.Points], -0.45), 0.45, 0.8, Palette.Hedge, inset: 0.2);
            for (int row = 0; outline.Min.X + row * FlowerSpacing * 0.87f < outline.Max.X; row++)
            {
                for (float z = outline.Min.Y + row % 2 * FlowerSpacing / 2; z < outline.Max.Y; z += FlowerSpacing)
                {
                    var point = new Vector2(outline.Min.X + row * FlowerSpacing * 0.87f, z);
                    // Distance is negative inside the outline, so depth grows inward from a strip
                    // of 0.9 that stays bare. A point 3 inside has depth 2.1, and 2.1 / 1.5 cut to
                    // 1 picks the second colour; the colours repeat if the bed is deeper than they
                    // last.
                    float depth = -outline.Distance(point) - 0.9f;
                    if (depth < 0)
                        continue;
                    var color = colors[(int)(depth / BandWidth) % colors.Length].Lighter(0.2f * Dice.Noise((int)z, row));
                    b.Cone(point.At(1 + 0.3f * Dice.Noise(row, (int)z)), 0.75, 0.4, color, sides: 5);
                }
            }
        }

        public void Hedge(Vec2 from, Vec2 to)
        {
            using var along = b.Facing(((from.Value + to.Value) / 2).At(-0.15f), (to.Value - from.Value).At());
            float length = Vector2.Distance(from.Value, to.Value);
            // Rounds down: a length of 12 gives 4 clumps centred 3 apart, which overlap because
            // each is 3.3 long. Below 2.6 nothing is drawn.
            int clumps = (int)(length / 2.6f);
            using var clipped = b.Rough(0.15);
            for (int i = 0; i < clumps; i++)
            {
                var top = Palette.Leaf.Mix(Palette.Grass, Dice.Noise(i));
                b.Block((0, 0, length * ((i + 0.5) / clumps - 0.5)), (2.3, 2, 3.3), Paint.Topped(top, Palette.Hedge), taper: 0.72);
            }
        }

        /// <summary>A low wall with a green railing between capped piers.</summary>
        public void Wall(Vec2 from, Vec2 to)
        {
            float length = Vector2.Distance(from.Value, to.Value);
            int bays = (int)MathF.Round(length / 9);
            using var along = b.Facing(from.AtHeight(-0.15), (to.Value - from.Value).At());
            b.Block((0, 0, length / 2), (1, 1.4, length), Palette.Cream);
            b.Box((0, 3, length / 2), (0.3, 0.3, length), Palette.Pine);
            for (float z = 0.75f; z < length; z += 1.5f)
                b.Cone((0, 1.4, z), 0.24, 2.6, Palette.Pine, sides: 3);
            // There is one pier more than there are bays, so both ends get one: a length of 30 has
            // 3 bays and piers at 0, 10, 20 and 30.
            for (int pier = 0; pier <= bays; pier++)
            {
                b.Block((0, 0, length * pier / bays), (1.7, 3.6, 1.7), Palette.Cream);
                b.Block((0, 3.6, length * pier / bays), (2.2, 1, 2.2), Palette.Coral, taper: 0);
            }
        }
    }
}

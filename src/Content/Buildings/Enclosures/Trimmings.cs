/*
 * Adds the rewards that show a yard's stage. Add puts the gate at the fence's high-x side and the
 * flags from stage 3 on; both pieces read the stage again when drawn, to choose materials, stars
 * and bunting. The fence is a flat rectangle whose Y is z in the scene. Flag, Bunting and Lantern
 * extend MeshBuilder so that other pieces can use them as well.
 */
using Content.Kit;
using static Content.Kit.Palette;

namespace Content.Buildings.Enclosures;

/// <summary>What every enclosure earns as it grows: a gate with a star for each stage, flags, bunting and a crown.</summary>
static class Trimmings
{
    const double GateFromCorner = 8.5, GateHalfWidth = 3.1, PoleHeight = 7.5;
    const float PoleSpacing = 15;

    static readonly Rgba[] buntingColors = [Coral, Sunflower, White, Sky];

    static readonly Piece gate = new(2, (b, yard) =>
    {
        int stage = yard.Stage;
        double height = yard.Growing(3.7, 4.3);
        var (post, cap) = stage switch
        {
            < 3 => (DarkWood, PaleWood),
            3 => (Pebble, Ivory),
            4 => (Terracotta, Cream),
            _ => (White, Sunflower),
        };
        double width = stage < 3 ? 0.7 : 1.5;
        b.Mirror(() =>
        {
            b.Block((GateHalfWidth, 0, 0), (width, height + 1, width + 0.4), Paint.Topped(cap, post));
            if (stage >= 3)
                b.Lantern((GateHalfWidth, height + 1, 0), yard.Habitat.Accent);
        });

        // The boards, crown and stars are placed in the tilted sign's own axes, so they lean
        // together.
        using (b.Turned((0, height + 0.3, 0.9), pitch: -20))
        {
            b.Plate([(-3, -0.9), (3, -0.9), (3, 0.8), (1.6, 1.35), (-1.6, 1.35), (-3, 0.8)], 0.3, cap);
            b.Plate([(-2.75, -0.65), (2.75, -0.65), (2.75, 0.62), (1.55, 1.1), (-1.55, 1.1), (-2.75, 0.62)], 0.4, yard.Habitat.Accent);
            if (stage == EnclosureModels.LastStage)
                b.Plate([(-1.1, 1.3), (-1.6, 2.7), (-0.65, 2.1), (0, 3.1), (0.65, 2.1), (1.6, 2.7), (1.1, 1.3)], 0.5, Sunflower);
            // Centres the row: four stars stand at -1.62, -0.54, 0.54 and 1.62, and stage 0 has
            // none. The 2.0 keeps the half steps. Five stars would reach at most 2.16 + 0.58 =
            // 2.74, inside the board's edge at 2.75.
            for (int i = 0; i < stage; i++)
                b.Star(((i - (stage - 1) / 2.0) * 1.08, 0.15, 0.26), yard.Growing(0.8, 0.58), Lemon);
        }

    });

    static readonly Piece flags = new(0, (b, yard) =>
    {
        // Back into the yard's own axes. The front stays open, for the visitors and the player to look in.
        using var unturned = b.At(default, -90);
        foreach (var (i, (at, next)) in Fences.Along(yard.Fence, PoleSpacing).Index())
        {
            // Stage 3 drops every second point, so its flags stand twice as far apart. The index
            // also counts points skipped at the front.
            if (!IsBehind(at) || yard.Stage == 3 && i % 2 == 1)
                continue;
            b.Flag((at.X, 0, at.Y), PoleHeight, yard.Habitat.Accent);
            // Bunting needs a flag at both ends. From stage 4 no point behind is dropped, so
            // testing next is enough.
            if (yard.Stage >= 4 && IsBehind(next))
                b.Bunting((at.X, PoleHeight - 2, at.Y), (next.X, PoleHeight - 2, next.Y));
        }

        bool IsBehind(Vector2 point) => point.X < yard.Fence.Max.X - 7;
    });

    public static void Add(Yard yard)
    {
        yard.Put(gate, yard.Fence.Max.X - 0.4, yard.Fence.Min.Y + GateFromCorner);
        yard.Put(flags, 0, 0, from: 3);
    }

    extension(MeshBuilder b)
    {
        // Only the thickness and the cloth follow size; height stays in the caller's units.
        public void Flag(Vec3 foot, double height, Rgba color, double size = 1)
        {
            var top = foot + (0, height, 0);
            b.Limb(foot, 0.17 * size, top, 0.13 * size, White, 3);
            b.Ball(top, 0.32 * size, Sunflower, 4);
            using var flying = b.At(top, scale: size);
            b.Sheet((0, -0.3, 0), (0.5, -0.45, 1.3), (0.8, -1.55, 1.3), (0, -1.8, 0), color);
            // Continues from the outer edge of the first sheet. Giving the tip twice turns the
            // four-cornered sheet into a triangle.
            b.Sheet((0.5, -0.45, 1.3), (0.2, -1.05, 3), (0.2, -1.05, 3), (0.8, -1.55, 1.3), color.Lighter(0.15f));
        }

        public void Bunting(Vec3 from, Vec3 to)
        {
            // Rounds down, so a span of 15 gets 10 pennants of 1.5. Under 1.4 the count is 0 and
            // the loop never runs, so nothing is divided by it.
            int count = (int)(Vector3.Distance(from, to) / 1.4f);
            for (int i = 0; i < count; i++)
            {
                // Blown a little sideways, or those on the side fences would be seen edge on.
                var tip = Hanging(i + 0.5f) + (0.4, -1.1, 0.6);
                b.Sheet(Hanging(i), Hanging(i + 1), tip, tip, buntingColors[i % buntingColors.Length]);
            }

            // The sine lowers the line by 1 in the middle and by nothing at the ends, which stay
            // on the poles.
            Vec3 Hanging(float step) => Vector3.Lerp(from, to, step / count) - Vector3.UnitY * float.SinPi(step / count);
        }

        public void Lantern(Vec3 foot, Rgba roof)
        {
            // Only the lamp glows; the scope closes before the roof is drawn.
            using (b.In(Material.Glow))
                b.Block(foot, (0.7, 0.9, 0.7), Lemon, 1.3);
            b.Block(foot + (0, 0.9, 0), (1.3, 0.6, 1.3), roof, 0);
        }

        void Star(Vec3 center, double radius, Rgba color)
        {
            using var placed = b.At(center, scale: radius);
            for (int i = 0; i < 5; i++)
            {
                using (b.Turned(default, roll: 72 * i))
                    b.Quad(default, (0.3, 0.4, 0), (0, 1, 0), (-0.3, 0.4, 0), color);
            }
        }
    }
}

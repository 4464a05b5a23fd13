/*
 * Adds to MeshBuilder the steps that car designs share: Tub for the lower body, Cabin for the
 * glazed upper part and OnWheels for the finish. OnWheels comes last, since it turns what has been
 * built into a node. Front is towards positive z, and heights are measured from the ground. Cabin
 * passes its walls to Glaze, which relies on the order in which Corners lists the points.
 */
using Content.Kit;

namespace Content.Vehicles;

/// <summary>The parts that all cars are put together from.</summary>
static class Coachwork
{
    public const double Width = 3.5;

    const double Clearance = 0.45;

    // Windows and lamps lie this far off their panel, so that they never flicker against it.
    const float Proud = 0.03f;

    static readonly Paint Glazing = Paint.Gradient(1.8, 0x35608F, 4.2, Palette.Glass);

    static readonly PoseClip Drive = new("walk", 0.45f, Loops: true, (bones, phase) =>
    {
        // Bone 0 is the root, which must not spin with the wheels. A full 360 per loop makes the
        // end of the clip meet its start.
        foreach (ref var axle in bones[1..])
            axle.Turn.X = 360 * phase;
    });

    extension(MeshBuilder b)
    {
        /// <summary>The lower body up to <paramref name="top"/>, with its lamps and bumpers.</summary>
        public void Tub(double length, double top, Paint paint, double bevel = 0.35)
        {
            // Centre and height are chosen so that the body runs from Clearance to top: for a top
            // of 2.5 the centre is 1.475 and the height 2.05, giving 0.45 to 2.5.
            b.RoundedBox((0, (top + Clearance) / 2, 0), (Width, top - Clearance, length), bevel, paint);
            foreach (int end in (int[])[1, -1])
            {
                // A scale of -1 in z carries the same bumper and lamps to the back, where the
                // lamps turn red.
                using var facing = b.Scaled((1, 1, end));
                b.Box((0, 0.72, length / 2 - 0.1), (Width - 0.4, 0.38, 0.5), Palette.Pebble);
                b.Mirror(() => b.Block((1.05, 1.05, length / 2 - 0.12), (0.62, 0.45, 0.36), end > 0 ? Palette.Lemon : Palette.Red));
            }
        }

        /// <summary>A glazed cabin over a stretch of z and of y, its ends leaning in by <paramref name="rake"/> (back, front).</summary>
        public void Cabin(Vec2 along, Vec2 up, Vec2 rake, Rgba pillars, Rgba roof, int panes = 2)
        {
            const double Foot = Width / 2 - 0.22, Top = Foot - 0.22;
            var (back, front) = (along.X + rake.X, along.Y - rake.Y);
            Vec3[] low = Corners(Foot, up.X, along.X, along.Y), high = Corners(Top, up.Y, back, front);
            // Three rings of four corners: foot, top of the walls, and a smaller ring 0.2 higher
            // that closes the roof. Whatever stands on a roof has to allow for that 0.2.
            b.Loft([.. low, .. high, .. Corners(Top - 0.3, up.Y + 0.2, back + 0.3, front - 0.3)], 4, Paint.Topped(roof, pillars, 0.75));
            // Corners starts at the front and goes down one side, so walls 0 and 2 are the long
            // sides and take all panes, while 1 and 3 are the back and the windscreen.
            for (int wall = 0; wall < 4; wall++)
                Glaze(b, low[wall], low[(wall + 1) % 4], high[(wall + 1) % 4], high[wall], wall % 2 == 0 ? panes : 1);
        }

        /// <summary>Puts the body on wheels that turn with its only clip.</summary>
        public Node OnWheels(string name, double wheelbase, double radius)
        {
            var rig = new Rig();
            foreach (double z in (double[])[wheelbase / 2, -wheelbase / 2])
            {
                Vec3 axle = (0, radius, z);
                // The bone needs the axle in model space, because the caller may have scaled the
                // builder. Both wheels of an axle hang on this one bone.
                using var bone = b.OnBone(rig.Add(Rig.Root, b.ToModel(axle)));
                b.Mirror(() =>
                {
                    using var hub = b.Turned(axle + (Width / 2 - 0.5, 0, 0), roll: -90);
                    b.Cylinder(default, radius, 0.68, Palette.Charcoal);
                    b.Disc((0, 0.68 + Proud, 0), radius * 0.58, Paint.Spokes(default, 6, Palette.White, Palette.Steel), sides: 6);
                });
            }

            var node = b.ToNode(name, Shadow.Blob, rig);
            node.Add(new ClipPlayer(Drive));
            return node;
        }
    }

    static Vec3[] Corners(double x, double y, double back, double front) => [(x, y, front), (x, y, back), (-x, y, back), (-x, y, front)];

    static void Glaze(MeshBuilder b, Vector3 lowStart, Vector3 lowEnd, Vector3 highEnd, Vector3 highStart, int panes)
    {
        const float Pillar = 0.16f, Sill = 0.14f, Lintel = 0.92f;
        // Points out of the cabin only because the corners come in this order; reversed, it would
        // sink the glass behind the wall.
        var outward = Vector3.Cross(lowEnd - lowStart, highEnd - lowStart).Normalized() * Proud;
        // A share of the wall's length, taken off both sides of each pane. A bus side of 7.4 with
        // 5 panes gives 1.48 - 0.32 = 1.16 of glass at the foot. Each pane's stretch must be
        // longer than 0.32.
        float margin = Pillar / Vector3.Distance(lowStart, lowEnd);
        for (int i = 0; i < panes; i++)
        {
            var (from, to) = ((float)i / panes + margin, (i + 1f) / panes - margin);
            b.Quad(At(from, Sill), At(to, Sill), At(to, Lintel), At(from, Lintel), Glazing);
        }

        Vector3 At(float along, float up) =>
            Vector3.Lerp(Vector3.Lerp(lowStart, lowEnd, along), Vector3.Lerp(highStart, highEnd, along), up) + outward;
    }
}

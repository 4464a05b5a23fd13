/*
 * Turns a Look into an animated low-polygon figure. Build draws the trunk, limbs and camera in the
 * measures of an average body under one stretch, then adds the head in a frame of its own, and
 * finally passes the mesh to Body.Animate. Each piece is drawn inside an OnBone scope, which
 * decides what moves it, and the same build must reach both the mesh and the rig so that joints
 * meet their parts.
 */
using Content.Kit;

namespace Content.People;

/// <summary>Builds a member of the crowd. Hundreds are in view at once, so every triangle has to show.</summary>
static class Person
{
    // The camera looks down on everybody; a raised chin keeps the face in sight.
    const float ChinUp = -14;

    // How far the flat cheeks of the eight-sided head are from its middle.
    const float CheekDepth = 0.94f;

    public static Node Build(string name, Look look)
    {
        var b = new MeshBuilder();
        Vec3 build = (look.Girth, look.Height, look.Girth);
        using (b.Scaled(build))
        {
            Torso(b, look);
            b.Mirror(side => Limbs(b, look, side));
            Camera(b);
        }

        // The head escapes the stretch above, so its neck is multiplied by build here to meet the
        // joint. It scales evenly and ignores girth: a Height of 0.68 gives 0.7 + 0.3 * 0.68 =
        // 0.904.
        using (b.OnBone(Body.Head))
        using (b.Turned(Body.Neck * build, ChinUp))
        using (b.At((0, 0.78, 0.12), scale: 0.7 + 0.3 * look.Height))
            Head(b, look);
        return Body.Animate(b, name, build);
    }

    static void Torso(MeshBuilder b, Look look)
    {
        using var bone = b.OnBone(Body.Torso);
        // The change of colour falls on the ring at 1.35 in the profile below; move one and the
        // other must follow.
        var clothes = Paint.Faces((at, _) => at.Y < 1.35 ? look.Bottom : look.Top);
        Vec2 hem = look.Legwear == Legwear.Skirt ? (1.15, 0.68) : (0.74, 0.98);
        using (b.Scaled((1, 1, 0.8)))
        using (b.At(default, yaw: 30))
            b.Lathe(default, [hem, (0.78, 1.35), (0.62, 2.36)], clothes, sides: 6);
        // Runs while the torso's bone is still active but after the flattening has ended, so
        // extras sway with the trunk and keep their full depth.
        look.Extra?.Invoke(b);
    }

    static void Limbs(MeshBuilder b, Look look, int side)
    {
        // Side is 0 or 1, in the order of the bones in Body; a 2 would already reach the first
        // leg.
        using (b.OnBone(Body.Arm + side))
        {
            var sleeve = Paint.Faces((at, _) => at.Y > 1.7 ? look.Top : look.Skin);
            b.Tube([(0.56, 2.26, 0, 0.27), (0.86, 1.7, 0, 0.3), (1.02, 1.12, 0.06, 0.23)], sleeve, sides: 4);
        }

        using (b.OnBone(Body.Leg + side))
        {
            var leg = look.Legwear == Legwear.Trousers ? look.Bottom : look.Skin;
            b.Tube([(Body.Hip, 0.36), (Body.Hip * (1, 0.2, 1), 0.27)], leg, sides: 4, caps: Caps.None);
            b.Block((Body.Hip.X, 0, 0.12), (0.54, 0.32, 0.85), look.Legwear == Legwear.Trousers ? Palette.DarkWood : Palette.White, 0.8);
        }
    }

    static void Camera(MeshBuilder b)
    {
        using var bone = b.OnBone(Body.Camera);
        b.Box(Body.Pocket, (0.66, 0.42, 0.26), Paint.Topped(Palette.Steel, Palette.Charcoal));
        // The box reaches 0.13 forward of its middle, so the lens at 0.15 clears its front.
        using (b.Turned(Body.Pocket + (0, 0, 0.15), pitch: 90))
            b.Polygon(Outlines.Oval(default, 0.17, sides: 6), 0, Palette.Sky);
    }

    static void Head(MeshBuilder b, Look look)
    {
        b.Lathe(default, [(0.5, -0.86), (1, -0.42), (1, 0.3), (0, 0.9)], look.Skin);
        look.Hairdo(b, look.Hair);
        b.Mirror(() =>
        {
            // Turns the drawing plane to the middle of a flat side, half of 45 degrees round. Such
            // a side lies cos 22.5 = 0.924 from the axis, so CheekDepth keeps the eye and brow
            // just clear of the skin.
            using var cheek = b.Turned(default, pitch: 90, yaw: 22.5);
            b.Polygon(Outlines.Oval((0, 0.02), (0.14, 0.19), sides: 6), CheekDepth, Palette.Ink);
            b.Polygon([(-0.39, 0.27), (-0.14, 0.26), (-0.39, 0.42)], CheekDepth, Palette.Brick.Darker(0.2f));
        });
    }
}

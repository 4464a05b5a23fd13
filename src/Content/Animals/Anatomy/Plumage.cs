/*
 * Builds the wings, tail, legs and bill that birds share, as extensions of Puppet. A bird's Shape
 * calls them in whatever space is open, and each opens its own joint, which hangs from the bone
 * current at that moment. Bend leaves coordinates as they are, whereas Turned moves the origin to
 * its point, so parts drawn inside Turned are measured from there.
 */
using Content.Kit;

namespace Content.Animals;

/// <summary>The parts that birds have in common.</summary>
static class Plumage
{
    extension(Puppet m)
    {
        /// <summary>Wings folded along the flanks from the shoulder; a clip swings them out to spread them.</summary>
        /// <param name="droop">Degrees by which the tips hang.</param>
        public void Wings(Vec3 shoulder, double length, double droop, Rgba coverts, Rgba quills, Rgba? tips = null) =>
            m.Pair(Joint.Wing, shoulder, () =>
            {
                // The wing runs toward -z, so a negative pitch is what lowers its tip.
                using var placed = m.Turned(shoulder, -droop, roll: 14);
                using var sized = m.Scaled(length);
                m.Blob((0.04, 0, -0.26), (0.1, 0.23, 0.36), coverts, 8, taper: 0.15);
                foreach (var (i, share) in Flesh.Shares(4).Index())
                {
                    // From the first quill to the last, the tip falls from y 0.17 to -0.3 and
                    // draws in from z -1 to -0.7, in shares of the wing's length.
                    Vec3 root = (0.05, 0.1 - share * 0.18, -0.2);
                    Vec3 tip = (-0.03 + share * 0.05, 0.17 - share * 0.47, -1 + share * share * 0.3);
                    m.Blade(root, tip, (0.11, 0.04), (1, 0, 0), quills.Darker(i % 2 * 0.07f), tips, 0.85);
                }
            });

        /// <summary>A level fan of feathers behind <paramref name="root"/>, raised by <paramref name="lift"/> degrees.</summary>
        public void TailFan(Vec3 root, double length, double lift, Rgba color, Rgba? tips = null, double width = 0.3)
        {
            using var wagging = m.Bend(Joint.Tail, root);
            foreach (double yaw in Flesh.Spread(-28, 28, 5))
            {
                // Outer feathers are raised less than the middle one, by 8.4 degrees at a yaw of
                // 28, which arches the fan.
                using (m.Turned(root, lift - Math.Abs(yaw) * 0.3, yaw))
                    m.Blade(default, (0, 0, -length), (width, width * 0.4), (0, 1, 0), color, tips, 0.9);
            }
        }

        public void BirdLegs(Vec3 hip, double radius, Rgba color, Rgba thighs, Rgba? knees = null) => m.Pair(Joint.Leg, hip, () =>
        {
            // The foot rests near y = 0, so hip.Y sets the length of the leg: a hip at 2.8 puts
            // the knee at 1.26, and 0.196 behind it.
            Vec3 knee = (hip.X, hip.Y * 0.45, hip.Z - hip.Y * 0.07), ankle = (hip.X, radius * 0.8, hip.Z);
            m.Tube([(hip + (0, 0.4, 0), radius * 2.4), (hip * (1, 0.85, 1), radius * 2.6), (hip.Toward(knee, 0.7), radius * 1.1)], thighs);
            m.Tube([(hip, radius), (knee, radius), (ankle, radius * 0.9)], color, 5, caps: Caps.None);
            if (knees is { } kneeColor)
                m.Ball(knee, radius * 1.6, kneeColor, 6);
            // Only the hind toe has a yaw above 90; it keeps its length of 0.35 while the front
            // ones grow with the radius.
            foreach (double yaw in new[] { -38, 0, 38, 180 })
                m.Limb(ankle, radius, ankle + Skin.Toward(yaw, -4) * (yaw > 90 ? 0.35 : 0.5 + radius * 1.5), radius * 0.55, color, 4);
        });

        /// <summary>A bill from the front of the skull, whose lower half opens. Its sections are (half width, half height).</summary>
        public Skin Bill(double length, Vec2 section, double tipShare, Rgba color, double droop = 0, double y = -0.2)
        {
            // This scope closes before the upper half is drawn, so only the lower one follows the
            // jaw. The returned skin covers the upper half alone.
            using (m.Bend(Joint.Jaw, (0, y, 0.5)))
                Half(m, -section.Y * 0.4, 0.86, 0.6, length * 0.93, color.Darker(0.12f));
            return m.Skin(b => Half(b, section.Y * 0.2, 1, 0.85, length, color));

            void Half(MeshBuilder b, double rise, double width, double height, double reach, Rgba paint)
            {
                // Squashing turns the round tube into an oval, r wide and section.Y * height high,
                // so both parts of the section must be above zero. The droop is divided by squash
                // below because the scaling multiplies it again.
                double r = section.X * width, squash = section.Y * height / r;
                using (b.At((0, y + rise, 0.7)))
                using (b.Scaled((1, squash, 1)))
                {
                    b.Tube(
                        [
                            (0, 0, 0, r), (0, -droop * 0.25 / squash, reach * 0.5, r * (0.6 + 0.4 * tipShare)),
                            (0, -droop * 0.8 / squash, reach * 0.88, r * tipShare), (0, -droop / squash, reach, r * tipShare * 0.45),
                        ],
                        paint);
                }
            }
        }
    }
}

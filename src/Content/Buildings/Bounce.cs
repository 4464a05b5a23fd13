/*
 * Makes the clip that stretches and squashes a building's height when clicked.
 */
using Config;

namespace Content.Buildings;

/// <summary>How a building answers a tap.</summary>
static class Bounce
{
    const float Seconds = 0.45f;
    const float Stretch = 0.22f;

    public static ClipPlayer Player() => new(new NodeClip(globalConfig.getInstace().BuildClickAnim, Seconds, Loops: false, Apply));

    /// <summary>
    /// One and a half sine waves fade to zero, so the node ends at scale 1. At phase 1/6 the height
    /// is 1.18, at 1/2 it is 0.89.
    /// </summary>
    static void Apply(Node node, float phase) => node.LocalScale = new Vector3(1, 1 + Stretch * float.SinPi(3 * phase) * (1 - phase), 1);
}

namespace Game.Layout;

/// <summary>The oval that one animal keeps to, relative to its enclosure's centre.</summary>
public readonly record struct Patch(float X, float Z, float RadiusX, float RadiusZ)
{
    const int PointsPerWalk = 6;
    const float Sweep = MathF.Tau * 0.75f;

    /// <summary>Three quarters of the way round the oval, from the given angle in radians.</summary>
    public Vector2[] Walk(float startAngle)
    {
        var walk = new Vector2[PointsPerWalk];
        for (var i = 0; i < walk.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(startAngle + Sweep * i / (PointsPerWalk - 1));
            walk[i] = new Vector2(X + cos * RadiusX, Z + sin * RadiusZ);
        }

        return walk;
    }
}

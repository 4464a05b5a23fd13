namespace Content.Animals;

/// <summary>Curves over the phase of a clip.</summary>
static class Rhythm
{
    /// <summary>A sine of whole cycles, so that it joins up when the clip loops.</summary>
    public static double Wave(double t, int cycles = 1, double lag = 0) => double.SinPi(2 * (t * cycles - lag));

    /// <summary>Arcs from 0 up to 1 and back.</summary>
    public static double Bounce(double t, int count = 1) => Math.Abs(double.SinPi(t * count));

    /// <summary>Eases from 0 to 1 between two phases.</summary>
    public static double Rise(double t, double from = 0, double to = 1)
    {
        double share = Math.Clamp((t - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }

    /// <summary>Eases up to 1 after one phase, stays there, and is back at 0 by another.</summary>
    public static double Hold(double t, double from = 0, double to = 1, double ease = 0.2) =>
        Rise(t, from, from + ease) - Rise(t, to - ease, to);
}

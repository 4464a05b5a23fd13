namespace Engine.Graphics;

/// <summary>The window's drawable area. Screen points are pixels from its top left corner.</summary>
public static class Screen
{
    public static Vector2 Size { get; internal set; } = new(720, 1280);

    public static float PixelsPerCentimetre { get; internal set; } = 96 / 2.54f;
}

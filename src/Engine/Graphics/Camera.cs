namespace Engine.Graphics;

/// <summary>Draws the scene from its node, onto the screen or into a picture for a page.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    public static Roster<Camera> Running { get; } = new();

    /// <summary>The running camera whose node has the tag <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Running)
            {
                if (camera.Node.Tag == MainTag)
                    return camera;
            }
            return null;
        }
    }

    /// <summary>The camera that fills the screen: of those that draw onto it, the one with the greatest <see cref="Depth"/>.</summary>
    public static Camera? OnScreen
    {
        get
        {
            Camera? top = null;
            foreach (var camera in Running)
            {
                if (camera is { TargetSize: null, Background: not null } && (top is null || camera.Depth >= top.Depth))
                    top = camera;
            }
            return top;
        }
    }

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height shown, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    public float Near { get; set; } = 1;

    public float Far { get; set; } = 1000;

    public int Depth { get; set; }

    /// <summary>One bit for each node layer it draws.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>What it clears to. A camera with none only carries canvases, and draws no meshes.</summary>
    public Rgba? Background { get; set; } = Rgba.Hex(0x9FDCF2);

    /// <summary>The size in pixels of the picture it draws into, or null to draw onto the screen.</summary>
    public Vector2? TargetSize { get; set; }

    public Vector2 PixelSize => TargetSize ?? Screen.Size;

    public View View => new(
        Node.Position,
        Node.Rotation,
        IsOrthographic,
        IsOrthographic ? OrthographicSize : float.TanPi(FieldOfView / 360),
        PixelSize.X / PixelSize.Y,
        Near,
        Far);

    /// <param name="pixel">From the top left.</param>
    public Ray ScreenRay(Vector2 pixel) => View.RayThrough((pixel / PixelSize * 2 - Vector2.One) * new Vector2(1, -1));

    /// <summary>The pixel, from the top left, at which a world point appears.</summary>
    public Vector2 ToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, View.ToClip);
        return (new Vector2(clip.X, -clip.Y) / clip.W + Vector2.One) / 2 * PixelSize;
    }

    private protected override void RunningChanged() => Running.Set(this, IsRunning);
}

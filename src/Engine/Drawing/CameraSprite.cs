namespace Engine.Drawing;

/// <summary>What a camera sees, drawn anew in every frame in which the camera runs.</summary>
public sealed class CameraSprite(Camera camera) : Sprite(camera.PixelSize)
{
    public Camera Camera => camera;
}

/*
 * Loads an animal's model onto the camera's plane, sizes it to the picture and lets
 * ShowAnimelCamera turn it. Show does all of this in order, and SwitchOff stops the turning and
 * the camera but leaves the model in place. The next Show clears it away.
 */
using Config;
using Engine.Drawing;
using Vantro.MiniGame;

/// <summary>Puts an animal on the stand before a showcase camera, as large as the picture allows whatever its kind.</summary>
public sealed class AnimalStand(Node camera)
{
    /// <summary>The room that an animal may fill as it turns.</summary>
    const float Across = 10.5f, Tall = 8.2f;

    readonly Node plane = camera.Require("Plane");
    readonly Node top = camera.Require("Stand");

    public Sprite Picture { get; } =
        new CameraSprite(camera.Get<Camera>() ?? throw new ArgumentException("It has no camera.", nameof(camera)));

    ShowAnimelCamera Turntable => camera.GetOrAdd<ShowAnimelCamera>();

    public void Show(resourceCell row)
    {
        plane.DestroyChildren();
        var model = plane.Add(ResourceManager.GetInstance().LoadSceneObject(row.templatepath));
        model.LocalScale *= row.zoomratio;
        model.LocalPosition += new Vector3(row.Xoffset, row.Yoffset, row.Zoffset);

        camera.Active = true;
        Fit(model);
        // Comes after the model is added, because it searches the camera's children for the clip
        // player to animate.
        Turntable.SetSceneObject();
    }

    public void SwitchOff()
    {
        Turntable.ShowBool = false;
        camera.Active = false;
    }

    void Fit(Node model)
    {
        var placement = Space.Placement(model.LocalPosition, model.LocalRotation, model.LocalScale);
        var bounds = model.GetAllInChildren<MeshView>()
            .Aggregate(Box.Empty, (all, view) => all.Including(view.Mesh.Bounds.Transformed(placement)));
        // The wider of X and Z counts, since both face the camera during a turn. A 3 by 4 by 5 box
        // gives min(10.5 / 5, 8.2 / 4) = 2.05, so height decides.
        float scale = Math.Min(Across / Math.Max(bounds.Size.X, bounds.Size.Z), Tall / bounds.Size.Y);
        plane.LocalScale = new Vector3(scale);
        // Takes back the model's own height offset, which the plane's scale has multiplied, so
        // that its origin sits level with the stand.
        plane.Position = top.Position - top.Up * model.LocalPosition.Y * scale;
    }
}

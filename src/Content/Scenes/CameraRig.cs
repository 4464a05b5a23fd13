using Game;
using Vantro.OrthographicCamera;

namespace Content.Scenes;

/// <summary>The zoo's cameras, and the ground that the player can scroll over.</summary>
public static class CameraRig
{
    public const float OpeningZoom = 85, ClosestZoom = 24;

    /// <summary>From the car park toward the enclosures, turned a little so that buildings show two sides.</summary>
    public static readonly Quaternion Angle = Space.Euler(45, -105, 0);

    const float Distance = 300;

    // The limits of the point in the middle of the screen, in a fully grown zoo.
    const float NearX = 235, FarX = -440, LeftZ = -72, RightZ = 92;

    /// <summary>The car park, the first booth and the tigers all fit around this point at the opening zoom.</summary>
    static readonly Vector3 openingPoint = new(126, 0, -19);

    /// <summary>Two roots of the zoo scene: "Camera" and "camer_range".</summary>
    public static Node[] Build() =>
        [new Node("Camera") { MainCamera(), CirclingCamera(), Showcase.Camera("AnimalShowCamera", slot: 0) }, RangeMarkers()];

    /// <summary>Where the camera stands to have a ground point in the middle of the screen.</summary>
    public static Vector3 Above(Vector3 point) => point - Vector3.UnitZ.Rotated(Angle) * Distance;

    static Node MainCamera() => new("main_camera")
    {
        Tag = Camera.MainTag,
        LocalPosition = Above(openingPoint),
        LocalRotation = Angle,
        Components =
        [
            new Camera { IsOrthographic = true, OrthographicSize = OpeningZoom, Far = 2 * Distance },
            new GestureRecognizer(),
            new ZooCamera
            {
                dragType = DragType.NormalPlus,
                dragSmoothDurationMS = 450,
                crossSensitivity = 0.1f,
                pinchSensitivity = 7,
                minOrthographicSize = ClosestZoom,
                maxOrthographicSize = OpeningZoom,
                editorInitPos = Above(openingPoint),
                editorCamLeftDownPos = Above(new(NearX, 0, LeftZ)),
                editorCamLeftUpPos = Above(new(FarX, 0, LeftZ)),
                editorCamRightUpPos = Above(new(FarX, 0, RightZ)),
                editorCamRightDownPos = Above(new(NearX, 0, RightZ)),
            },
            new TraceCamera(),
            new SceneGestureGate(),
            new UIInteractive(),
        ],
    };

    /// <summary>It circles close by, so it also draws what lies behind it.</summary>
    static Node CirclingCamera() => new("RotationCamera")
    {
        Active = false,
        Components =
            [new Camera { IsOrthographic = true, OrthographicSize = 52, Near = -Distance / 2, Far = Distance }, new RotationCamera()],
    };

    static Node RangeMarkers() => new("camer_range")
    {
        new Node("cross_point"),
        new Node("try_point"),
        new Node("moveto_point"),
        Corners("editor_pos_range"),
        Corners("game_pos_range"),
    };

    static Node Corners(string name) => new(name) { new Node("leftdown"), new Node("leftup"), new Node("rightup"), new Node("rightdown") };
}

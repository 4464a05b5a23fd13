using Content.Effects;
using Content.Kit;
using LittleGame;
using static LittleGame.LittleGameDefine;

namespace Content.Scenes.Course;

/// <summary>The two scenes of the road-crossing game, and the templates that its levels are laid out from.</summary>
static class CrossingScenes
{
    const float CameraDistance = 66;

    /// <summary>Far enough up the valley for the longest queue, and for the camera behind it.</summary>
    static readonly Vector3 start = new(0, 0, 80);

    /// <summary>From the head of the queue to the middle of the screen, which is about the middle of a road.</summary>
    static readonly Vector3 lookAhead = new(0, 0, 4);

    /// <summary>Turned a little, so that the calves and the cars show their sides.</summary>
    static readonly Quaternion cameraAngle = Space.Euler(48, -14, 0);

    public static void Register()
    {
        Scene.Register(LoadScene, () => [new Node("ResourceData") { new ResourceData() }]);
        Scene.Register(PlayScene, Build);

        Resources.Register(SceneTerrainResourcePath, Valley.Build);
        Resources.Register(DestinationResourcePath, Waymarks.Goal);
        Resources.Register(CheckpointResourcePath, Waymarks.Checkpoint);
        Resources.Register(CageResourcePath, Waymarks.Cage);
        Resources.Register(HitEffectPath, Tumble.Build);
        foreach (int lanes in Enumerable.Range(1, MostLanes))
            Resources.Register(RoodResourcePath + lanes, () => Highway.Build(lanes));
        foreach (int number in Enumerable.Range(1, OrnamentKinds))
            Resources.Register(LittleGameOrnamentalPath + number, () => Ornaments.Build(number));
    }

    static Node[] Build() =>
    [
        new Node("StartPos") { LocalPosition = start, Children = [Waymarks.Checkpoint()] },
        new Node("Controller") { new LittleController() },
        new Node("Main Camera")
        {
            Tag = Camera.MainTag,
            LocalPosition = start + lookAhead - Vector3.UnitZ.Rotated(cameraAngle) * CameraDistance,
            LocalRotation = cameraAngle,
            Components =
            [
                new Camera { FieldOfView = 33, Near = 20, Far = 220, Background = Palette.Grass },
                new CameraController { cameraSpeed = 5.5f },
            ],
        },
    ];
}

using Config;

namespace LittleGame;

/// <summary>One animal of the queue: where it belongs in it, and how it carries itself.</summary>
public sealed class Animals(MoveUtility mover) : Behaviour
{
    const float TurnSeconds = 0.5f, BraceSeconds = 0.06f, GallopRate = 2;
    const string IdleClip = "idle", RunClip = "walk", CheerClip = "pose";

    Tween? turn;
    bool isCheering;

    public string animalsName => Node.Name;

    /// <summary>Its place among the living, from the front; -1 once it has been hit.</summary>
    public int id { get; set; }

    /// <summary>It is on its way somewhere.</summary>
    public bool isBusy => mover.startMove;

    public MoveUtility Mover => mover;

    public bool IsSettled => !isBusy && turn is not { IsDone: false };

    /// <summary>Degrees by which it stands out of line, as no herd queues like soldiers. The front one watches the road.
    /// More than this and a calf reaches into the place of the one ahead of it.</summary>
    float Askew => id == 0 ? 0 : (id % 2 == 0 ? 1 : -1) * float.Lerp(4, 12, Dice.Noise(id));

    ClipPlayer Clips => field ??= Node.GetInChildren<ClipPlayer>() ?? throw new InvalidOperationException($"\"{Node}\" has no clips.");

    public void RunTo(Vector3 target, Action<Node>? arrived = null) =>
        mover.StartMove(globalConfig.getInstace().LittleGameAnimalSpeed, target, arrived, Vector3.UnitZ);

    public void FaceAhead() => Turn(Askew);

    public void FaceBack() => Turn(180 - Askew);

    public void Cheer()
    {
        isCheering = true;
        FaceBack();
    }

    /// <summary>Straightens up for a dash.</summary>
    public void Brace() => Turn(0, BraceSeconds);

    protected override void OnStart()
    {
        Node.Rotation = Space.Yaw(Askew);
        Clips.Play(IdleClip, Dice.Noise(id));
    }

    protected override void OnFrame()
    {
        string clip = isBusy ? RunClip : isCheering ? CheerClip : IdleClip;

        // Each starts somewhere else in the clip, or the queue would move as one.
        if (Clips.Clip?.Name != clip)
            Clips.Play(clip, clip == CheerClip ? Dice.Noise(id) / 3 : Dice.Noise(id), clip == RunClip ? GallopRate : 1);
        else if (!Clips.IsPlaying)
            Clips.Play(clip);
    }

    void Turn(float yaw, float seconds = TurnSeconds)
    {
        turn?.Stop();
        turn = Tween.Turn(Node, Space.Yaw(yaw), seconds).Eased(Ease.InOutSine);
    }
}

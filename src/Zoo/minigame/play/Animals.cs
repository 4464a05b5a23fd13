using Config;

namespace LittleGame;

/// <summary>One animal of the queue: where it belongs in it, and how it carries itself.</summary>
public sealed class Animals(MoveUtility mover) : Behaviour
{
    const float TurnSeconds = 0.5f, GallopRate = 2;
    const string IdleClip = "idle", RunClip = "walk", CheerClip = "pose";

    Tween? turn;
    bool isCheering;

    public string animalsName => Node.Name;

    /// <summary>Its place among the living, from the front; -1 once it has been hit.</summary>
    public int id { get; set; }

    /// <summary>It has been sent across, and is not there yet.</summary>
    public bool isBusy { get; set; }

    public MoveUtility Mover => mover;

    public bool IsSettled => !mover.startMove && turn is not { IsDone: false };

    ClipPlayer Clips => field ??= Node.GetInChildren<ClipPlayer>() ?? throw new InvalidOperationException($"\"{Node}\" has no clips.");

    public void RunTo(Vector3 target, Action<Node>? arrived = null) =>
        mover.StartMove(globalConfig.getInstace().LittleGameAnimalSpeed, target, arrived, Vector3.UnitZ);

    public void FaceAhead() => Turn(0);

    public void FaceBack() => Turn(180);

    public void Cheer()
    {
        isCheering = true;
        FaceBack();
    }

    // Each starts somewhere else in the clip, or the queue would nod as one.
    protected override void OnStart() => Clips.Play(IdleClip, Dice.Noise(id));

    protected override void OnFrame()
    {
        string clip = mover.startMove ? RunClip : isCheering ? CheerClip : IdleClip;
        if (Clips.Clip?.Name != clip)
            Clips.Play(clip, clip == CheerClip ? Dice.Noise(id) / 3 : Dice.Noise(id), clip == RunClip ? GallopRate : 1);
        else if (!Clips.IsPlaying)
            Clips.Play(clip);
    }

    void Turn(float yaw)
    {
        turn?.Stop();
        turn = Tween.Turn(Node, Space.Yaw(yaw), TurnSeconds).Eased(Ease.InOutSine);
    }
}

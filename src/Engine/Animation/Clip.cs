namespace Engine.Animation;

/// <summary>A named animation of a fixed length in seconds.</summary>
public abstract record Clip(string Name, float Length, bool Loops);

/// <summary>Writes the pose at <paramref name="phase"/> (0 to 1) into bones that start at rest.</summary>
public delegate void Poser(Span<BonePose> bones, float phase);

/// <summary>Moves the bones of a rigged mesh. It is evaluated only when the mesh is drawn, so it costs nothing off screen.</summary>
public sealed record PoseClip(string Name, float Length, bool Loops, Poser Pose) : Clip(Name, Length, Loops);

/// <summary>Moves nodes or widgets: <paramref name="Apply"/> gets the player's node and the phase (0 to 1) every frame while it plays.</summary>
public sealed record NodeClip(string Name, float Length, bool Loops, Action<Node, float> Apply) : Clip(Name, Length, Loops);

namespace Engine.Graphics;

/// <summary>A component that the 3D pass draws.</summary>
public abstract class Visual : Component
{
    internal static Roster<Visual> Running { get; } = new();

    internal abstract void AddTo(DrawList list);

    private protected override void RunningChanged() => Running.Set(this, IsRunning);
}

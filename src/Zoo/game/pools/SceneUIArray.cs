namespace Game;

/// <summary>The countdown bar and the floating text of one seat or booth.</summary>
public sealed record SceneUIArray(Node VisitSeatGB, Node SceneFlutterGB)
{
    public Node? this[int id] => id switch { 0 => VisitSeatGB, 1 => SceneFlutterGB, _ => null };
}

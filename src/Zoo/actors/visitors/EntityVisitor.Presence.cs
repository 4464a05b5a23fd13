namespace Game;

// Visitors come and go in plain view, beside a car or at the stairs. They grow and shrink there, so as not to pop.
public sealed partial class EntityVisitor
{
    const float GrowMS = 250;
    const float ShrinkDistance = 1.5f;

    float grown;
    bool isOnLastWalk;

    /// <summary>Marks the walk in progress, or else the next, as the one at whose end the visitor is gone.</summary>
    public void VanishAtEndOfWalk() => isOnLastWalk = true;

    void Appear()
    {
        grown = 0;
        isOnLastWalk = false;
        GetTrans().LocalScale = Vector3.Zero;
    }

    void ScaleBody(int deltaTimeMS)
    {
        if (grown < 1)
        {
            grown = Math.Min(grown + deltaTimeMS / GrowMS, 1);
            GetTrans().LocalScale = new Vector3(Ease.OutBack(grown));
        }
        else if (isOnLastWalk && followPath.IsRunning())
        {
            GetTrans().LocalScale = new Vector3(Math.Min(Vector3.Distance(position, followPath.pathPosList[^1]) / ShrinkDistance, 1));
        }
    }
}

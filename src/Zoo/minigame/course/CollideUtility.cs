namespace LittleGame;

/// <summary>Reports whatever its car runs into that has a certain tag.</summary>
public sealed class CollideUtility : Behaviour
{
    public string checkTagName = "";

    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (checkTagName.Length == 0)
        {
            Log.Info("需要碰撞检测的名称为空" + Node.Name);
        }
        else if (other.Node.Tag == checkTagName)
        {
            EventManager.Trigger(ToolEventName.CarCollideEvent, other.Node);

            // So that no second car reports it.
            other.Destroy();
        }
    }
}

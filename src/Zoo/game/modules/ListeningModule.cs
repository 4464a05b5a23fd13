using Game.MessageCenter;

namespace Game;

/// <summary>A module that works by answering messages: it declares its handlers once, and they are registered for its lifetime.</summary>
public abstract class ListeningModule(int orderID) : GameModule(orderID)
{
    readonly Subscriptions subscriptions = new();

    public override void Init()
    {
        Subscribe(subscriptions);
        subscriptions.Regist();
    }

    public override void Release()
    {
        subscriptions.UnRegist();
        Stop();
    }

    public override void Tick(int deltaTimeMS) { }

    protected abstract void Subscribe(Subscriptions messages);
}

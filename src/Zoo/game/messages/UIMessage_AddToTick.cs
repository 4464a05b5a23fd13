using Vantro.MessageCenter;

namespace Game.MessageCenter;

/// <summary>Asks the game to tick a page every frame from now on.</summary>
public sealed class UIMessage_AddToTick() : PooledMessage<UIMessage_AddToTick>(ID), IFixedIdMessage
{
    public static int ID => (int)GameMessageDefine.UIMessage_AddToTick;

    public UIPage? page;

    public static UIMessage_AddToTick Send(UIPage page) => Queue(pool.New().Init(page));

    public UIMessage_AddToTick Init(UIPage page)
    {
        this.page = page;
        return this;
    }

    public override void OnDeathToPool() => page = null;
}

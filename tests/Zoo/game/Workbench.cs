using Game;
using Game.GlobalData;
using Game.MessageCenter;
using Tools;
using Vantro;
using Vantro.MessageCenter;

namespace Tests.ZooTests;

/// <summary>A saved game with just the modules that keep its books: no scene, no actors and no pages.</summary>
sealed class Workbench
{
    readonly List<GameMessageDefine> heard = [];

    public Workbench(PlayerData save)
    {
        Host = new HeadlessHost(save.InStore());
        Zoo = PlayerZoo.Current;
        Modules.AddMoudle(new PlayerDataModule(0));
        Modules.AddMoudle(new BuffModule(6));
        Modules.AddMoudle(new ItemModule(7));
        foreach (var id in Enum.GetValues<GameMessageDefine>())
            MessageManager.GetInstance().Regist((int)id, (Message _) => heard.Add(id));
    }

    public HeadlessHost Host { get; }

    public PlayerZoo Zoo { get; }

    static GameModuleManager Modules => GameModuleManager.GetInstance();

    /// <summary>Delivers what is queued, and lists every message that went by.</summary>
    public List<GameMessageDefine> Deliver()
    {
        heard.Clear();
        MessageManager.GetInstance().Tick();
        Host.ThrowIfFaulted();
        return [.. heard];
    }

    public List<GameMessageDefine> Deliver(GameMessageDefine id)
    {
        MessageManager.GetInstance().Send(id);
        return Deliver();
    }

    public void FinishLoading()
    {
        Modules.Run();
        Deliver(GameMessageDefine.LoadZooSceneFinished);
    }

    public void Play(int seconds) => Modules.Tick(seconds * 1000);
}

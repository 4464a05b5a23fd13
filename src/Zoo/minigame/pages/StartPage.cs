using Engine.Widgets;
using Game;

namespace LittleGame;

/// <summary>Offers the five difficulties and the way back. Its cover also hides the changes of scene on the way in and out.</summary>
public sealed class StartPage() : UIPage(CheckpointParts.Template)
{
    public const int Difficulties = 5;

    public int hardLevel { get; private set; }

    /// <summary>Whether the loading cover lies over the page and keeps the pointer from its buttons.</summary>
    public bool IsCovered
    {
        get => loadingTrans.Active;
        set => loadingTrans.Active = value;
    }

    Widget loadingTrans => field ??= Part<Widget>(CheckpointParts.Cover);

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        GetTransTemplateAllTextShow(sceneObject, includeInactive: true);
        foreach (int level in Enumerable.Range(1, Difficulties))
            RegistBtnAndClick(CheckpointParts.StartPath(level), _ => InitGame(level));
        RegistBtnAndClick(CheckpointParts.Return, _ => ReturnToZoo());
    }

    public override void Active()
    {
        base.Active();
        PageMgr.ClosePage<UIMainPage>();
        IsCovered = false;
        EventManager.Add(ToolEventName.IsInitGameDone, GameInitDone);
    }

    public override void Hide()
    {
        base.Hide();
        EventManager.Remove(ToolEventName.IsInitGameDone, GameInitDone);
    }

    void InitGame(int level)
    {
        PageMgr.ShowPage<GamePage>();
        (IsCovered, hardLevel) = (true, level);
        sceneObject?.MoveToLastSibling();
        EventManager.Trigger(ToolEventName.LittleGameStart, level);
    }

    void GameInitDone() => PageMgr.ClosePage(this);

    void ReturnToZoo()
    {
        IsCovered = true;
        SceneMgr.Inst.LoadSceneAsync(LittleGameDefine.ZooLoadingScene, () => PageMgr.ClosePage(this));
    }
}

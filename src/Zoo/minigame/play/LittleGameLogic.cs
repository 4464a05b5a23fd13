/*
 * Turns the two outcome events of a level into pages. LittleController raises them once it has
 * cleared the course, and the handlers here swap the game page for the success or the failure
 * page. A win also announces the reward and sends a request for the unlocked animals, whose reply
 * is only logged.
 */
using Game.MessageCenter;
using Vantro;
using Vantro.MessageCenter;

namespace LittleGame;

/// <summary>Answers the end of a level with its page and its reward.</summary>
public sealed class LittleGameLogic(LittleGameInit init) : Behaviour
{
    /// <summary>
    /// A field initializer can't refer to instance members, so the reply's handler has to be
    /// static.
    /// </summary>
    readonly Subscriptions subscriptions =
        new Subscriptions().On<GetUnlockAnimalsReply>(OnGetUnlockAnimalsReply);

    protected override void OnStart()
    {
        EventManager.Add(ToolEventName.LittleGameEndSuccess, GameEndSuccess);
        EventManager.Add(ToolEventName.LittleGameEndFail, GameEndFail);
        subscriptions.Regist();
    }

    protected override void OnDestroy()
    {
        EventManager.Remove(ToolEventName.LittleGameEndSuccess, GameEndSuccess);
        EventManager.Remove(ToolEventName.LittleGameEndFail, GameEndFail);
        subscriptions.UnRegist();
    }

    void GameEndSuccess()
    {
        PageMgr.ClosePage<GamePage>();
        PageMgr.ShowPage<SuccessPage>();
        // Prepares the reward for the level just won before the next line reads LevelData.
        init.InitLevelReWard(LittleController.CurrentLevel);
        EventManager.Trigger(UICompentEventName.SuccessReward, new Reward(LevelData.firstGoldReward, LevelData.RMB));
        MessageManager.GetInstance().Send(GameMessageDefine.GetUnlockAnimals);
    }

    void GameEndFail()
    {
        PageMgr.ClosePage<GamePage>();
        PageMgr.ShowPage<FailedPage>();
        LittleGameData.LastLevelAnimalsNumber = init.GetCurrentLevelAnimalsNum(LittleController.CurrentLevel);
        Log.Info(FormattableString.Invariant($"当前关卡的小动物数量为 {LittleGameData.LastLevelAnimalsNumber}"));
    }

    static void OnGetUnlockAnimalsReply(Message message) => Log.Info(FormattableString.Invariant($"{message.messageID}消息ID"));
}

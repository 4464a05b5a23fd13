using Game.GlobalData;
using Game.MessageCenter;
using Vantro;

namespace Game;

// An absence is the gap between the saved logout time and now. Settling it moves its earnings into the saved game and closes
// the gap in one step, so it can be neither paid twice nor lost, wherever the game is quit or killed. A second resume soon after
// finds a gap too short to earn, and so does nothing.
public sealed partial class BuffModule
{
    /// <summary>Pays out what the zoo earned while the player was away, times the advert's reward if one was watched.</summary>
    public static void ClaimOfflineCoin(int multiplier = 1)
    {
        var zoo = PlayerZoo.Current;
        SetValueOfPlayerData.Send(GameMessageDefine.SetCoinOfPlayerData, 0, zoo.unclaimedOfflineCoin * multiplier, 0);
        zoo.unclaimedOfflineCoin = 0;
    }

    void OnLoadZooSceneFinished()
    {
        CalcOffline();
        playerData.playerZoo.isLoadingShowOffline = playerData.playerZoo.unclaimedOfflineCoin > 0;
        isLoadScene = true;
    }

    void OnCalcOffline()
    {
        if (isLoadScene && CalcOffline())
            MessageManager.GetInstance().Send(GameMessageDefine.UIMessage_OpenOfflinePage);
    }

    /// <summary>Settles the absence. Returns whether it was one that earns: long enough, and not during the tutorial.</summary>
    bool CalcOffline()
    {
        var zoo = playerData.playerZoo;
        double seconds = playerData.GetOfflineSecond();
        bool earns = seconds > 0 && !zoo.isGuide;
        if (earns)
        {
            zoo.offlineBuffList =
            [
                .. buffs
                    .Where(buff => buff.RaisesIncome && buff.IsVaild())
                    .Select(buff => new Buff().Init(buff.buffID, Math.Min(buff.CD.cd, seconds))),
            ];
            foreach (var buff in buffs)
                buff.CD.cd -= seconds;
            CombineBuffs();
            zoo.unclaimedOfflineCoin += PlayerDataModule.OnGetCalculateOfflineSecondCoin();
        }
        playerData.Logout();
        return earns;
    }
}

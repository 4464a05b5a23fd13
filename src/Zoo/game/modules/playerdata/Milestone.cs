using Config;
using Game.MessageCenter;
using Vantro;

namespace Game;

/// <summary>A level that brings a star and a reward: an item, or for an enclosure an animal.</summary>
readonly record struct Milestone(int RewardType, int Reward)
{
    const int ItemReward = 1;
    const int AnimalReward = 2;
    const int StarItemID = 4;

    /// <summary>The milestone at exactly this level, if there is one.</summary>
    public static Milestone? At(int level, IMilestones row)
    {
        int reached = PlayerDataModule.FindLevelRangIndex01(row.lvshage, level);
        return row.lvshage[reached] == level ? new(row.lvrewardtype[reached], row.lvreward[reached]) : null;
    }

    /// <param name="littleZooID">Where a rewarded animal moves in.</param>
    public void Grant(int littleZooID = Const.Invalid_Int)
    {
        if (RewardType == ItemReward)
        {
            MessageInt.Send(GameMessageDefine.GetItem, Reward);
            PageMgr.GetPage<UIMainPage>()?.OnMoneyEffect();
        }
        else if (RewardType == AnimalReward)
        {
            LittleZooModule.LoadAnimal(littleZooID, Reward);
            UIZooPage.MakeWayForReward();
            PageMgr.ShowPage<UIReceivePage>(animalupConfig.Row(Reward).resourceload);
            MessageString.Send(GameMessageDefine.UIMessage_ActiveButHidePart, "UIMainPage");
        }
        MessageInt.Send(GameMessageDefine.GetItem, StarItemID);
    }
}

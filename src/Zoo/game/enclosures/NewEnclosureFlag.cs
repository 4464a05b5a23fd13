/*
 * Once a second, finds the first enclosure not yet opened and shows either its closed sign or the
 * exclamation mark, depending on the player's stars. Tick gathers the time and Refresh does the
 * work, with the mark and the last sign kept between refreshes.
 */
using Config;
using Game.GlobalData;
using Vantro;
using Vantro.MiniGame;

namespace Game;

/// <summary>The exclamation mark over the next enclosure. It takes the place of the closed sign once the player has the stars.</summary>
sealed class NewEnclosureFlag
{
    const int newLittleZooFlagInterval = 1000;

    int newLittleZooFlagAccumulate;
    Node? newLittleZooFlagTrans;
    (int LittleZooID, Node Node)? closedSign;

    public void Tick(int deltaTimeMS)
    {
        newLittleZooFlagAccumulate += deltaTimeMS;
        if (newLittleZooFlagAccumulate < newLittleZooFlagInterval)
            return;
        // The remainder is carried over: 990 ms plus a tick of 33 makes 1023, which refreshes and
        // leaves 23. A tick of 2500 refreshes once, and the 1500 left brings another refresh on
        // the next tick.
        newLittleZooFlagAccumulate -= newLittleZooFlagInterval;
        Refresh();
    }

    void Refresh()
    {
        int id = PlayerData.Load().GetFirstUnopenLittleZooID();
        if (id == Const.Invalid_Int)
        {
            // With everything open there is nothing to mark. The mark may never have been loaded,
            // hence the null check.
            newLittleZooFlagTrans?.Active = false;
            return;
        }

        var settings = globalConfig.getInstace();
        bool canOpen = PlayerZoo.Current.star >= LittleZooModule.AddNewlittleZooCoin(id);
        ClosedSignOf(id).Active = !canOpen;
        // Loaded on the first refresh that finds a closed enclosure, then moved from one enclosure
        // to the next.
        newLittleZooFlagTrans ??= ResourceManager.GetInstance().LoadSceneObject(settings.ExclamatoryEffectRes);
        newLittleZooFlagTrans.Position =
            LittleZooPosManager.GetInstance().GetPos(id) with { Y = settings.LittleZooExclamatoryEffectOffsetY };
        newLittleZooFlagTrans.Active = canOpen;
    }

    Node ClosedSignOf(int id)
    {
        // The kept sign serves only for the same enclosure and while its node still exists.
        // Otherwise it is looked up again by path.
        if (closedSign is { Node.IsDestroyed: false } known && known.LittleZooID == id)
            return known.Node;
        var sign = GlobalDataManager.GetInstance().zooGameSceneData.littleZooParentNode?.Find($"{id}/animation/close")
            ?? throw new KeyNotFoundException($"报错：动物栏{id}下没有子对象close");
        closedSign = (id, sign);
        return sign;
    }
}

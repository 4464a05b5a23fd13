/*
 * Taps buildings in a running zoo and snaps the page that each opens. While an enclosure is still
 * closed it goes on to gain an animal and open that enclosure, for which the save is prepared
 * before the start.
 */
using Game.GlobalData;

namespace Tools.Shots;

/// <summary>The pages that a tap on a building leads to.</summary>
public sealed class BuildingsAlbum : PageAlbum
{
    protected override void Shoot(Setting setting, Action<string> snap)
    {
        var save = setting.Save();
        var tigers = save.playerZoo.littleZooModuleDatas[0];

        // In a young zoo: one level short of the third tiger, with the coins for it.
        tigers.littleZooTicketsLevel = Math.Max(tigers.littleZooTicketsLevel, 99);
        save.playerZoo.coinBigInt += 1_000_000;
        var host = setting.Start(save);

        Visit("parking_01", "car-park");
        Visit("damen_02", "booths");
        Visit("1001", "enclosure");
        host.Tap("ZooKindButton");
        Snap("animals");

        // A negative number means that no enclosure is left to open, so the remaining pictures are
        // left out.
        int next = PlayerData.Load().GetFirstUnopenLittleZooID();
        if (next < 0)
            return;
        host.Tap("ZooCultivateButton");
        host.Tap("Parameter_1/Button");
        Snap("new-animal");
        Visit(Figures.Whole(next), "unlock");
        host.Tap("AdvertPalyButton");
        host.Run(1);
        Snap("new-enclosure");

        void Visit(string building, string page)
        {
            // A second active page is one left from the last visit; it is closed first so that the
            // tap can reach the building.
            if (PageMgr.GetActivePages().Count > 1)
                host.Type(Key.Back);
            host.Run(0.5f);
            host.TapBuilding(building);
            Snap(page);
        }

        void Snap(string page)
        {
            host.Run(1);
            snap(page);
        }
    }
}

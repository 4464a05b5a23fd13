/*
 * Plays one game from launch to an error page in a single pass, so each picture depends on the
 * state the one before has left. What a snap opened is closed with Back, or waited out, before the
 * next begins.
 */
using Game.MessageCenter;
using Vantro;

namespace Tools.Shots;

/// <summary>The loading page, the main screen with everything on it, and the program's own dialogs.</summary>
sealed class HudAlbum : PageAlbum
{
    protected override void Shoot(Setting setting, Action<string> snap)
    {
        var host = setting.Launch(setting.Save().InStore());
        // The picture comes one frame after the scene stops being "Loading", before the wait for
        // the zoo itself.
        host.RunUntil(() => Scene.Name != "Loading");
        host.Step();
        snap("loading");
        host.RunUntil(() => RunningZoo.IsUp);
        // At 0.05 s a frame, 65 seconds take 1300 frames.
        host.Run(seconds: 65, frameSeconds: 0.05f);
        foreach (int buffID in (int[])[10, 12])
            BroadcastNum.Send(GameMessageDefine.AddBuff, buffID, 0, 0);
        host.Run(3);
        snap("main");

        PageMgr.GetPage<UIMainPage>()?.OnMoneyEffect();
        host.Run(0.9f);
        snap("coins");
        // Waits the coins out, so that they don't fly across the next picture.
        host.RunUntil(() => !PageMgr.IsShown<UIMoneyEffect>());

        host.Type(Key.Back);
        snap("quit");
        host.Type(Key.Back);

        Notices.Post(new Notice(NoticeKind.SaveRestored, "/home/player/.local/share/BrambleZoo/prefs.damaged-1.json"));
        host.Step();
        snap("notice");
        host.Type(Key.Back);

        PageMgr.ShowPage<UIShowException>("InvalidOperationException: The tigers are out.\n\n   at Game.Keeper.CountTigers()");
        snap("error");
    }
}

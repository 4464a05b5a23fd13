/*
 * Follows the game through every launch, adding up played time and throwing GameFaultException at
 * the first broken rule. OnFrame checks coins and stage each frame, and the costlier audits,
 * progress and actor positions every few seconds. OnLaunch and OnQuit trim the shared history, so
 * that a crash is judged against an older state than a clean quit. The time and the hash run on
 * across launches.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Game;
using Game.GlobalData;
using Tools.Audit;

namespace Tools.Soak;

/// <summary>The checks that hold whatever the player does. The frame that fails one throws.</summary>
sealed class Watchdog
{
    const double CheckSeconds = 3;
    const double LongestLoadSeconds = 20, LongestTutorialStepSeconds = 180;

    readonly IncrementalHash hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);

    /// <summary>Oldest first. The first is what must be in the store by now, should the game crash.</summary>
    readonly List<(double Seconds, Progress Progress)> history = [];

    ZooAudit audit = new();
    double nextCheck, stageBegan;
    (Place Place, int Step) stage;

    public double Seconds { get; private set; }

    public Progress? Progress => history is [.., var latest] ? latest.Progress : null;

    /// <summary>
    /// Reading the hash does not reset it, so more can be added later. Eight bytes give 16 hex
    /// digits.
    /// </summary>
    public string Checksum => Convert.ToHexStringLower(hash.GetCurrentHash().AsSpan(0, 8));

    public void OnLaunch()
    {
        (audit, stageBegan) = (new ZooAudit(), Seconds);
        // Trimmed before the check, which compares with the latest entry left. After a crash that
        // is the oldest one, as newer progress may not have been saved yet.
        if (history.Count > 1)
            history.RemoveRange(1, history.Count - 1);
        CheckProgress();
    }

    public void OnQuit()
    {
        CheckProgress();
        // Quitting must save everything, so the state just checked becomes the least that the next
        // launch has to show.
        history.RemoveRange(0, history.Count - 1);
        hash.AppendData(Encoding.UTF8.GetBytes(Prefs.GetString(SaveSlot.Key)));
    }

    public void OnFrame()
    {
        Seconds += Time.RealDelta;
        Require(PlayerZoo.Current.coinBigInt.Sign >= 0, "The coins are negative.");
        CheckStage();
        if (Seconds < nextCheck)
            return;

        // Counted from this frame, so a long stall brings on one check and not a burst of them.
        nextCheck = Seconds + CheckSeconds;
        audit.Verify();
        SaveCheck.Verify(PlayerZoo.Current);
        CheckProgress();
        foreach (var actor in EntityManager.GetInstance().Living)
            hash.AppendData(MemoryMarshal.AsBytes([actor.position]));
    }

    /// <summary>With no page open over it, the zoo must be running and the main screen must answer.</summary>
    public static void CheckAtRest()
    {
        Require(PageMgr.IsShown<UIMainPage>(), "The main screen is gone.");
        Require(Time.Scale == 1, $"The time scale is left at {Time.Scale}.");
        Require(GameManager.GetInstance() is { IsPaused: false }, "The zoo is left paused.");
        Require(Camera.Main?.Node.Name == "main_camera", "The zoo's camera is left off.");
        Require(Hands.Sees("LowerButtonGroup/AdvertButton"), "The main screen's buttons are left hidden.");
        foreach (var button in Hands.Buttons())
            Require(button.Enabled && Hands.CanReach(button), $"\"{button}\" is left dead.");
    }

    static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new GameFaultException(fault);
    }

    /// <summary>
    /// The clock restarts whenever the place or the tutorial step changes. A step entered at second
    /// 100 is a fault from second 280 on.
    /// </summary>
    void CheckStage()
    {
        var place = Whereabouts.Now;
        var now = (place, place == Place.Tutorial ? PageMgr.GetPage<UIGuidePage>()?.procedure ?? 0 : 0);
        if (now != stage)
            (stage, stageBegan) = (now, Seconds);

        if (place == Place.Loading)
            Require(Seconds - stageBegan < LongestLoadSeconds, "Loading is stuck.");
        else if (place == Place.Tutorial)
            Require(Seconds - stageBegan < LongestTutorialStepSeconds, $"The tutorial is stuck at step {stage.Step}.");
    }

    void CheckProgress()
    {
        var now = new Progress(PlayerZoo.Current);
        // The first launch has no earlier entry and passes. Only the first loss is reported.
        if (Progress is { } earlier && now.LostSince(earlier).FirstOrDefault() is { } loss)
            throw new GameFaultException(loss);

        history.Add((Seconds, now));
        // The first entry goes once the second is older than an autosave interval plus one check,
        // for by then the second should be stored too. The newest always stays.
        while (history is [_, var second, ..] && Seconds - second.Seconds > LoadingMgr.AutosaveSeconds + CheckSeconds)
            history.RemoveAt(0);
    }
}

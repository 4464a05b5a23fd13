using System.Globalization;
using Config;
using Game.GlobalData;
using Services;

/// <summary>Reports the player's stars, first hour of play, tutorial steps and rewarded videos to the attribution service.</summary>
public sealed class AttributionTracker(IAttributionService service) : Behaviour, IConversionListener
{
    const string AppId = "app_id";
    const string TimePlayedKey = "TimePlayed";
    const int SecondsPerMinute = 60;
    const int LastReportedMinute = 60;

    int startingStars;
    bool playedForSixtyMinutes;

    static AttributionTracker() => Statics.OnReset(() => instance = null);

    public static AttributionTracker? instance { get; private set; }

    /// <summary>Seconds played over all runs. A double, since a float stops growing by a frame's time after some days.</summary>
    public double Hr_Played { get; private set; }

    int minutes => (int)Hr_Played / SecondsPerMinute;

    static int Stars => PlayerZoo.Current.star;

    public void GameProgress(string stars) => service.SendEvent("progress", ("level", stars));

    public void Tutorial_Steps(int step) => service.SendEvent("tutorial", ("Step", Text(step)));

    public void TutorialEnd() => service.SendEvent("tutorial_finish");

    /// <summary>A rewarded video has paid out.</summary>
    public void it_finish(string placement) => service.SendEvent("rv_finish", ("placement", placement));

    /// <summary>The tutorial reached the ticket booth; nothing is reported.</summary>
    public void TutorialStep1() { }

    /// <summary>The tutorial reached the first enclosure; nothing is reported.</summary>
    public void TutorialStep2() { }

    public void onConversionDataSuccess(string conversionData) => Log.Info($"Conversion data: {conversionData}");

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Node.Destroy();
            return;
        }
        instance = this;
        Scene.Keep(Node);

        // Read before the first frame, or a quit that comes earlier would store zero.
        Hr_Played = Prefs.GetFloat(TimePlayedKey);
    }

    protected override void OnStart()
    {
        service.Start(globalConfig.getInstace().AttributionDevKey, AppId, this);
        startingStars = Stars;
        Routine.Start(ReportMinutes(), this);
    }

    protected override void OnFrame()
    {
        Hr_Played += Time.Delta;
        if (Stars <= startingStars)
            return;
        startingStars = Stars;
        GameProgress(Text(startingStars));
    }

    protected override void OnQuit() => StorePlayTime();

    IEnumerable<Wait> ReportMinutes()
    {
        while (!playedForSixtyMinutes)
        {
            yield return Wait.Seconds(SecondsPerMinute);
            if (minutes > LastReportedMinute)
                yield break;
            playedForSixtyMinutes = minutes == LastReportedMinute;
            service.SendEvent("timer", ("time", Text(minutes)));
            StorePlayTime();
        }
    }

    void StorePlayTime() => Prefs.SetFloat(TimePlayedKey, (float)Hr_Played);

    static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}

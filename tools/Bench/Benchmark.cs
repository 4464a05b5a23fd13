/*
 * Measures one saved game in a fixed sequence and returns the figures as a report. Run loads the
 * zoo, plays until a crowd has formed, times the logic alone, then times drawn frames at the
 * busiest view and again with an upgrade button held down, and finally plays an hour to see how
 * memory grows. The stages share one host and one running game, so each starts from the state that
 * the last one left, and reordering them changes the results.
 */
using System.Diagnostics;
using Content.Scenes;
using Desktop;
using Desktop.Windowing;
using Game;
using Game.GlobalData;
using Silk.NET.OpenGL;
using Vantro.OrthographicCamera;

namespace Tools.Bench;

/// <summary>
/// The member names, in camel case, become the keys of the printed JSON, so renaming one changes
/// the output.
/// </summary>
sealed record BenchReport(
    double LogicMs, double LogicP99Ms, long AllocBytes, double FrameMs, double PageFrameMs, int Triangles, int DrawCalls,
    double StartSeconds, long MemoryMb, long MemoryAfterHourMb, int Actors, string Edges, string Screen, string Renderer);

/// <summary>Plays a saved game in the real window, as the program itself does, and times it.</summary>
sealed class Benchmark(GameWindow window, IPrefsStore store)
{
    const float FrameSeconds = 1f / 60;
    const int CrowdMinutes = 10, LogicFrames = 7200, WarmUpFrames = 40, DrawnFrames = 200;
    const float ViewSpacing = 30;

    readonly DesktopHost host = new(window, store, seed: 1);

    static FingerCamera Camera => FingerCamera.GetInstance() ?? throw new InvalidOperationException("The zoo is not loaded.");

    static long ResidentMb => Environment.WorkingSet >> 20;

    public BenchReport Run()
    {
        // Logged exceptions are rethrown so that a failing game ends the run instead of yielding
        // figures. This must be in place before Start.
        Log.Written += entry =>
        {
            if (entry.Type == LogType.Exception)
                throw new GameFaultException($"{entry.Message}\n{entry.StackTrace}");
        };

        double startSeconds = Start();
        Play(CrowdMinutes);
        int actors = EntityManager.GetInstance().Living.Count();
        // Nothing is painted here, so these 7200 frames, two minutes of game time, measure the
        // logic only.
        var logic = Samples.Of(LogicFrames, () => host.Step(FrameSeconds));

        Camera.JumpTo(BusiestView());
        var drawn = DrawFrames();
        // Read before the upgrade page opens, so that the figures belong to the busiest view.
        var (triangles, drawCalls, edges) = (host.Renderer.Scene.Triangles, host.Renderer.Scene.DrawCalls, host.Governor.Edges);
        var page = DrawFramesHoldingAnUpgrade();

        long memory = ResidentMb;
        Play(minutes: 60);
        return new BenchReport(
            logic.MedianMs, logic.PercentileMs(99), logic.MedianBytes, drawn.MedianMs, page.MedianMs, triangles, drawCalls, startSeconds,
            memory, ResidentMb, actors, $"{edges}", $"{Screen.Size.X}x{Screen.Size.Y}", window.Gl.GetStringS(StringName.Renderer));
    }

    /// <summary>
    /// Counts from the start of the process, so the runtime's start and the opening of the window
    /// are included.
    /// </summary>
    double Start()
    {
        LoadingScene.Register(new LaunchOptions());
        Scene.Load(LoadingScene.Name);
        while (!RunningZoo.IsUp)
            host.RunFrame();
        return Math.Round((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds, 2);
    }

    /// <summary>Faster than real time, by drawing only once every few seconds.</summary>
    void Play(int minutes)
    {
        // Minutes times 60 seconds times 60 frames: 10 minutes are 36000 steps, of which 60 are
        // painted, one every 10 seconds of game time.
        for (int frame = 0; frame < minutes * 60 * 60; frame++)
        {
            host.Step(FrameSeconds);
            if (frame % 600 == 0)
                host.Paint();
        }
    }

    /// <summary>Of the places the camera can be dragged to, the one with the most triangles in view.</summary>
    Vector3 BusiestView()
    {
        var area = ((ZooCamera)Camera).cameraArea;
        var (low, high) = (area.Aggregate(Vector2.Min), area.Aggregate(Vector2.Max));
        // Tries a grid from the low corner of the area's bounding box: a side from 0 to 70 is
        // tried at 0, 30 and 60. The search leaves the camera at the last place tried, so the
        // caller has to jump to the result.
        return Steps(low.X, high.X).SelectMany(x => Steps(low.Y, high.Y).Select(z => new Vector3(x, Camera.editorInitPos.Y, z))).MaxBy(place =>
        {
            Camera.JumpTo(place);
            host.Paint();
            return host.Renderer.Scene.Triangles;
        });

        static IEnumerable<float> Steps(float from, float to) => Enumerable.InfiniteSequence(from, ViewSpacing).TakeWhile(at => at <= to);
    }

    Samples DrawFramesHoldingAnUpgrade()
    {
        // A button at its top level does nothing, so give it room to climb for as long as it is held.
        var zoo = PlayerZoo.Current;
        // The button is held for 240 frames, so the level drops by 480: 600 becomes 120, while 300
        // stops at 1.
        zoo.entryTicketsLevel = Math.Max(1, zoo.entryTicketsLevel - 2 * (WarmUpFrames + DrawnFrames));
        int level = zoo.entryTicketsLevel;

        Camera.PointAtScreenUpCenter(Scene.Require("damen_02").Position);
        PageMgr.ShowPage<UIEntryPage>();
        // These samples are dropped; the frames let the page open before its button is looked up.
        DrawFrames();
        var button = Hands.Find("TicketPrice/Button").ScreenArea.Center;
        host.PressPointer(button);
        var samples = DrawFrames();
        host.ReleasePointer(button);
        PageMgr.ClosePage<UIEntryPage>();
        Console.WriteLine($"The held button bought {zoo.entryTicketsLevel - level} levels.");
        return samples;
    }

    Samples DrawFrames()
    {
        // The warm-up samples are discarded, so the cost of the first frames after a change of
        // view stays out of the result.
        Samples.Of(WarmUpFrames, DrawFrame);
        return Samples.Of(DrawnFrames, DrawFrame);
    }

    void DrawFrame()
    {
        host.Step(FrameSeconds);
        host.Paint();
        // Waits for the graphics card to finish, as otherwise the time would cover little more
        // than queuing the commands.
        window.Gl.Finish();
    }
}

/// <summary>Loads and unloads scenes. It lives on the application's node, so a load outlasts the scene that asked for it.</summary>
public sealed class SceneMgr : Behaviour
{
    const float DelaySeconds = 1;

    static SceneMgr? inst;

    static SceneMgr() => Statics.OnReset(() => inst = null);

    public static SceneMgr Inst => inst ??=
        (LoadingMgr.Inst ?? throw new InvalidOperationException("The application has not started.")).RootObject.GetOrAdd<SceneMgr>();

    public static string CurAcitveSceneName => Scene.Name;

    /// <summary>Replaces the scene after a second, reporting progress from 0 to 1 each frame until it is done.</summary>
    public void LoadSceneAsync(string sceneName, Action? callback = null, Action<float>? progress = null) =>
        Routine.Start(Load(sceneName, callback, progress), this);

    public void RemoveScene(string sceneNmae) => Scene.UnloadAsync(sceneNmae);

    protected override void OnCreate() => inst = this;

    protected override void OnDestroy() => inst = null;

    static IEnumerable<Wait> Load(string sceneName, Action? callback, Action<float>? progress)
    {
        yield return Wait.Seconds(DelaySeconds);
        var load = Scene.LoadAsync(sceneName);
        while (!load.IsDone)
        {
            progress?.Invoke(load.Progress);
            yield return Wait.NextFrame;
        }
        callback?.Invoke();
    }
}

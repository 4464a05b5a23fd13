using Engine.Audio;
using Engine.Drawing;
using Vantro.Common;

namespace Vantro.MiniGame;

/// <summary>The one loader of templates, sprites and sounds. It reads each path once and remembers the outcome, even a miss.</summary>
public sealed class ResourceManager : Singleton<ResourceManager>
{
    readonly Dictionary<string, Node?> goCache = [];
    readonly Dictionary<string, object?> objCache = [];
    readonly HashSet<string> asyncRequests = [];

    public static Sprite LoadSpriteFromTemplate(string path) => Resources.Load<Sprite>(path) ?? throw Missing(path);

    public static Sound LoadAudioClipFromTemplate(string path) => Resources.Load<Sound>(path) ?? throw Missing(path);

    /// <summary>Puts a new clone of the template in the scene; it belongs to the caller.</summary>
    /// <param name="prepare">Sees the clone before any of its hooks has run.</param>
    public Node LoadSceneObject(string path, Action<Node>? prepare = null)
    {
        if (!goCache.TryGetValue(path, out var template))
            goCache[path] = template = Resources.Load<Node>(path);
        return Scene.Spawn(template ?? throw Missing(path), prepare: prepare);
    }

    /// <summary>Null for a resource that is missing or of another type.</summary>
    public T? LoadObject<T>(string path) where T : class
    {
        if (!objCache.TryGetValue(path, out object? asset))
            objCache[path] = asset = Resources.Load<T>(path);
        return asset as T;
    }

    /// <summary>Calls back at once for a resource already loaded, otherwise on a later frame; with null if it is missing.</summary>
    public void LoadObjectAsync(string path, Action<object?>? callback)
    {
        if (objCache.TryGetValue(path, out object? asset))
            callback?.Invoke(asset);
        else
            RunRoutine.Run(asyncRequests.Add(path) ? Load(path, callback) : AwaitLoad(path, callback));
    }

    IEnumerable<Wait> Load(string path, Action<object?>? callback)
    {
        var request = Resources.LoadAsync(path);
        do
            yield return Wait.NextFrame;
        while (!request.IsDone);

        asyncRequests.Remove(path);
        object? asset = objCache[path] = request.Asset;
        callback?.Invoke(asset);
    }

    IEnumerable<Wait> AwaitLoad(string path, Action<object?>? callback)
    {
        while (asyncRequests.Contains(path))
            yield return RunRoutine.EndOfFrameWait;
        callback?.Invoke(objCache.GetValueOrDefault(path));
    }

    static KeyNotFoundException Missing(string path) => new($"资源异常{path},请确认该资源是否存在?");
}

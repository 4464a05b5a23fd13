namespace Engine;

/// <summary>Templates, sprites and sounds by path, ignoring case. Each is built on first use and shared from then on.</summary>
public static class Resources
{
    static readonly Dictionary<string, Lazy<object>> entries = new(StringComparer.OrdinalIgnoreCase);

    public static IEnumerable<string> Paths => entries.Keys;

    /// <summary>Resources never change once built, so they outlive a restart of the game.</summary>
    public static void Register(string path, Func<object> build) => entries[path] = new Lazy<object>(build);

    /// <summary>The resource at <paramref name="path"/>, or null when there is none or it is not a <typeparamref name="T"/>.</summary>
    public static T? Load<T>(string path) where T : class => entries.GetValueOrDefault(path)?.Value as T;

    /// <summary>Builds the resource off the main thread; its builder must not touch the scene.</summary>
    public static ResourceRequest LoadAsync(string path) =>
        new(entries.TryGetValue(path, out var entry) ? Task.Run<object?>(() => entry.Value) : Task.FromResult<object?>(null));
}

/// <summary>A resource being built in the background.</summary>
public sealed class ResourceRequest(Task<object?> building)
{
    public bool IsDone => building.IsCompleted;

    /// <summary>The resource, or null for an unknown path. A builder's exception is thrown from here.</summary>
    public object? Asset => building.GetAwaiter().GetResult();
}

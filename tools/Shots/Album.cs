namespace Tools.Shots;

/// <summary>A set of pictures for <c>./dev shots</c>. Every subclass is found by itself and gets a folder named after it.</summary>
public abstract class Album
{
    /// <summary>"animals" for <c>AnimalsAlbum</c>.</summary>
    public string Name => GetType().Name.Replace(nameof(Album), "").ToLowerInvariant();

    public static IEnumerable<Album> All => typeof(Album).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Album)) && !type.IsAbstract)
        .Select(type => (Album)Activator.CreateInstance(type)!)
        .OrderBy(album => album.Name);

    public abstract void Shoot(Studio studio);
}

using System.Globalization;

namespace Engine.Storage;

/// <summary>
/// The preferences: ints, floats and strings by key. Changes stay in memory until <see cref="Save"/>, which the host also
/// calls on focus loss, pause and quit.
/// </summary>
public static class Prefs
{
    static PrefsKeeper keeper = new(new MemoryStore());

    static Prefs() => Statics.OnReset(() => Use(new MemoryStore()));

    public static void Use(IPrefsStore store) => keeper = new(store);

    public static bool Has(string key) => keeper.Document.ContainsKey(key);

    public static bool BackupHas(string key) => keeper.ReadBackup()?.ContainsKey(key) ?? false;

    public static void Delete(string key) => keeper.Document.Remove(key);

    public static string GetString(string key, string fallback = "") =>
        keeper.Document.TryGetValue(key, out var value) ? value.Text : fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out float value) ? value : fallback;

    public static void SetString(string key, string value) => keeper.Document[key] = new(value);

    public static void SetInt(string key, int value) =>
        keeper.Document[key] = new(value.ToString(CultureInfo.InvariantCulture), IsNumber: true);

    public static void SetFloat(string key, float value) =>
        keeper.Document[key] = new(value.ToString(CultureInfo.InvariantCulture), IsNumber: float.IsFinite(value));

    /// <summary>
    /// Writes what has changed. When that fails the player is told, the stored document stays as it was, and the result is
    /// false.
    /// </summary>
    public static bool Save() => keeper.Save();

    /// <summary>Puts the stored documents where no save replaces them. The store is then empty until the next save.</summary>
    public static void KeepCopies() => keeper.SetAsideWhere(_ => true);

    /// <summary>
    /// For a stored string that its owner cannot use: sets it aside whole, puts the backup's string in its place if
    /// <paramref name="isUsable"/> accepts that one, or else deletes the key, and tells the player. Returns whether the backup's was taken.
    /// </summary>
    public static bool Recover(string key, Func<string, bool> isUsable)
    {
        keeper.Document.Remove(key, out var unusable);
        string place = keeper.SetAsideHolders(key, unusable);
        if (keeper.ReadBackup()?.TryGetValue(key, out var earlier) == true)
        {
            if (isUsable(earlier.Text))
                keeper.Document[key] = earlier;
            else
                keeper.SetAsideHolders(key, earlier);
        }

        bool restored = Has(key);
        Notices.Post(new(restored ? NoticeKind.SaveRestored : NoticeKind.SaveLost, place));
        return restored;
    }
}

namespace Game.GlobalData;

/// <summary>Where the saved game lives in the store. One that cannot be played is set aside, never overwritten.</summary>
public static class SaveSlot
{
    public const string Key = "PlayerData";

    public static bool IsEmpty => Prefs.GetString(Key).Length == 0;

    /// <summary>The stored game, or the last good one if that is damaged; null when a new game must begin.</summary>
    public static PlayerData? Read()
    {
        if (IsEmpty)
            return null;
        if (Parse(Prefs.GetString(Key)) is { } stored)
            return stored;
        return Prefs.Recover(Key, json => Parse(json) is not null) ? Parse(Prefs.GetString(Key)) : null;
    }

    public static void Write(PlayerData playerData)
    {
        Prefs.SetString(Key, SaveJson.Write(playerData) is { Length: > 0 } json ? json : throw new IOException("存本地数据PlayerData异常"));
        Prefs.Save();
    }

    static PlayerData? Parse(string json)
    {
        try
        {
            var playerData = SaveJson.Read(json);
            Repair(playerData.playerZoo);
            SaveCheck.Verify(playerData.playerZoo);
            return playerData;
        }
        catch (InvalidDataException damage)
        {
            Log.Warning($"The saved game is damaged. {damage.Message}");
            return null;
        }
    }

    static void Repair(PlayerZoo zoo)
    {
        if (zoo.entryGateList.Count == 0)
            zoo.SetDefaultEntryGateData();
        if (zoo.littleZooModuleDatas.Count == 0)
            zoo.SetDefaultlittleZooData();
    }
}

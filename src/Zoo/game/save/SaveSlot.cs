namespace Game.GlobalData;

/// <summary>Where the saved game lives in the store. One that cannot be played is set aside, never overwritten.</summary>
public static class SaveSlot
{
    public const string Key = "PlayerData";

    public static bool IsEmpty => Prefs.GetString(Key).Length == 0;

    /// <summary>The stored game, or the last good one if that is damaged; null when a new game must begin.</summary>
    public static PlayerData? Read()
    {
        if (LoadingMgr.Inst is { isUsedData: false })
            return null;
        if (IsEmpty && !Prefs.BackupHas(Key))
        {
            // Preferences without a game may hold one under a garbled key.
            Prefs.KeepCopies();
            return null;
        }

        string json = Prefs.GetString(Key);
        if (Parse(json) is not { } stored)
            return Prefs.Recover(Key, earlier => Parse(earlier) is not null) ? Read() : null;

        // What was filled in or left out may have been damage, which the next two saves would make final.
        if (!SaveJson.AreAlike(json, SaveJson.Write(stored)))
        {
            Log.Warning("The saved game had to be completed. A copy of it as it was is kept.");
            Prefs.KeepCopies();
            Write(stored);
        }
        return stored;
    }

    public static void Write(PlayerData playerData)
    {
        string json = SaveJson.Write(playerData);
        Prefs.SetString(Key, json.Length > 0 ? json : throw new IOException("存本地数据PlayerData异常"));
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
        zoo.coinBigInt = BigInteger.Max(zoo.coinBigInt, 0);
        if (zoo.entryGateList.Count == 0)
            zoo.SetDefaultEntryGateData();
        if (zoo.littleZooModuleDatas.Count == 0)
            zoo.SetDefaultlittleZooData();
    }
}

using System.Text.Json.Serialization;
using Config;
using Vantro;

namespace Game.GlobalData;

/// <summary>The saved game. The property names of this record and of all below it are the keys of the stored document.</summary>
public sealed class PlayerData
{
    /// <summary>Whether this run began the game. The stored value means nothing.</summary>
    public bool isFirst { get; set; }

    [JsonRequired]
    public PlayerZoo playerZoo { get; set; } = new();

    public PlayerLittleGame playerLittleGame { get; set; } = new();

    public static PlayerData Load() => GlobalDataManager.GetInstance().playerData;

    /// <summary>Reads the stored game, or begins and stores a new one if there is none that can be played.</summary>
    public static PlayerData LoadFromStore()
    {
        if (SaveSlot.Read() is { } stored)
        {
            stored.isFirst = false;
            return stored;
        }

        var begun = new PlayerData { isFirst = true };
        begun.playerZoo.SetDefault();
        Save(begun);
        return SaveSlot.IsEmpty ? throw new IOException("取本地数据PlayerData异常") : begun;
    }

    public static void Save(PlayerData playerData) => SaveSlot.Write(playerData);

    /// <summary>Counts the time away from now on.</summary>
    public void Logout() => playerZoo.lastLogoutTime = Device.Now.Ticks;

    /// <summary>The whole seconds away that earn something: those beyond the first few minutes.</summary>
    public double GetOfflineSecond() => Math.Max(GetRealOfflineSecond() - globalConfig.getInstace().MinOfflineSecond, 0);

    /// <summary>The whole seconds away; negative if the clock was set back.</summary>
    public double GetRealOfflineSecond() =>
        playerZoo.lastLogoutTime > 0 ? (Device.Now.Ticks - playerZoo.lastLogoutTime) / TimeSpan.TicksPerSecond : 0;

    public int GetLittleZooIDIndexOfDataIdx(int littleZooID) =>
        IndexOfLittleZoo(littleZooID) is >= 0 and var index
            ? index
            : throw new KeyNotFoundException($"动物栏ID在用户数据中没找到{littleZooID}");

    public LittleZooModuleData GetLittleZooModuleData(int littleZooID) =>
        playerZoo.littleZooModuleDatas[GetLittleZooIDIndexOfDataIdx(littleZooID)];

    /// <summary>Whether the zoo has grown as far as this enclosure, open or not.</summary>
    public bool HasLittleZoo(int littleZooID) => IndexOfLittleZoo(littleZooID) >= 0;

    /// <summary>Whether the enclosure is open, and if so the index of its first open record.</summary>
    public bool GetOpenedLittleZooIDIndexOfData(int littleZooID, out int idx)
    {
        var enclosures = playerZoo.littleZooModuleDatas;
        for (idx = 0; idx < enclosures.Count; idx++)
        {
            if (enclosures[idx].littleZooID == littleZooID && enclosures[idx].IsOpen)
                return true;
        }
        idx = Const.Invalid_Int;
        return false;
    }

    public int GetFirstUnopenLittleZooID() =>
        playerZoo.littleZooModuleDatas.Find(static enclosure => !enclosure.IsOpen)?.littleZooID ?? Const.Invalid_Int;

    /// <summary>The booth's record; not an index, despite the name.</summary>
    public EntryGateData GetEntryGateIDIndexOfDataIdx(int entryID)
    {
        foreach (var booth in playerZoo.entryGateList)
        {
            if (booth.entryID == entryID)
                return booth;
        }
        throw new KeyNotFoundException($"售票口ID在用户数据中没找到{entryID}");
    }

    int IndexOfLittleZoo(int littleZooID)
    {
        var enclosures = playerZoo.littleZooModuleDatas;
        int index = enclosures.Count - 1;
        while (index >= 0 && enclosures[index].littleZooID != littleZooID)
            index--;
        return index;
    }
}

/// <summary>The mini game keeps nothing.</summary>
public sealed class PlayerLittleGame;

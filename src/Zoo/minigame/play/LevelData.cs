namespace LittleGame;

/// <summary>The reward of the level just won. It is shown, but none of it reaches the zoo.</summary>
public static class LevelData
{
    public static int firstGoldReward, repeatGoldReward, firstDropWard, firstDropNum, repeatDropWard, wardDouble;

    /// <summary>Diamonds.</summary>
    public static int RMB;

    static LevelData() =>
        Statics.OnReset(() => firstGoldReward = repeatGoldReward = firstDropWard = firstDropNum = repeatDropWard = wardDouble = RMB = 0);
}

public static class LittleGameData
{
    static LittleGameData() => Statics.OnReset(() => LastLevelAnimalsNumber = LittleGameDefine.DefaultAnimalsNum);

    /// <summary>The animals that the current difficulty starts with.</summary>
    public static int LastLevelAnimalsNumber { get; set; } = LittleGameDefine.DefaultAnimalsNum;
}

/// <param name="RMB">Diamonds.</param>
public readonly record struct Reward(float Coin, float RMB, int Multiple = 0, List<int>? DropList = null);

namespace Game;

public static class GameConst
{
    /// <summary>Stands in a queue for a visitor who has reserved the place and is still walking up.</summary>
    public const int Place_Holder_ID = -2;
}

/// <summary>Reveals a last enclosure to a player who has been to the mini game.</summary>
public sealed class Gameplay : Behaviour
{
    public required Node EnclosureLast;

    protected override void OnStart()
    {
        if (PrefFlags.IsSet(PrefFlags.MiniGamePlayed))
            EnclosureLast.Active = true;
    }
}

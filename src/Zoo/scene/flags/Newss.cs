/// <summary>Shows a button in place of its disabled twin once a <see cref="bhsbdh"/> has been entered.</summary>
public sealed class Newss : Behaviour
{
    public required Node BT, Disabledbt;

    protected override void OnStart()
    {
        BT.Active = PrefFlags.IsSet(PrefFlags.VolumeEntered);
        Disabledbt.Active = !BT.Active;
    }
}

/// <summary>Remembers for good that something has entered its trigger volume.</summary>
public sealed class bhsbdh : Behaviour
{
    protected override void OnTriggerEnter(BoxCollider other) => PrefFlags.Set(PrefFlags.VolumeEntered);
}

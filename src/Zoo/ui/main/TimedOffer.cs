using Engine.Widgets;

/// <summary>An offer button of the main screen, which first appears some time into a visit and again a while after each use.</summary>
sealed class TimedOffer(Button button, int firstSeconds, int cooldownSeconds)
{
    int? waitMS;

    public Button Button => button;

    /// <summary>A cooldown that is running outlasts a trip to the mini game.</summary>
    public void BeginVisit()
    {
        button.Active = false;
        waitMS = Math.Max(waitMS ?? 0, firstSeconds * 1000);
    }

    public void Use() => (button.Active, waitMS) = (false, cooldownSeconds * 1000);

    /// <param name="mayAppear">While false, an offer that is due is held back.</param>
    public void Tick(int deltaTimeMS, bool mayAppear)
    {
        waitMS -= deltaTimeMS;
        if (waitMS < 0 && mayAppear)
            (button.Active, waitMS) = (true, null);
    }
}

namespace Tools.Soak;

sealed class MiniGameTrips(Session session)
{
    public const string EntryButton = "LittleGameButton";
    public static bool IsUp => Scene.Name == "Load";
    public int LevelsWon { get; private set; }
    public void SetOff() { }
    public void Play() => GoHome();
    public void GoHome() { session.Quit(); session.Launch(); }
}

namespace Tools.Soak;

/// <param name="GameMinutes">The time played, absences not counted.</param>
/// <param name="Faults">A run ends at its first.</param>
/// <param name="MiniGameLevels">Levels won.</param>
/// <param name="Checksum">Of where every actor was every few seconds, and of the saved game at the end.</param>
public sealed record SoakReport(int GameMinutes, int Faults, int EnclosuresOpen, int Restarts, int MiniGameLevels, string Checksum);

/*
 * Hands the one argument, a folder, to SoundFiles.WriteAll, which creates it if it is not there.
 */
using System.CommandLine;

namespace Tools;

sealed class SoundsCommand : Command
{
    public SoundsCommand() : base("sounds", "Write the music and every sound to WAV.")
    {
        Argument<string> folder = new("DIR") { Description = "Where the files go." };
        Add(folder);
        SetAction(given => SoundFiles.WriteAll(given.GetRequiredValue(folder)));
    }
}

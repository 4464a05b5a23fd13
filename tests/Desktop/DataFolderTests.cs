/*
 * Tests the hold on the data folder and the size of the log against real files. Each test gets a
 * new instance of the class, and with it a temporary folder that Dispose clears away.
 */
using System.Globalization;
using Desktop;
using Tools;

namespace Tests.DesktopTests;

public sealed class DataFolderTests : IDisposable
{
    readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void OnlyOneCopyHoldsAFolderAtATime()
    {
        using (DataFolder.Open(temp["new/zoo"]))
            Assert.Contains("already running", Assert.Throws<DataFolderException>(() => DataFolder.Open(temp["new/zoo"])).Message);

        // This would throw if the hold outlived the first holder's disposal.
        DataFolder.Open(temp["new/zoo"]).Dispose();
    }

    [Fact]
    public void AFileInPlaceOfTheFolderIsExplained()
    {
        File.WriteAllText(temp["file"], "");

        Assert.Contains("cannot be used", Assert.Throws<DataFolderException>(() => DataFolder.Open(temp["file"])).Message);
    }

    [Fact]
    public void TheLogStaysBoundedOverManyRunsAndEndsWithTheNewestLine()
    {
        const int Limit = 2000;
        for (int run = 0; run < 5; run++)
        {
            using var log = new LogFile(temp.Path, Limit);
            // This entry alone is longer than the 4000 bytes allowed below for the whole folder,
            // so it cannot be kept in full.
            log.Write(new(LogType.Exception, "huge", new string('x', 3 * Limit)));
            for (int line = 0; line < 100; line++)
                log.Write(new(LogType.Log, string.Create(CultureInfo.InvariantCulture, $"run {run} line {line}")));
        }

        // The log was disposed at the end of each run, so the sizes are read from closed files.
        Assert.InRange(new DirectoryInfo(temp.Path).GetFiles().Sum(file => file.Length), 1, 2 * Limit);
        Assert.EndsWith("run 4 line 99\n", File.ReadAllText(temp["game.log"]));
    }
}

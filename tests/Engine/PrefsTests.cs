/*
 * Saves preferences to a real folder, damages or blocks the files, and checks what is read back,
 * which files are kept and which notices are raised. Prefs and Notices are static: Restart points
 * Prefs at the folder through a new host, as a new run of the game would, and TakeNotices empties
 * the queue. SaveInTurn builds up a store and a backup, because a save that changes something
 * keeps the previous state as the backup.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Tools;

namespace Tests.EngineTests;

public sealed class PrefsTests : IDisposable
{
    readonly TempFolder folder = new();

    public PrefsTests() => Restart();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesSurviveAQuitAsOneJsonObjectInAnyLocale()
    {
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        var host = Restart();
        Prefs.SetInt("count", -3);
        Prefs.SetFloat("time", 0.1f);
        Prefs.SetString("zoo", "{\"name\":\"熊猫\"}");
        Prefs.SetInt("gone", 1);
        Prefs.Delete("gone");
        // Nothing was saved explicitly, so quitting has to write the values.
        host.Quit();
        Restart();

        Assert.Equal((-3, 0.1f, "{\"name\":\"熊猫\"}"), (Prefs.GetInt("count"), Prefs.GetFloat("time"), Prefs.GetString("zoo")));
        Assert.False(Prefs.Has("gone"));
        // The text must be 0.1 itself: the float widened to a double would read 0.10000000149 and
        // fail.
        Assert.Equal(0.1, (double?)JsonNode.Parse(File.ReadAllText(folder["prefs.json"]))?["time"]);
        Assert.Empty(TakeNotices());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"zoo\": \"cut sho")]
    [InlineData("[1, 2]")]
    [InlineData("{\"zoo\": {}}")]
    [InlineData("{\"zoo\": null}")]
    public void ADamagedStoreIsKeptAndTheBackupUsed(string damage)
    {
        // The second "new" changes nothing and must not push "old" out of the backup.
        SaveInTurn("old", "new", "new");
        File.WriteAllText(folder["prefs.json"], damage);
        Restart();

        Assert.Equal("old", Prefs.GetString("zoo"));
        Assert.Equal([new(NoticeKind.SaveRestored, folder["prefs.damaged-1.json"])], TakeNotices());
        // Two more saves replace both store and backup, and the damaged copy must outlast them.
        SaveInTurn("newer", "newest");
        Assert.Equal(damage, File.ReadAllText(folder["prefs.damaged-1.json"]));
    }

    [Fact]
    public void WithoutAGoodBackupBothAreKeptAndTheStoreStartsEmpty()
    {
        File.WriteAllText(folder["prefs.json"], "first");
        File.WriteAllText(folder["prefs.backup.json"], "second");

        // No restart comes after the files are written, so the test relies on the store being read
        // at its first use, here.
        Assert.False(Prefs.Has("zoo"));
        SaveInTurn("a", "b");

        Assert.Equal(NoticeKind.SaveLost, Assert.Single(TakeNotices()).Kind);
        Assert.Equal(["first", "second"], Directory.GetFiles(folder.Path, "*damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void AFailedWriteIsReportedOnceAndLeavesTheOldFile()
    {
        SaveInTurn("old");
        string before = File.ReadAllText(folder["prefs.json"]);
        // A directory in the place of the temporary file makes the write fail before the store is
        // touched.
        var obstacle = Directory.CreateDirectory(folder["prefs.json.tmp"]);
        Prefs.SetString("zoo", "new");

        Assert.False(Prefs.Save());
        Assert.False(Prefs.Save());
        Assert.Equal(NoticeKind.SaveFailed, Assert.Single(TakeNotices()).Kind);
        Assert.Equal(before, File.ReadAllText(folder["prefs.json"]));

        obstacle.Delete();
        // The value was kept in memory through the failures, so it needs no second SetString.
        Assert.True(Prefs.Save());
        Restart();
        Assert.Equal("new", Prefs.GetString("zoo"));
    }

    [Theory]
    [InlineData("good", "good", NoticeKind.SaveRestored, 1)]
    [InlineData("also bad", "", NoticeKind.SaveLost, 2)]
    public void AnUnusableValueIsSetAsideAndTheEarlierOneTried(string earlier, string expected, NoticeKind told, int filesKept)
    {
        Prefs.SetInt("other", 7);
        // Leaves "bad" in the store and the earlier value in the backup.
        SaveInTurn(earlier, "bad");
        Restart();

        // The file itself is readable; only the check given here turns the value down. If the
        // backup's value fails too, both files are set aside and the value is empty, while "other"
        // stays 7.
        Prefs.Recover("zoo", text => text == "good");
        Prefs.Save();
        Assert.Equal([new(told, folder["prefs.damaged-1.json"])], TakeNotices());
        Restart();

        Assert.Equal((expected, 7), (Prefs.GetString("zoo"), Prefs.GetInt("other")));
        // The quotes matter, as they keep "also bad" from matching.
        Assert.Contains("\"bad\"", File.ReadAllText(folder["prefs.damaged-1.json"]));
        Assert.Equal(filesKept, Directory.GetFiles(folder.Path, "*damaged*").Length);
    }

    HeadlessHost Restart() => new(new FileStore(folder.Path));

    static void SaveInTurn(params string[] values)
    {
        foreach (string value in values)
        {
            Prefs.SetString("zoo", value);
            Assert.True(Prefs.Save());
        }
    }

    static List<Notice> TakeNotices()
    {
        List<Notice> notices = [];
        while (Notices.TryTake(out var notice))
            notices.Add(notice);
        return notices;
    }
}

/*
 * Lets an automatic player play from a store of saved games and judges the run by the faults it
 * counts. Two tests go through Soak, which fails on any fault; the others bring in a forgetful
 * store or damaged saves on purpose. Play is seeded, so a failing run can be repeated.
 */
using Tools;
using Tools.Saves;
using Tools.Soak;

namespace Tests.ZooTests;

/// <summary>Short runs of ./dev soak and ./dev damage.</summary>
public class SoakTests
{
    [Fact]
    public void TheAutomaticPlayerGrowsAZooWithoutAFaultAndTheSeedReplaysIt()
    {
        var report = Soak(new MemoryStore(), seed: 1, minutes: 12);

        Assert.True(report is { GameMinutes: >= 12, EnclosuresOpen: > 1, Restarts: > 0 }, report.ToString());
        Assert.Equal(report, Soak(new MemoryStore(), seed: 1, minutes: 12));
    }

    [Fact]
    public void AGrownZooStandsTheAutomaticPlayer() => Soak(SavedGames.Middling().InStore(), seed: 2, minutes: 5);

    /// <summary>
    /// Nothing written can be read back, and the player must count that as exactly one fault and
    /// name the loss in its log.
    /// </summary>
    [Fact]
    public void AStoreThatForgetsIsFoundOut()
    {
        using var log = new StringWriter();

        Assert.Equal(1, new AutoPlayer(new ForgetfulStore(), seed: 1, log).Play(minutes: 60).Faults);
        Assert.Contains(" lost: ", log.ToString());
    }

    [Fact]
    public void NoDamageToTheSavedGameCrashesItOrIsWrittenOver() =>
        Assert.All(Enumerable.Range(1, 60).Select(number => new DamageTrial(number)), trial => trial.Run());

    static SoakReport Soak(IPrefsStore store, int seed, int minutes)
    {
        using var log = new StringWriter();
        var report = new AutoPlayer(store, seed, log).Play(minutes);
        // The log is the failure message, so a failed run tells what went wrong.
        Assert.True(report.Faults == 0, log.ToString());
        return report;
    }

    sealed class ForgetfulStore : IPrefsStore
    {
        public string? Read(Generation generation) => null;

        public void Write(string text) { }

        public string SetAside(Generation generation) => "nowhere";
    }
}

/*
 * Checks that the enclosures in the scene follow the player's data. The tests start a zoo from a
 * saved game, change stars or levels directly or by message, let some frames pass and look up
 * nodes by their path in the scene. The frames matter, because the scene is not expected to change
 * at the moment the data does.
 */
using Game;
using Game.GlobalData;
using Game.MessageCenter;
using Tools;

namespace Tests.ZooTests;

public class EnclosureSceneTests
{
    [Fact]
    public void The_flag_replaces_the_closed_sign_once_the_stars_are_there()
    {
        var host = RunningZoo.Start(SavedGames.Fresh());
        var sign = Scene.Require("LittleZoo/1002/animation/close");
        // Whatever its name says, the value serves here as the number of stars needed. One short
        // must change nothing; the star added below reaches it exactly.
        PlayerZoo.Current.star = LittleZooModule.AddNewlittleZooCoin(1002) - 1;
        host.Run(1.2f);
        Assert.True(sign.Active);
        Assert.Null(Scene.Find("Fx_tanhao(Clone)"));

        PlayerZoo.Current.star++;
        host.Run(1.2f);
        Assert.False(sign.Active);
        Assert.Equal(LittleZooPosManager.GetInstance().GetPos(1002) with { Y = 5 }, Scene.Require("Fx_tanhao(Clone)").Position);
    }

    /// <summary>
    /// The message adds one level: 8 becomes 9 and keeps the model, 9 becomes 10 and replaces it.
    /// </summary>
    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void The_model_changes_only_at_a_threshold(int levelBefore, bool changes)
    {
        var save = SavedGames.Fresh();
        save.playerZoo.littleZooModuleDatas[0].littleZooTicketsLevel = levelBefore;
        var host = RunningZoo.Start(save);
        var model = Scene.Require("LittleZoo/1001");

        SetDetailValueOfPlayerData.Send(GameMessageDefine.SetLittleZooTicketsLevelPlayerData, 1001, 1, 0);
        host.Step();
        Assert.Equal(changes, model.IsDestroyed);
        // Holds in both cases: a new model must stand where the old one stood, and an unchanged
        // one is simply found again.
        Assert.Equal(model.Position, Scene.Require("LittleZoo/1001").Position);
    }

    [Fact]
    public void A_level_bought_after_a_restart_sparkles_on_that_animal()
    {
        const int wolf = 10201;
        var save = SavedGames.Small();
        save.playerZoo.coin = "1" + new string('0', 40);
        var host = RunningZoo.Start(save);
        var animal = EntityManager.GetInstance().Living.OfType<EntityAnimalWander>().Single(animal => animal.animalID == wolf);
        // Taken before the purchase, because the animal may wander on while the effect is looked
        // for at this spot.
        var place = animal.position;

        SetAchievementObjectData.Send(GameMessageDefine.SetAchievementObject, belongID: 1, wolf, 1, 0, 0, 1002);
        host.Step();
        Assert.Contains(Scene.Roots, root => root.Position == place && root.GetInChildren<Emitter>() is { IsPlaying: true });
    }
}

namespace Content;

/// <summary>Everything the game can ask for by path or by scene name.</summary>
public static class Catalog
{
    static bool registered;

    /// <summary>Registers the builders, once in a process; nothing is built until the game asks for it.</summary>
    public static void Register()
    {
        if (registered)
            return;
        registered = true;

        Animals.Menagerie.Register();
        Buildings.Enclosures.EnclosureModels.Register();
        Icons.Icon.Register();
        Scenes.ZooScene.Register();
        Scenes.Course.CrossingScenes.Register();
        Buildings.ShowcaseStand.Register();
        Effects.SceneEffects.Register();
        People.Staff.Register();
        People.Visitors.Register();
        Vehicles.Balloon.Register();
        Vehicles.Cars.Register();
        Vehicles.Ship.Register();
        Sounds.SoundBank.Register();
        Pages.CrossingPages.Register();
        Pages.HudTemplates.Register();
        Pages.ZooTemplates.Register();
    }
}

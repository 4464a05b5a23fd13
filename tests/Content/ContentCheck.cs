using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Config;
using Engine.Audio;
using Engine.Drawing;
using Engine.Widgets;
using Game;
using Game.Path.StraightLine;
using Tools;

namespace Tests.ContentTests;

/// <summary>Follows every name in the tables and the settings to the thing it names, and reports all that dangle at once.</summary>
public class ContentCheck
{
    readonly globalConfig settings = globalConfig.getInstace();
    readonly SortedSet<string> missing = [];

    [Fact]
    public void EverythingTheGameAsksForExists()
    {
        RunningZoo.Start(SavedGames.Small());

        CheckModels();
        CheckBuildings();
        CheckSettings();
        CheckZooScene();
        CheckPages();

        Assert.True(missing.Count == 0, $"Missing:\n{string.Join('\n', missing)}");
    }

    void CheckModels()
    {
        var actions = npcactionConfig.getInstace().AllData.Values;
        foreach (var row in resourceConfig.getInstace().AllData.Values)
        {
            Clips(Load<Node>(row.templatepath), (ResType)row.restype switch
            {
                ResType.Car => [settings.CarWalk],
                ResType.Animal => [settings.AnimalIdle, settings.AnimalWalk, settings.AnimalPose],
                ResType.LittleZoo => [settings.BuildClickAnim],
                ResType.Visitor => [settings.VisitorIdle, settings.VisitorWalk, .. actions.Select(action => action.actionname)],
                _ => [],
            });
        }

        int[] ids =
        [
            settings.EndPartResID,
            .. actions.Select(action => action.effectresid),
            .. groupConfig.getInstace().AllData.Values.Select(row => row.zoopartresID),
        ];
        foreach (int id in ids.Where(id => id > 0))
            Model(id);
        foreach (string key in parkingConfig.Row(1).openggroup)
            Expect(resourceConfig.getInstace().getCell(key), $"resource row {key}");
    }

    void CheckBuildings()
    {
        foreach (var site in Game.Layout.Site.All)
        {
            var enclosure = buildupConfig.Row(site.Id);
            Texts(enclosure.buildname);
            Load<Sprite>(enclosure.icon);
            Walks(enclosure.outpath);
            Nodes(Model(enclosure.loadresource[0]), "animation/close");
            foreach (int stage in enclosure.loadresource)
                Nodes(Model(stage), "effect_node");

            foreach (var animal in enclosure.animalid.Select(animalupConfig.Row))
            {
                Texts(animal.nametranslate);
                Load<Sprite>(animal.icon);
                Walks(animal.walkingpath);
                Model(animal.resourceload);
                Expect(Model(animal.levelupeffect)?.GetInChildren<Emitter>(), $"particles in resource {animal.levelupeffect}");
            }
        }

        foreach (var item in itemConfig.getInstace().AllData.Values)
            Load<Sprite>(item.icon);
    }

    void CheckSettings()
    {
        var s = settings;
        LoadAll<Sound>(s.ZooSceneBGM, s.UiButtonSoynd, s.BuildOpenMusic, s.BuildUpButtonMusic);
        LoadAll<Sound>(s.SceneMoneyMusic, s.AnimalOpenMusic, s.UIMoneyMusic);
        LoadAll<Sprite>(s.AddTicketIcon, s.LvUpTicketIcon, s.AdvertAddTourist, s.AdvertAddTicket, s.AdvertAddVisit);
        LoadAll<Node>(s.ParkingUpEffect, s.CoinEffectRes, s.ExclamatoryEffectRes, s.BuildUpEffect, s.ScreenGoldEffect);
        LoadAll<Node>(s.GuideSceneClickEffect, s.GuideUiClickEffect);
        Nodes(Load<Node>(s.VisitSeatCDSceneObject), "Text_UI/Image_Skill");
        Nodes(Load<Node>(s.SceneFlutterTextSceneObject), "SceneFlutterText01");
        Clips(Load<Node>(s.SceneFlutterTextSceneObject), "UINumber");

        var balloon = Load<FreeItemAdConfig>("configs/free_item_ad_config")?.balloonTmpl;
        Expect(balloon?.Get<BoxCollider>(), "the balloon's collider");
        Clips(balloon?.Children[0], "HotAirBalloon_Come", "HotAirBalloon_Idle", "HotAirBalloon_Leave");

        Walks(s.NaturalVisitorInto, s.NaturalVisitorOut_1, s.NaturalVisitorOut_2);
        Walks(s.EntryQueueObservePath, s.EntryGoBackPath, s.FirstPathOfZoo);
        Walks(s.AdvertVisitorInto_1, s.AdvertVisitorInto_2, s.AdvertVisitorOut, s.AdvertVisitorLeavePath);
        Walks(s.GroundParkingBaseInPath, s.GroundParkingBaseInLine, s.GroundParkingBaseOutPath, s.GroundParkingBaseOutLine);
        Walks(s.GroundParkingVisitorObserveBaseLine, s.GroundParkingVistorBasePath);
    }

    void CheckZooScene()
    {
        var s = settings;
        foreach (string path in (string[])[s.GuideParking, s.GuideTicket, s.GuideBuild, s.BuildVisitEffect, s.TicketsQueueEffect])
            InScene(path);
        foreach (string building in (string[])[s.ParkingButton, s.StationButton])
            Expect(InScene(building)?.Get<BoxCollider>(), $"collider on {building}");
        foreach (string digit in (string[])[s.ParkingNumber0, s.ParkingNumber1])
            Expect(InScene(digit)?.Children.ElementAtOrDefault(9), $"ten digits under {digit}");

        foreach (var booth in ticketConfig.getInstace().AllData.Values)
        {
            InScene(booth.sceneobjectpath);
            Nodes(InScene(booth.prohibitroute), "jinzhitongxing", "damen_shoufei/gewei");
            Walks(booth.touristwalkinto);
        }
    }

    void CheckPages()
    {
        string[] literals = [.. StringsInTheGamesCode()];
        Assert.Contains("uiprefab/UIMain", literals);
        LoadAll<Node>([.. literals.Where(text => Regex.IsMatch(text, @"^uiprefab/\w+$"))]);
        Texts([.. literals.Where(text => Regex.IsMatch(text, @"^Ui_Text_\d+$"))]);
        Texts([.. guideConfig.getInstace().AllData.Values.Select(step => step.guidetext)]);

        var labels = Resources.Paths.Select(Resources.Load<Node>).OfType<Node>()
            .SelectMany(template => template.GetAllInChildren<Label>(includeHidden: true));
        Texts([.. labels.Where(label => label.Text.StartsWith('#')).Select(label => label.Text[1..])]);
    }

    static IEnumerable<string> StringsInTheGamesCode()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(globalConfig).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            yield return metadata.GetUserString(handle);
    }

    T? Expect<T>(T? found, string what) where T : class
    {
        if (found is null)
            missing.Add(what);
        return found;
    }

    T? Load<T>(string path) where T : class => Expect(Resources.Load<T>(path), $"{typeof(T).Name} {path}");

    void LoadAll<T>(params string[] paths) where T : class => Array.ForEach(paths, path => Load<T>(path));

    Node? Model(int id) =>
        Expect(resourceConfig.getInstace().getCell(id), $"resource row {id}") is { } row ? Load<Node>(row.templatepath) : null;

    Node? InScene(string path) => Expect(Scene.Find(path), $"scene node {path}");

    void Nodes(Node? parent, params string[] paths) => Array.ForEach(paths, path => Expect(parent?.Find(path), $"node {parent}/{path}"));

    void Clips(Node? model, params string[] names) =>
        Array.ForEach(names, name => Expect(model?.GetInChildren<ClipPlayer>()?.Find(name), $"clip {name} of {model}"));

    void Walks(params string[] names) => Array.ForEach(names, name => Expect(PathManager.GetInstance().GetPath(name), $"path {name}"));

    void Texts(params string[] keys) => missing.UnionWith(keys.Where(key => !IsTranslated(key)).Select(key => $"text {key}"));

    // A text may be blank on purpose, but then in both languages.
    static bool IsTranslated(string key) => translateConfig.getInstace().getCell(key) is { } row
        && string.IsNullOrWhiteSpace(row.en_US) == string.IsNullOrWhiteSpace(row.zh_CN);
}

/*
 * Starts a small saved zoo and then looks up what the tables, the settings, the scene and the
 * game's own string literals refer to. The checks run through helpers such as Load, InScene, Nodes
 * and Clips, which add a description to one shared set instead of failing. The test asserts only
 * at the end that this set is empty, so a single run lists the dangling names together. The zoo
 * must be running first, because scene paths are looked up in the live scene.
 */
using System.Collections;
using System.Reflection;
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
    /// <summary>
    /// A sorted set, so a name that dangles in many rows is reported once and the message has a
    /// stable order.
    /// </summary>
    readonly SortedSet<string> missing = [];

    [Fact]
    public void EverythingTheGameAsksForExists()
    {
        RunningZoo.Start(SavedGames.Small());

        CheckReferences();
        CheckModels();
        CheckSettings();
        CheckZooScene();
        CheckPages();

        Assert.True(missing.Count == 0, $"Missing:\n{string.Join('\n', missing)}");
    }

    // Every field marked as naming something, in the settings and in every row of every table.
    void CheckReferences()
    {
        // Clip names are gathered by kind of resource first and checked after the loop, because
        // each model of a kind must have the clips that fields anywhere in the tables ask of that
        // kind.
        var clips = new Dictionary<ResType, List<string>>();
        foreach (var (attribute, value) in Fields().SelectMany(field => Marks(field.Member).Select(mark => (mark, field.Value))))
        {
            var names = Each(value).ToList();
            switch (attribute)
            {
                case ResourceAttribute resource:
                    names.ForEach(path => Load(resource.Kind, (string)path));
                    break;
                case ModelAttribute model:
                    // In an optional field an id of zero or less stands for no model, so it is
                    // skipped; in a required field it is looked up and reported.
                    names.Where(id => !(model.Optional && id is int and <= 0)).ToList().ForEach(ModelRow);
                    break;
                case ClipAttribute clip:
                    clips.TryAdd(clip.Of, []);
                    clips[clip.Of].AddRange(names.Cast<string>());
                    break;
                case WalkAttribute:
                    Walks([.. names.Cast<string>()]);
                    break;
                case TextAttribute:
                    Texts([.. names.Cast<string>()]);
                    break;
                case ScenePathAttribute:
                    names.ForEach(path => InScene((string)path));
                    break;
            }
        }

        // A kind for which no field names a clip gets an empty list, but its template must still
        // load.
        foreach (var row in resourceConfig.getInstace().AllData.Values)
            Clips(Resources.Load<Node>(row.templatepath), [.. clips.GetValueOrDefault((ResType)row.restype) ?? []]);
    }

    void CheckModels()
    {
        foreach (var site in Game.Layout.Site.All)
        {
            var enclosure = buildupConfig.Row(site.Id);
            // Only the first stage needs the node at animation/close, while each stage needs an
            // effect node.
            Nodes(Model(enclosure.loadresource[0]), "animation/close");
            foreach (int stage in enclosure.loadresource)
                Nodes(Model(stage), "effect_node");
            foreach (var animal in enclosure.animalid.Select(animalupConfig.Row))
                Expect(Model(animal.levelupeffect)?.GetInChildren<Emitter>(), $"particles in resource {animal.levelupeffect}");
        }
    }

    void CheckSettings()
    {
        var s = settings;
        Nodes(Load<Node>(s.VisitSeatCDSceneObject), "Text_UI/Image_Skill");
        Nodes(Load<Node>(s.SceneFlutterTextSceneObject), "SceneFlutterText01");
        Clips(Load<Node>(s.SceneFlutterTextSceneObject), "UINumber");

        // If the configuration or its balloon is absent, the null passes down the chain and the
        // collider and the three clips are reported as missing too.
        var balloon = Load<FreeItemAdConfig>("configs/free_item_ad_config")?.balloonTmpl;
        Expect(balloon?.Get<BoxCollider>(), "the balloon's collider");
        Clips(balloon?.Children[0], "HotAirBalloon_Come", "HotAirBalloon_Idle", "HotAirBalloon_Leave");
    }

    void CheckZooScene()
    {
        var s = settings;
        foreach (string building in (string[])[s.ParkingButton, s.StationButton])
            Expect(InScene(building)?.Get<BoxCollider>(), $"collider on {building}");
        // Index 9 is the tenth child, so finding it proves that there is a child for each digit
        // from 0 to 9.
        foreach (string digit in (string[])[s.ParkingNumber0, s.ParkingNumber1])
            Expect(InScene(digit)?.Children.ElementAtOrDefault(9), $"ten digits under {digit}");
        foreach (var booth in ticketConfig.getInstace().AllData.Values)
            Nodes(InScene(booth.prohibitroute), "jinzhitongxing", "damen_shoufei/gewei");
    }

    void CheckPages()
    {
        string[] literals = [.. StringsInTheGamesCode()];
        // Guards the scan itself: if reading the literals stopped working, the filters below would
        // find nothing and the check would pass without testing anything.
        Assert.Contains("uiprefab/UIMain", literals);
        // The patterns are anchored at both ends, so only a literal that is a whole page path or
        // text key counts, not a fragment that code completes at run time.
        LoadAll<Node>([.. literals.Where(text => Regex.IsMatch(text, @"^uiprefab/\w+$"))]);
        Texts([.. literals.Where(text => Regex.IsMatch(text, @"^Ui_Text_\d+$"))]);
        Texts([.. guideConfig.getInstace().AllData.Values.Select(step => step.guidetext)]);

        // Paths that do not hold a node load as null here, and OfType drops them. Hidden labels
        // are included, since they may be shown later.
        var labels = Resources.Paths.Select(Resources.Load<Node>).OfType<Node>()
            .SelectMany(template => template.GetAllInChildren<Label>(includeHidden: true));
        // A label whose text starts with # holds a text key after that sign; other labels hold
        // plain text and are left alone.
        Texts([.. labels.Where(label => label.Text.StartsWith('#')).Select(label => label.Text[1..])]);
    }

    static IEnumerable<string> StringsInTheGamesCode()
    {
        // Literals are read from the compiled assembly's heap of user strings, so page names used
        // only in code are found without running that code. Offset 0 of the heap is a reserved
        // empty entry, hence the start at 1.
        using var assembly = new PEReader(File.OpenRead(typeof(globalConfig).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            yield return metadata.GetUserString(handle);
    }

    // The public fields of the settings and of every row of every table.
    static IEnumerable<(MemberInfo Member, object? Value)> Fields()
    {
        // A table is recognised by its direct base class, a closed form of Table<,>, so a new
        // table is picked up without being listed here. The settings object is put in front and
        // treated like one more row.
        var holders = typeof(globalConfig).Assembly.GetTypes()
            .Where(type => type.BaseType is { IsGenericType: true } table && table.GetGenericTypeDefinition() == typeof(Table<,>))
            .SelectMany(RowsOf)
            .Where(IsReachable)
            .Prepend(globalConfig.getInstace());
        foreach (object holder in holders)
        {
            foreach (var member in holder.GetType().GetMembers(BindingFlags.Public | BindingFlags.Instance))
            {
                // Indexers are passed over, because they cannot be read without an argument.
                if (member is FieldInfo field)
                    yield return (member, field.GetValue(holder));
                else if (member is PropertyInfo property && property.GetIndexParameters().Length == 0)
                    yield return (member, property.GetValue(holder));
            }
        }
    }

    static IEnumerable<Attribute> Marks(MemberInfo member) => member.GetCustomAttributes().Where(mark => mark.GetType().Namespace == "Config");

    static IEnumerable<object> RowsOf(Type table)
    {
        // The accessors are looked up on the closed base type, since reflection on the derived
        // type does not return inherited static methods by default. AllData yields key and value
        // pairs of a type known only at run time, so Value is read by reflection as well.
        var rows = table.BaseType!.GetProperty(nameof(resourceConfig.AllData))!.GetValue(table.BaseType.GetMethod("getInstace")!.Invoke(null, null));
        return ((IEnumerable)rows!).Cast<object>().Select(pair => pair.GetType().GetProperty("Value")!.GetValue(pair)!);
    }

    // The animals of the missing enclosure keep their rows, on which the saved game's order depends, but have nowhere to walk.
    static bool IsReachable(object row) => row is not animalupCell animal || buildupConfig.getInstace().getCell(animal.animalbuild) is not null;

    /// <summary>
    /// Lets one field or a list of them be handled alike. The string case must come before the
    /// sequence case, because a string is itself a sequence of characters.
    /// </summary>
    static IEnumerable<object> Each(object? value) => value switch
    {
        null => [],
        string one => [one],
        IEnumerable many => many.Cast<object>(),
        _ => [value],
    };

    /// <summary>
    /// Records a missing thing and hands the value back, so that a caller can go on to its parts; a
    /// null then runs through the later checks, which report those parts as well.
    /// </summary>
    T? Expect<T>(T? found, string what) where T : class
    {
        if (found is null)
            missing.Add(what);
        return found;
    }

    T? Load<T>(string path) where T : class => Expect(Resources.Load<T>(path), $"{typeof(T).Name} {path}");

    void Load(Type kind, string path)
    {
        // IsInstanceOfType is false for null, so an absent resource and one of the wrong kind are
        // both reported.
        if (!kind.IsInstanceOfType(Resources.Load<object>(path)))
            missing.Add($"{kind.Name} {path}");
    }

    void LoadAll<T>(params string[] paths) where T : class => Array.ForEach(paths, path => Load<T>(path));

    Node? Model(int id) =>
        Expect(resourceConfig.getInstace().getCell(id), $"resource row {id}") is { } row ? Load<Node>(row.templatepath) : null;

    // By id, or by the key of a row.
    void ModelRow(object idOrKey)
    {
        if (idOrKey is int id)
            Model(id);
        else if (Expect(resourceConfig.getInstace().getCell((string)idOrKey), $"resource row {idOrKey}") is { } row)
            Load<Node>(row.templatepath);
    }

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

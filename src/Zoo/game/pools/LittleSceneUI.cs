using Config;
using Engine.Widgets;
using Game.GlobalData;
using Vantro.MiniGame;

namespace Game;

/// <summary>The widgets that hang over seats and booths: made on first request, and kept as long as the scene that holds them.</summary>
public sealed class LittleSceneUI
{
    static readonly Vector3 BoothTextOffset = new(10, 15, 10);

    readonly Dictionary<(int LittleZooID, int Seat), SceneUIArray> zooSceneUIDic = [];
    readonly Dictionary<int, SceneUIArray> entrySceneUIDic = [];
    Node? littleZooMountPoint;
    Node? ticketMountPoint;

    /// <summary>Keeps the floating texts of all seats and booths from covering one another.</summary>
    public IncomeStack Incomes { get; } = new();

    static globalConfig Settings => globalConfig.getInstace();

    /// <summary>A seat's countdown bar (ID 0) or floating text (ID 1).</summary>
    public Node? GetLittleZooVisitSeatSceneObject(int littleZooID, int idx, int ID) => OfSeat(littleZooID, idx)[ID];

    /// <summary>A booth's countdown bar (ID 0) or floating text (ID 1).</summary>
    public Node? GetEntryUISceneSceneObject(int idx, int ID) => OfBooth(idx)[ID];

    SceneUIArray OfSeat(int littleZooID, int idx)
    {
        if (zooSceneUIDic.TryGetValue((littleZooID, idx), out var widgets))
            return widgets;
        littleZooMountPoint ??= Scene.Require(Settings.BuildVisitEffect);
        return zooSceneUIDic[(littleZooID, idx)] = LoadPair(LittleZoo.PositionsOf(littleZooID).visitPosList[idx], idx, littleZooMountPoint);
    }

    SceneUIArray OfBooth(int idx)
    {
        if (entrySceneUIDic.TryGetValue(idx, out var widgets))
            return widgets;
        ticketMountPoint ??= Scene.Require(Settings.TicketsQueueEffect);
        var booths = GlobalDataManager.GetInstance().zooGameSceneData.entryGateSenceData;
        widgets = LoadPair(booths.entryGatesVector[idx], idx, ticketMountPoint);
        widgets.SceneFlutterGB.Position += BoothTextOffset;
        return entrySceneUIDic[idx] = widgets;
    }

    /// <summary>Forgets the widgets, which go with their scene.</summary>
    public void Release()
    {
        zooSceneUIDic.Clear();
        entrySceneUIDic.Clear();
        Incomes.Release();
        littleZooMountPoint = ticketMountPoint = null;
    }

    static SceneUIArray LoadPair(Vector3 position, int idx, Node mountPoint)
    {
        var bar = SetLoadSceneObject(position, idx, Settings.VisitSeatCDSceneObject, mountPoint);
        bar.LocalScale = new Vector3(Settings.CdTimeZoom);
        var flutter = SetLoadSceneObject(position, idx, Settings.SceneFlutterTextSceneObject, mountPoint);
        var label = flutter.Require<Label>(WorldSignParts.IncomeLabel);
        flutter.Add(new IncomeLift(label, flutter.Require<ClipPlayer>(WorldSignParts.IncomeLabel)));
        return new SceneUIArray(bar, flutter);
    }

    static Node SetLoadSceneObject(Vector3 position, int idx, string path, Node parent)
    {
        var widget = ResourceManager.GetInstance().LoadSceneObject(path);
        widget.Name += $"_{idx}";
        widget.Position = position;
        widget.SetParent(parent);
        return widget;
    }
}

/*
 * Builds the node tree that pages hang from: a camera, an event system and five canvases, with two
 * more behaviours on the root. The first read of Instance constructs the tree, adds it to the
 * scene and keeps it, and later reads return the same one until a statics reset. UIPage.Show
 * passes the answer of CanvasOf as the parent of the instance it spawns.
 */
using Engine.Widgets;

/// <summary>The layered canvases that pages are placed on. It is made on first use and outlives every scene.</summary>
public sealed class UIRoot : Behaviour
{
    const int UILayer = 5;

    static UIRoot? m_Instance;

    public readonly Node root = new("UIRoot") { Layer = UILayer };
    public readonly Canvas normalRoot, fixedRoot, popupRoot, maskRoot, promptRoot;
    public readonly EventSystem m_Sys = new();

    /// <summary>
    /// The mask 1 &lt;&lt; 5 picks layer 5 alone, so a node built here without Layer = UILayer
    /// would be missing from this camera's picture.
    /// </summary>
    public readonly Camera uiCamera = new()
    {
        IsOrthographic = true,
        Background = null,
        Depth = 5,
        LayerMask = 1 << UILayer,
        Near = -50,
        Far = 200,
    };

    static UIRoot() => Statics.OnReset(() => m_Instance = null);

    UIRoot()
    {
        root.Add(this);
        root.Add(new NoticeHerald());
        root.Add(new TimerMgr());
        root.Add(new Node("UICamera") { Layer = UILayer, LocalPosition = new Vector3(0, 0, -100), Components = [uiCamera] });
        normalRoot = CreateSubCanvasForRoot("NormalRoot", 0);
        fixedRoot = CreateSubCanvasForRoot("FixedRoot", 10);
        popupRoot = CreateSubCanvasForRoot("PopupRoot", 20);
        maskRoot = CreateSubCanvasForRoot("MaskRoot", 30);
        promptRoot = CreateSubCanvasForRoot("promptRoot", 700);
        root.Add(new Node("EventSystem") { Layer = UILayer, Components = [m_Sys] });
    }

    public static UIRoot Instance => m_Instance ??= InitRoot();

    /// <summary>
    /// Null for a type that has no canvas here. No case leads to promptRoot, which is reached
    /// through its field.
    /// </summary>
    public Canvas? CanvasOf(UIType type) => type switch
    {
        UIType.Normal => normalRoot,
        UIType.Fixed => fixedRoot,
        UIType.PopUp => popupRoot,
        UIType.Mask => maskRoot,
        _ => null,
    };

    static UIRoot InitRoot()
    {
        var instance = new UIRoot();
        Scene.Keep(Scene.Add(instance.root));
        return instance;
    }

    Canvas CreateSubCanvasForRoot(string name, int sortingOrder)
    {
        var canvas = new Canvas(name, sortingOrder) { Layer = UILayer, Components = [new TzGraphicRaycaster()] };
        root.Add(canvas);
        return canvas;
    }
}

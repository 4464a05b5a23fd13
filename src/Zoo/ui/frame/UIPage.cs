using Game.MessageCenter;
using Vantro;

/// <summary>One screen of the game: it owns an instance of a template, which it shows, fills in and hides.</summary>
public abstract partial class UIPage : TickBase
{
    public readonly string name;
    public readonly int id = -1;
    public readonly UIType type;
    public readonly UIMode mode;
    public readonly UICollider collider;
    public readonly UITickedMode tickedMode;

    /// <summary>What the page was shown with; gone once it hides.</summary>
    public object? m_data;

    protected readonly int closeDetail = -1;
    protected string uiPath = "";

    bool isActived;
    Delay? pendingHide;

    protected UIPage(UIType type, UIMode mode, UICollider collider, UITickedMode tickedMode)
    {
        (this.type, this.mode, this.collider, this.tickedMode) = (type, mode, collider, tickedMode);
        name = GetType().ToString();
        UIBind.Bind();
    }

    /// <summary>The usual page, which appears at once.</summary>
    protected UIPage(string uiPath, UITickedMode tickedMode = UITickedMode.None, UIType type = UIType.Fixed)
        : this(type, UIMode.DoNothing, UICollider.None, tickedMode) => this.uiPath = uiPath;

    /// <summary>Its listeners are called at the next hide and then forgotten.</summary>
    public event UIPageCloseEvent? onClose;

    /// <summary>For a page to tell whoever opened it what the player does there; its listeners too last until the next hide.</summary>
    public UIPageActionEvent? onViewAction { get; set; }

    /// <summary>The instance of the template, from the first show on.</summary>
    public Node? sceneObject { get; private set; }

    /// <summary>Still shown, but about to hide.</summary>
    public bool IsClosing => pendingHide is not null;

    public virtual bool isActive() => isActived || sceneObject is { Active: true };

    public override string ToString() => $">Name:{name},ID:{id},Type:{type},ShowMode:{mode},Collider:{collider}";

    public override void Tick(int deltaTimeMS) { }

    /// <summary>Once, when the instance of the template has been made.</summary>
    public virtual void Setup(Node sceneObject)
    {
        if (tickedMode == UITickedMode.Update)
            UIMessage_AddToTick.Send(this);
    }

    /// <summary>After every show, and when a shown page is given new data.</summary>
    public virtual void Refresh() { }

    /// <summary>On every show.</summary>
    public virtual void Active()
    {
        sceneObject?.MoveToLastSibling();
        sceneObject?.Active = true;
        isActived = true;
    }

    public virtual void Hide()
    {
        CancelHide();
        sceneObject?.Active = false;
        (isActived, m_data) = (false, null);
        onClose?.Invoke(closeDetail);
        (onClose, onViewAction) = (null, null);
    }

    /// <summary>Hides after some game time, unless it is closing already or something hides it sooner.</summary>
    protected void HideAfter(float seconds) => pendingHide ??= Delay.Call(seconds, Hide, sceneObject);

    protected void CancelHide()
    {
        pendingHide?.Stop();
        pendingHide = null;
    }

    internal void Show()
    {
        if (sceneObject is null && uiPath.Length > 0)
        {
            if (PageMgr.delegateSyncLoadUI?.Invoke(uiPath) is not Node template)
            {
                Debugger.LogError($"[UI] Cant sync load your ui prefab.uiPath = {uiPath}");
                return;
            }
            sceneObject = Scene.Spawn(template, UIRoot.Instance.CanvasOf(type));
            Setup(sceneObject);
        }
        Active();
        Refresh();
        PageMgr.PopNode(this);
    }
}

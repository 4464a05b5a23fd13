/// <summary>Tells the page manager where templates come from.</summary>
public static class UIBind
{
    static bool isBind;

    static UIBind() => Statics.OnReset(() => isBind = false);

    public static void Bind()
    {
        if (isBind)
            return;
        isBind = true;
        PageMgr.delegateSyncLoadUI = Resources.Load<object>;
    }
}

/// <summary>
/// Quits the program on Yes, while No and the close button both just close the page and let the
/// game go on.
/// </summary>
public sealed class UIQuitGamePage() : UIPage(QuitParts.Template)
{
    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        GetTransTemplateAllTextShow(sceneObject);
        RegistBtnAndClick(QuitParts.YesPath, _ => Device.Quit());
        RegistBtnAndClick(QuitParts.NoPath, _ => PageMgr.ClosePage(this));
        RegistBtnAndClick(QuitParts.ClosePath, _ => PageMgr.ClosePage(this));
    }
}

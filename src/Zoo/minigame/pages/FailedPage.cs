namespace LittleGame;

/// <summary>Follows a lost level. Both its buttons lead to the choice of difficulty.</summary>
public sealed class FailedPage() : UIPage(FailureParts.Template)
{
    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        GetTransTemplateAllTextShow(sceneObject);
        RegistBtnAndClick(FailureParts.ReturnPath, _ => ChooseAgain());
        RegistBtnAndClick(FailureParts.AgainPath, _ => ChooseAgain());
    }

    void ChooseAgain()
    {
        PageMgr.ClosePage(this);
        PageMgr.ShowPage<StartPage>();
    }
}

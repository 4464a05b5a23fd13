namespace LittleGame;

/// <summary>Follows a lost level. Both its buttons lead to the choice of difficulty.</summary>
public sealed class FailedPage() : UIPage("UIPrefab/UIGameFail")
{
    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        GetTransTemplateAllTextShow(sceneObject);
        RegistBtnAndClick("ButtonGroup/ReturnButton/Button", _ => ChooseAgain());
        RegistBtnAndClick("ButtonGroup/AgainButton/Button", _ => ChooseAgain());
    }

    void ChooseAgain()
    {
        PageMgr.ClosePage(this);
        PageMgr.ShowPage<StartPage>();
    }
}

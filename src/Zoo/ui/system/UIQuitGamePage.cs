public sealed class UIQuitGamePage() : UIPage("uiprefab/UIOutGame")
{
    const string Dialog = "UiBgMask/TipsGroup";

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        GetTransTemplateAllTextShow(sceneObject);
        RegistBtnAndClick($"{Dialog}/ButtonGroup/YesButton", _ => Device.Quit());
        RegistBtnAndClick($"{Dialog}/ButtonGroup/NoButton", _ => PageMgr.ClosePage(this));
        RegistBtnAndClick($"{Dialog}/AdvertTipsBg/CloseButton", _ => PageMgr.ClosePage(this));
    }
}

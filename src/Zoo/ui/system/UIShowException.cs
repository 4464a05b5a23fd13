using Engine.Widgets;

/// <summary>Shows the latest uncaught error, when the game was started with the switch for it.</summary>
public sealed class UIShowException() : UIPage(ExceptionParts.Template)
{
    Label txt_ExceptionInfo => Part<Label>(ExceptionParts.Info);

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        GetTransTemplateAllTextShow(sceneObject);
    }

    public override void Refresh() => txt_ExceptionInfo.Text = m_data as string ?? "";
}

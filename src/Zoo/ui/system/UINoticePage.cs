using Engine.Widgets;

/// <summary>Tells the player of a <see cref="Notice"/>, in front of every other page.</summary>
public sealed class UINoticePage() : UIPage(NoticeParts.Template, type: UIType.Mask)
{
    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        GetTransTemplateAllTextShow(sceneObject);
        RegistBtnAndClick(NoticeParts.OkPath, _ => PageMgr.ClosePage(this));
    }

    public override void Refresh()
    {
        if (m_data is not Notice notice)
            return;
        Part<Label>(NoticeParts.WordsPath).Text = GetL10NString($"Notice_{notice.Kind}");
        Part<Label>(NoticeParts.DetailTextPath).Text = notice.Detail;
    }
}

/// <summary>Shows the waiting notices one after the other, whatever the game is doing.</summary>
public sealed class NoticeHerald : Behaviour
{
    protected override void OnFrame()
    {
        if (!PageMgr.IsShown<UINoticePage>() && Notices.TryTake(out var notice))
            PageMgr.ShowPage<UINoticePage>(notice);
    }
}

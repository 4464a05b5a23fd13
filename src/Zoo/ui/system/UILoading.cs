using Engine.Widgets;
using Game;

/// <summary>Covers each load of the zoo, and drives it: the loader advances on this page's ticks.</summary>
public sealed class UILoading() : UIPage(LoadingParts.Template, UITickedMode.Update)
{
    float sliderValue;

    Slider m_Slider => field ??= Part<Slider>(LoadingParts.Progress);

    Label m_ValueText => field ??= Part<Label>(LoadingParts.ValuePath);

    Picture m_TitleImage => Part<Picture>(LoadingParts.Title);

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        GetTransTemplateAllTextShow(sceneObject);
    }

    public override void Active()
    {
        base.Active();
        ShowProgress(0);

        // Only the editor loader calls back; the game's last load state closes the page itself.
        ZooGameLoader.GetInstance().Load(() => PageMgr.ClosePage(this));
    }

    public override void Refresh() => m_TitleImage.TakeNativeSize();

    public override void Tick(int deltaTimeMS)
    {
        if (isActive())
            ZooGameLoader.GetInstance().Tick(deltaTimeMS);
    }

    public void SliderValueLoading(float increment) => ShowProgress(Math.Min(1, sliderValue + increment));

    void ShowProgress(float share)
    {
        m_Slider.Value = sliderValue = share;
        m_ValueText.Text = FormattableString.Invariant($"{(int)(share * 100)}%");
    }
}

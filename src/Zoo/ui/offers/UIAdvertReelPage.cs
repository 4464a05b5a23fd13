using Config;
using Engine.Widgets;

/// <summary>The built-in rewarded video: a few of the zoo's animals take turns on a stand while a countdown runs.</summary>
public sealed class UIAdvertReelPage() : UIPage(AdvertReelParts.Template, type: UIType.Mask)
{
    public const float Seconds = 5;

    const int AnimalsPerReel = 3;

    /// <summary>Shares no factor with the number of animals, so all have their turn and no two in a row are of one kind.</summary>
    const int CastStride = 31;

    readonly animalupCell[] cast =
        [.. animalupConfig.getInstace().AllData.Values.Where(animal => buildupConfig.getInstace().getCell(animal.animalbuild) is not null)];

    int nextAnimal;
    Routine? playing;
    Action<bool>? onFinished;

    AnimalStand Stand => field ??= new(Part<Node>(AdvertReelParts.Camera));

    /// <param name="finished">Called once, with whether the reel ran to its end.</param>
    public static void Play(Action<bool> finished)
    {
        PageMgr.GetPage<UIAdvertReelPage>()?.Finish(completed: false);
        PageMgr.ShowPage<UIAdvertReelPage>().onFinished = finished;
    }

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        GetTransTemplateAllTextShow(sceneObject);
        RegistBtnAndClick(PageParts.Close, _ => Hide());
        Part<Picture>(AdvertReelParts.Screen).Sprite = Stand.Picture;
    }

    public override void Active()
    {
        base.Active();
        playing = Routine.Start(RunReel(), sceneObject);
    }

    public override void Hide() => Finish(completed: false);

    IEnumerable<Wait> RunReel()
    {
        var (progress, countdown) = (Part<Slider>(AdvertReelParts.Progress), Part<Label>(AdvertReelParts.CountdownTextPath));
        int introduced = 0, shownSeconds = 0;
        for (float elapsed = 0; elapsed < Seconds; elapsed += Time.RealDelta)
        {
            progress.Value = elapsed / Seconds;
            if (progress.Value * AnimalsPerReel >= introduced)
            {
                introduced++;
                IntroduceNext();
            }
            if ((int)MathF.Ceiling(Seconds - elapsed) is var left && left != shownSeconds)
                countdown.Text = GetL10NString("Advert_Countdown", shownSeconds = left);
            yield return Wait.NextFrame;
        }
        Finish(completed: true);
    }

    void IntroduceNext()
    {
        var animal = cast[nextAnimal];
        nextAnimal = (nextAnimal + CastStride) % cast.Length;
        Stand.Show(resourceConfig.Row(animal.resourceload));
        Part<Label>(AdvertReelParts.Name).Text = GetL10NString(animal.nametranslate);
        Part<ClipPlayer>(AdvertReelParts.Screen).Play("pop", 0);
    }

    void Finish(bool completed)
    {
        playing?.Stop();
        base.Hide();
        (var report, onFinished) = (onFinished, null);
        report?.Invoke(completed);
    }
}

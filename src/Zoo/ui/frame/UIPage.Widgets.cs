using System.Globalization;
using Engine.Widgets;
using Game.GlobalData;
using Vantro;

public abstract partial class UIPage
{
    const float PulseSeconds = 0.1f;

    /// <summary>How many firings of a held button are still to be dropped.</summary>
    protected int restrictTime;

    /// <summary>The text of a key in the game's language; the key itself when the table lacks it, so that the gap is seen.</summary>
    public static string GetL10NString(string key) => GlobalDataManager.GetInstance().i18n.GetL10N(key) ?? key;

    /// <summary>The text of a key with its place holders filled in.</summary>
    public static string GetL10NString(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, GetL10NString(key), values);

    /// <summary>Translates every label under <paramref name="root"/> whose text is "#" and a key.</summary>
    public static void GetTransTemplateAllTextShow(Node root, bool includeInactive = false)
    {
        foreach (var label in root.GetAllInChildren<Label>(includeInactive))
            GetTransTemplateText(label);
    }

    /// <summary>The quotient, rounded to three decimals.</summary>
    public static float AddPercentage(int number, int number1) => (float)Math.Round((decimal)number / number1, 3);

    /// <summary>Gives a button its usable or its grey look, and enables it to match.</summary>
    public static void SwitchButtonUnclickable(Button button, bool isBool)
    {
        button.Find(PageParts.UsableFace)?.Active = isBool;
        button.Find(PageParts.GreyFace)?.Active = !isBool;
        button.Enabled = isBool;
    }

    /// <summary>The pulse of a clicked button.</summary>
    public static void BtnScaleAnim(Node target, float bigScale = 1.1f, float smallScale = 0.95f)
    {
        target.LocalScale = Vector3.One;
        Tween.Scale(target, new Vector3(bigScale), PulseSeconds).Eased(Ease.InSine).Then(() =>
            Tween.Scale(target, new Vector3(smallScale), PulseSeconds).Eased(Ease.InSine).Then(() => target.LocalScale = Vector3.One));
    }

    /// <summary>The widget or component at a path of the template; a missing child is logged.</summary>
    public T? RegistCompent<T>(string path) where T : class
    {
        var child = sceneObject?.Find(path);
        if (child is null && sceneObject is not null)
            Debugger.LogWarning(path);
        return child?.Get<T>();
    }

    public T? AddCompentInChildren<T>(string path) where T : Component, new() => sceneObject?.Find(path)?.Add(new T());

    /// <summary>Binds the button at a path: a click calls back with the button's name, then pulses and sounds.</summary>
    public Button? RegistBtnAndClick(string path, Action<string> onClick, bool isScaleAnim = true)
    {
        var button = RegistCompent<Button>(path);
        if (button is not null)
            BindClick(button, () => onClick(button.Name), isScaleAnim);
        return button;
    }

    /// <summary>Called with a row's effect holder when the row has been upgraded. The pages show no effect for that.</summary>
    protected static void UIButtonEffectSimplePlayer(Node transform) { }

    /// <summary>A click on the button calls back, then pulses and sounds.</summary>
    protected static void BindClick(Button button, Action onClick, bool isScaleAnim = true) => button.Clicked += () =>
    {
        onClick();
        if (isScaleAnim)
            BtnScaleAnim(button);
        PageMgr.PlayButtonSound();
    };

    /// <summary>Whether a held button may fire now; each refusal counts <see cref="restrictTime"/> down.</summary>
    protected bool RestrictLongPressTime()
    {
        if (restrictTime <= 0)
            return true;
        restrictTime--;
        return false;
    }

    /// <summary>The widget or component at a path that the template must have.</summary>
    protected T Part<T>(string path) where T : class =>
        (sceneObject ?? throw new InvalidOperationException($"{name} has not been shown yet.")).Require<T>(path);

    static void GetTransTemplateText(Label label)
    {
        if (label.Text.StartsWith('#'))
            label.Text = GetL10NString(label.Text[1..]);
    }
}

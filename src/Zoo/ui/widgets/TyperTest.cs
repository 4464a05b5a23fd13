using Engine.Widgets;

/// <summary>Types out the text of the label that carries it, at most a character a frame.</summary>
public sealed class TyperTest : Behaviour
{
    const float TimerRate = 100;

    /// <summary>Despite its name, the hundredths of a second that one character takes.</summary>
    public float charsPerSeconds = 0.2f;

    float timer;

    public bool isActive { get; private set; }

    Label textTest => (Label)Node;

    /// <summary>Starts on the text that the label holds now.</summary>
    public void TyperEffect() => (textTest.ShownLength, timer, isActive) = (0, charsPerSeconds, true);

    /// <summary>Shows the whole text at once.</summary>
    public void Finish() => (textTest.ShownLength, isActive) = (int.MaxValue, false);

    protected override void OnFrame()
    {
        if (!isActive)
            return;
        timer += Time.Delta * TimerRate;
        if (timer <= charsPerSeconds)
            return;
        timer -= charsPerSeconds;
        if (++textTest.ShownLength >= textTest.Text.Length)
            Finish();
    }
}

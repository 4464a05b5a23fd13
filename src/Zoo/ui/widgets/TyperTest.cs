using Engine.Widgets;

/// <summary>Types out the text of the label that carries it.</summary>
public sealed class TyperTest : Behaviour
{
    /// <summary>A character a frame at the full frame rate, and no slower on a machine that can't reach it.</summary>
    public float charsPerSeconds = 60;

    float timer;

    public bool isActive { get; private set; }

    Label textTest => (Label)Node;

    /// <summary>The label keeps the whole text, so that no word jumps to the next line while it is typed.</summary>
    string content => textTest.Text;

    int currentPos
    {
        get => textTest.ShownLength;
        set => textTest.ShownLength = value;
    }

    /// <summary>Starts on the text that the label holds now.</summary>
    public void TyperEffect() => (currentPos, timer, isActive) = (0, 0, true);

    /// <summary>Shows the whole text at once.</summary>
    public void Finish() => (currentPos, isActive) = (int.MaxValue, false);

    protected override void OnFrame()
    {
        if (!isActive)
            return;
        timer += Time.RealDelta;
        currentPos = (int)MathF.Round(timer * charsPerSeconds);
        if (currentPos >= content.Length)
            Finish();
    }
}

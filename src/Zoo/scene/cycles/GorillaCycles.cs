/// <summary>A gorilla that jumps, squares up, and sits down again.</summary>
public sealed class Gorillawar() : ClipCycle(firstDelay: 0.1f)
{
    protected override void Idle() => Play("Jump", 0.8f, Drink);

    void Drink() => Play("Fight Idle 01", 5, Drink1);

    void Drink1() => Play("Wake Up", 1, Drinkccc);

    void Drinkccc() => Play("Idle Seating", 5, Idle);
}

/// <summary>Its partner, who sits while the other squares up.</summary>
public sealed class Gorillaxasxs() : ClipCycle(firstDelay: 0.1f)
{
    protected override void Idle() => Play("Wake Up", 0.8f, Drink);

    void Drink() => Play("Idle Seating", 5, Drink1);

    void Drink1() => Play("Jump", 1, Drinkccc);

    void Drinkccc() => Play("Fight Idle 01", 5, Idle);
}

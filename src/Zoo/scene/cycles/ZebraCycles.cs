/// <summary>A zebra that keeps lying down and getting up.</summary>
public sealed class StandX() : ClipCycle(firstDelay: 5)
{
    protected override void Idle() => Play("SitDownIdle", 3, Drink);

    void Drink() => Play("StandUp", 1.7f, Lex);

    void Lex() => Play("Idle", 5, Idle);
}

/// <summary>A zebra that grazes, naps and strolls.</summary>
public sealed class Zebra_Anims() : ClipCycle(firstDelay: 6)
{
    public ClipPlayer? Zebramator => animz;

    protected override void Idle() => Play("Idle", 3, Eat);

    void Eat() => Play("EatLoop", 7, SitSleep);

    void SitSleep() => Play("SitDownIdle", 10, StandUp);

    void StandUp() => Play("StandUp", 3, Walk);

    void Walk() => Play("WalkRight", 6, Idle);
}

/// <summary>A zebra that grazes and strolls.</summary>
public sealed class Zebra_Eat() : ClipCycle(firstDelay: 5)
{
    protected override void Idle() => Play("Idle", 3, Drink);

    void Drink() => Play("EatLoop", 5, Lex);

    void Lex() => Play("WalkRight", 5, Idle);
}

/// <summary>A zebra that only grazes.</summary>
public sealed class zebra2eat() : ClipCycle(firstDelay: 3)
{
    protected override void Idle() => Play("Idle", 4, Drink);

    void Drink() => Play("EatLoop", 6, Idle);
}

/// <summary>A zebra that leaps once, and stays down.</summary>
public sealed class Walkedr() : ClipCycle(firstDelay: 3)
{
    protected override void Idle() => Play("IdleJumpStart", 0.2f, Drink);

    void Drink() => Play("GallopJumpStart", 0.5f, Drink1);

    void Drink1() => Play("IdleLanding", 0.3f, Drinkccc);

    void Drinkccc() => Play("GallopLanding", 0.5f, Drinsssk);

    void Drinsssk() => animz?.Play("Fall");
}

/// <summary>A seller of one of the four tickets, whose methods are for buttons. It gives way to the next seller when it has sold.</summary>
public sealed class TicketCurency : Behaviour
{
    public Node? NextSeller;

    public void Sellinga() => Sell(0, NextSeller);

    public void Sellingb() => Sell(1, NextSeller);

    public void Sellingc() => Sell(2, NextSeller);

    public void Sellingd() => Sell(3, next: null);

    void Sell(int ticket, Node? next)
    {
        PrefFlags.Set(PrefFlags.TicketUnlockers[ticket]);
        Node.Active = false;
        next?.Active = true;
    }
}

/// <summary>Hides the sellers whose tickets were sold on an earlier visit.</summary>
public sealed class Checker : Behaviour
{
    public Node? s1, s2, s3, s4;

    protected override void OnCreate()
    {
        foreach (var (seller, flag) in new[] { s1, s2, s3, s4 }.Zip(PrefFlags.TicketUnlockers))
        {
            if (PrefFlags.IsSet(flag))
                seller?.Active = false;
        }
    }
}

/// <summary>Swaps each of four locks for its ticket as soon as that is sold.</summary>
public sealed class OpenerTicket : Behaviour
{
    public required Node[] Locker, Ticket;

    protected override void OnFrame()
    {
        for (int i = 0; i < PrefFlags.TicketUnlockers.Count; i++)
        {
            if (PrefFlags.IsSet(PrefFlags.TicketUnlockers[i]))
                (Locker[i].Active, Ticket[i].Active) = (false, true);
        }
    }
}

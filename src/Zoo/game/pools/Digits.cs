namespace Game;

/// <summary>The counters on the car park and the booths: a node whose children are the digits, in order.</summary>
static class Digits
{
    public static void Show(Node counter, int digit)
    {
        for (int i = 0; i < counter.Children.Count; i++)
            counter.Children[i].Active = i == digit;
    }
}

using Engine.Widgets;
using Game;
using Vantro;

/// <summary>The tip of the main screen that counts down one buff while it runs.</summary>
sealed class BuffCountdown(Node tip, int buffID)
{
    readonly Label text = tip.Require<Label>(PageParts.Text);
    int shownSeconds;

    public void Show(List<Buff> buffs)
    {
        double left = 0;
        foreach (var buff in buffs)
        {
            if (buff.buffID == buffID)
                left = Math.Max(left, buff.CD.cd);
        }
        tip.Active = left > 1;
        if ((int)left != shownSeconds)
            text.Text = Math_F.OnDounbleToFormatTime(shownSeconds = (int)left);
    }
}

using System.Globalization;
using Engine.Widgets;

/// <summary>A counter and a price that both go up at each press of a button.</summary>
public sealed class coinplusfn : Behaviour
{
    const double PriceStep = 0.1;

    public required Node DisabledButton;
    public required Label Pno, tickeprice;

    /// <summary>The count.</summary>
    public int i = 15;

    /// <summary>The price.</summary>
    public double x;

    public void upgradeFunc()
    {
        DisabledButton.Active = false;
        i++;
        x += PriceStep;
        Pno.Text = i.ToString(CultureInfo.InvariantCulture);

        // Fifteen digits, or three tenths would read 0.30000000000000004.
        tickeprice.Text = x.ToString("G15", CultureInfo.InvariantCulture);
    }
}

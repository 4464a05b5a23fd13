using System.Globalization;
using Vantro;

/// <summary>Numbers as the pages write them.</summary>
public static class Figures
{
    public static string Whole(int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Tenths(float number) => number.ToString("F1", CultureInfo.InvariantCulture);

    /// <summary>Seven digits, which leaves out the noise of single precision: 6.7, not 6.7000003.</summary>
    public static string Plain(float number) => number.ToString("G7", CultureInfo.InvariantCulture);

    public static string Percent(int number) => Whole(number) + "%";

    public static string OutOf(int number, int total) => $"{Whole(number)}/{Whole(total)}";

    public static string PerMinute(string figure) => figure + UIPage.GetL10NString("Ui_Text_67");

    public static string PerMinute(BigInteger coins) => PerMinute(GravikBigInt.ToDisplay(coins));
}

/// <summary>The row of income, coins and stars that the main screen and the new animal's page share.</summary>
public static class CounterParts
{
    public const string Group = "MoneyGroup", Income = "Money_1", Coins = "Money_2", Stars = "Money_3", CoinIcon = "GoldIcon";

    /// <summary>Paths from the row.</summary>
    public const string IncomeText = Group + "/" + Income + "/" + PageParts.Text, CoinsText = Group + "/" + Coins + "/" + PageParts.Text,
        StarsText = Group + "/" + Stars + "/" + PageParts.Text, CoinIconPath = Group + "/" + Coins + "/" + CoinIcon;
}

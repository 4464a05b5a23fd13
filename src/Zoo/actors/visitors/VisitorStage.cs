namespace Game;

/// <summary>Which way a visitor is heading when it appears.</summary>
public enum VisitorStage
{
    GotoZoo,
    GotoParking,
}

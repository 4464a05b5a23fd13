namespace Game;

/// <summary>The kinds of row in the resource table.</summary>
public enum ResType
{
    Car = 1,
    Visitor = 2,
    LittleZoo = 3,
    Animal = 4,
    ZooPart = 5,
    Shuttle = 6,
    AnimalShowPreb = 7,
    Ship = 8,
    GroundParking = 9,
    VisitorCameraEff = 10,
    VisitorHandEff = 11,
}

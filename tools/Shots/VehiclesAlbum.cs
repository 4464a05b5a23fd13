/*
 * Lays out the cars on one sheet, held at the start of their clip, and the ship, balloon and stand
 * on a second with larger cells.
 */
using Content.Buildings;
using Content.Vehicles;

namespace Tools.Shots;

public sealed class VehiclesAlbum : Album
{
    public override void Shoot(Studio studio)
    {
        studio.Sheet("cars", Cars.Paths.Select(path => Exhibit.Of(path, "walk", 0) with { Angle = Space.Euler(35, 235, 0) }), 6, 280, 210);

        var balloon = Balloon.Build();
        // The balloon is built here, not copied from a template, so its clip has to be held by
        // hand.
        balloon.GetInChildren<ClipPlayer>()?.Hold("HotAirBalloon_Idle", 0);
        Exhibit[] others = [Exhibit.Of(Ship.TemplatePath), new("Balloon", balloon), Exhibit.Of(ShowcaseStand.TemplatePath)];
        studio.Sheet("others", others.Select(exhibit => exhibit with { Angle = Space.Euler(45, 235, 0) }), 3, 540, 540);
    }
}

/*
 * Collects the public fields of three classes by reflection, so a species added there as a public
 * field joins the sheet without a change here.
 */
using System.Reflection;
using Content.Kit;
using Content.Kit.Nature;

namespace Tools.Shots;

/// <summary>Every kind of plant and rock.</summary>
public sealed class NatureAlbum : Album
{
    public override void Shoot(Studio studio) => studio.Sheet(
        "species", new[] { typeof(Trees), typeof(Shrubs), typeof(Rocks) }.SelectMany(type => type.GetFields()).Select(Show), 9, 200, 190);

    static Exhibit Show(FieldInfo field)
    {
        // A null target reads static fields only, so the public fields of these classes must be
        // static and hold a Species.
        var species = (Species)field.GetValue(null)!;
        var b = new MeshBuilder();
        // The lawn reaches 1.3 times the radius: 2.6 for a plant of radius 2.
        b.Disc(default, species.Radius * 1.3, Palette.Lawn);
        species.Plant(b, default);
        return new(field.Name, b.ToNode(field.Name)) { Angle = Space.Euler(45, -105, 0) };
    }
}

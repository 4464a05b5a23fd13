/*
 * Fills one sheet with a row for each moment and a column for each effect. Show sets every effect
 * going, skipped ahead to its moment, so no game has to run, and stages it with a lawn and a
 * visitor.
 */
using Content.Effects;
using Content.Kit;

namespace Tools.Shots;

/// <summary>Every effect at several moments, over a patch of lawn and beside a visitor for scale.</summary>
public sealed class EffectsAlbum : Album
{
    static readonly float[] Moments = [0.15f, 0.35f, 0.65f, 1.1f];

    public override void Shoot(Studio studio) => studio.Sheet(
        "effects", from seconds in Moments from path in SceneEffects.Paths select Show(path, seconds), SceneEffects.Paths.Count, 220, 220);

    /// <summary>
    /// The effect's name decides its height, its scale and the size of the lawn; a name not listed
    /// stays on the ground at its own scale, on a lawn of 15.
    /// </summary>
    static Exhibit Show(string path, float seconds)
    {
        var effect = Exhibit.Of(path).Model;
        var emitters = effect.GetAllInChildren<Emitter>();
        foreach (var emitter in emitters)
            emitter.Play(skip: seconds);

        // Each hangs where the game hangs it.
        (float height, float scale, float lawn) = effect.Name switch
        {
            "Fx_gold" => (8, 1, 9),
            "Fx_Camera" or "Fx_Love" => (5, 1, 7),
            "AngerExpression" => (7, 9, 7),
            "Fx_ParkingUp" => (0, 1, 45),
            _ => (0, 1, 15),
        };
        (effect.LocalPosition, effect.LocalScale) = (Vector3.UnitY * height, new Vector3(scale));

        var ground = new MeshBuilder();
        ground.Disc(default, lawn, Palette.Lawn, sides: 24);
        var stage = new Node("Stage") { Children = [ground.ToNode("Lawn"), Exhibit.Of("prefabs/people/npc_01").Model, effect] };
        // The invariant format keeps the decimal point in captions such as "0.15s" under any
        // system language.
        return new(FormattableString.Invariant($"{effect.Name} {seconds}s"), stage) { Angle = Space.Euler(45, -105, 0) };
    }
}

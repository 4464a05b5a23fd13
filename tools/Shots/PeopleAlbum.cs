/*
 * Fills one sheet with visitors, grouped by clip since the clip is the outer loop, and two more
 * with the sellers and Juniper.
 */
using Content.People;

namespace Tools.Shots;

/// <summary>The visitors in each of their clips, and the staff.</summary>
public sealed class PeopleAlbum : Album
{
    public override void Shoot(Studio studio)
    {
        string[] clips = ["idle", "walk", "pose01", "pose02"];
        studio.Sheet("visitors", from clip in clips from path in Visitors.Paths select Exhibit.Of(path, clip, 0.2f), 10, 170, 220);
        studio.Sheet("sellers", Enumerable.Range(0, 3).Select(i => new Exhibit("Seller", Staff.Seller(i))), columns: 3);

        var (juniper, view) = Juniper.Portrait().Stage();
        // Only the rotation of the staged view is used; Sheet works out the framing again for its
        // own square cell.
        studio.Sheet("juniper", [new("Juniper", juniper) { Angle = view.Rotation, Outdoors = false }], 1, 600, 600);
    }
}

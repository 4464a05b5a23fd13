using Content.People;

namespace Tools.Shots;

/// <summary>The visitors in each of their clips, and the staff.</summary>
public sealed class PeopleAlbum : Album
{
    public override void Shoot(Studio studio)
    {
        string[] clips = ["idle", "walk", "pose01", "pose02"];
        studio.Sheet("visitors", from clip in clips from path in Visitors.Paths select Exhibit.Of(path, clip, 0.2f), 10, 170, 220);
        studio.Sheet(
            "staff",
            [
                new("Juniper", Staff.Juniper()) { Angle = Space.Euler(4, 192, 0) },
                .. Enumerable.Range(0, 3).Select(i => new Exhibit("Seller", Staff.Seller(i)) { Angle = Space.Euler(45, 200, 0) }),
            ],
            columns: 4, cellWidth: 400, cellHeight: 500);
    }
}

/*
 * Works out the ground points from which visitors watch an enclosure. Three enclosures have fixed
 * lists, which ignore the requested count; the others get two rows computed from the site's
 * bounds. The order of the points matters, since seats open in that order.
 */
using Game.Layout;

namespace Game;

/// <summary>Where visitors stand to watch, as (x, z): two staggered rows along the near fence, unless placed by hand.</summary>
static class Seats
{
    const float FrontRowGap = 2.4f;
    const float RowSpacing = 1.9f;
    const float CornerGap = 6;

    static readonly Vector2[] TigerSeats =
    [
        new(65.6f, -18.8f), new(59.5f, -17.2f), new(62.6f, -17.7f), new(56, -16.2f), new(52.7f, -15.1f), new(50.7f, -14),
        new(44.6f, -12.4f), new(47.7f, -12.9f), new(64.3f, -16.9f), new(61, -15.8f), new(58, -14.2f), new(51.9f, -12.6f), new(55, -13.1f),
        new(48.4f, -11.6f), new(45.1f, -10.5f), new(63.4f, -14), new(57.3f, -12.4f), new(60.4f, -12.9f), new(53.8f, -11.4f),
        new(50.5f, -10.3f),
    ];

    static readonly Vector2[] RhinocerosSeats =
    [
        .. Row(-81.4f, -66.2f, -53.2f, -40.2f, -27.2f, -13.2f),
        .. Row(-81.32f, -59.82f, -46.82f, -33.82f, -20.82f, -6.82f),
        .. Row(-79.4f, -64.28f, -51.28f, -38.28f, -25.28f, -11.28f),
    ];

    static readonly Vector2[] SwanSeats =
    [
        .. Row(-186.7f, 10.4f, 23.4f, 36.4f, 49.4f, 63.4f),
        .. Row(-186.6f, 16.48f, 29.48f, 42.48f, 55.48f, 69.48f),
        .. Row(-184.78f, 13.7f, 26.7f, 39.7f, 52.7f, 66.7f),
    ];

    public static IEnumerable<Vector2> Of(Site site, int count) => site.Id switch
    {
        1001 => TigerSeats,
        1014 => RhinocerosSeats,
        1020 => SwanSeats,
        _ => AlongFence(site, count),
    };

    static IEnumerable<Vector2> Row(float x, params float[] zs) => zs.Select(z => new Vector2(x, z));

    // The front row opens first, each row from its middle outward.
    static IEnumerable<Vector2> AlongFence(Site site, int count)
    {
        // Both rows stay clear of the fence's corners; Y of a plan point is the world's z.
        var (south, north) = (site.Min.Y + CornerGap, site.Max.Y - CornerGap);
        // Even numbers form the front row and odd ones the back, so neighbours along the fence
        // alternate between rows. With a count of 5 the order is 2, 0, 4, then 1, 3. The count
        // must be at least two, because the spacing divides by count - 1.
        return from i in Enumerable.Range(0, count)
               let row = i % 2
               orderby row, Math.Abs(2 * i - (count - 1))
               select new Vector2(site.Max.X + FrontRowGap + row * RowSpacing, float.Lerp(south, north, i / (count - 1f)));
    }
}

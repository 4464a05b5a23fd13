/*
 * Checks number helpers that work without a running zoo: coin and time texts, weighted picks, and
 * plane geometry. The texts are compared with fixed rows. The weighted pick is random, so it is
 * judged by its counts over many rolls, while its edge cases have exact answers. The geometry test
 * uses one square and one point beside it.
 */
using Vantro;

namespace Tests.ZooTests;

public class NumberTests
{
    static readonly Vector2[] square = [new(0, 0), new(10, 0), new(10, 10), new(0, 10)];

    /// <summary>
    /// Digits are cut, not rounded, so 1999 reads 1.99K. After T come letter pairs, with aa at
    /// 10^15 and a step of 10^3 for each pair: az is 25 steps on, at 10^90, and zz is 675 steps on,
    /// at 10^2040, so 10^2042 reads 100zz.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, "0")]
    [InlineData(999, 0, "999")]
    [InlineData(1999, 0, "1.99K")]
    [InlineData(12345, 0, "12.3K")]
    [InlineData(123456, 0, "123K")]
    [InlineData(999, 12, "999T")]
    [InlineData(1234, 12, "1.23aa")]
    [InlineData(1, 90, "1.00az")]
    [InlineData(1, 93, "1.00ba")]
    [InlineData(1, 2042, "100zz")]
    public void Coins_are_cut_to_three_digits_and_a_magnitude(int digits, int zeros, string text) =>
        Assert.Equal(text, GravikBigInt.ToDisplay(digits * BigInteger.Pow(10, zeros)));

    [Theory]
    [InlineData(75, "01:15")]
    [InlineData(6000, "100:00")]
    public void Seconds_read_as_minutes_and_seconds(int seconds, string text) => Assert.Equal(text, Math_F.OnDounbleToFormatTime(seconds));

    [Fact]
    public void A_weighted_pick_follows_the_weights_and_never_takes_a_zero()
    {
        _ = new HeadlessHost();
        int[] picks = new int[3];
        int index = 0;
        for (int roll = 0; roll < 4000; roll++)
        {
            Math_F.TableProbability([0, 1, 3], ref index);
            picks[index]++;
        }
        Assert.Equal(0, picks[0]);
        // Weight 1 of a total of 4 should win about 1000 of the 4000 rolls. The margin of 100 is
        // more than three standard deviations.
        Assert.InRange(picks[1], 900, 1100);
        Assert.Equal(-1, Math_F.TableProbability([0, 0], ref index));

        List<int> unsorted = [5, 0];
        // The list overload returns the picked weight, not its index, and reorders the caller's
        // own list: the 0 stands first afterwards.
        Assert.Equal((5, 0), (Math_F.TableProbability(unsorted), unsorted[0]));
    }

    [Fact]
    public void A_point_outside_a_polygon_finds_the_nearest_edge()
    {
        Assert.True(Math_F.IsPointInPolygon(new(9, 4), square));
        Assert.False(Math_F.IsPointInPolygon(new(12, 4), square));
        Assert.Equal(new Vector2(10, 4), Math_F.GetClosestCrossPoint(new(12, 4), square, out var start, out var end));
        Assert.Equal((square[1], square[2]), (start, end));
        // The distance is to the endless line through the edge. Height 40 is far beyond the end at
        // 10, yet the answer is 12 - 10 = 2.
        Assert.Equal(2, Math_F.PointToLineDistance2D(new(12, 40), start, end));
    }
}

/*
 * Lays out texts with real fonts and examines the letters a TextBlock has placed: their order,
 * origin, advance and font. Together the tests check that a text is complete, fits its rectangle,
 * breaks at sensible places and does not switch fonts without need. Lines are not exposed as such
 * here, so they are told apart by the height of their letters.
 */
using Desktop.Painting;
using Engine.Drawing;

namespace Tests.DesktopTests;

public class TextBlockTests
{
    static readonly TextStyle style = new(30, Rgba.Black);

    [Theory]
    [InlineData("Visitors will line up in front of the ticket box to purchase entry tickets.", true)]
    [InlineData("游客会在售票处排队买票，提高门票价格就能赚得更多。请点击售票处。", true)]
    [InlineData("Ceratopsiergehegeausbaustufenprämie", true)]
    [InlineData("999.99aa/m and a good deal more", false)]
    public void A_text_stays_inside_its_rectangle_in_faces_that_have_its_letters(string text, bool wraps)
    {
        var block = new TextBlock(text, new Vector2(240, 100), style with { Wraps = wraps });

        // Spaces are dropped on both sides, so it makes no difference whether one at a line's end
        // is placed; a letter lost, doubled or out of order still fails.
        Assert.Equal(text.Replace(" ", ""), string.Concat(block.Placed.Select(placed => placed.Letter.Text)).Replace(" ", ""));
        Assert.All(block.Placed, placed =>
        {
            // The advance is multiplied by the size the block settled on, so the letter's right
            // edge, not just its origin, stays within 240.
            Assert.InRange(placed.Origin.X, 0, 240 - placed.Letter.Advance * block.Size + 0.01f);
            Assert.InRange(placed.Origin.Y, block.Size / 2, 100);
            Assert.True(placed.Letter.Font.ContainsGlyphs(placed.Letter.Text));
        });
    }

    [Theory]
    [InlineData("one two three four five six", "otfs")]
    [InlineData("好好好好，好好好好好。好好好", "好")]
    public void A_line_starts_with_a_word_and_never_with_punctuation(string text, string allowedStarts)
    {
        // The height is ample, so the width forces the breaks. If each 好 is as wide as the size,
        // 30, four take 120 of 125 and the comma would be next to start a line.
        var lines = new TextBlock(text, new Vector2(125, 1000), style.Wrapped).Placed.GroupBy(placed => placed.Origin.Y).ToList();

        // Without this, a text left on one line would pass.
        Assert.True(lines.Count > 2);
        Assert.All(lines, line => Assert.Contains(line.First().Letter.Text, allowedStarts));
    }

    [Theory]
    [InlineData("Вольер тигров: нужен уровень 100")]
    [InlineData("Ур. 60")]
    [InlineData("4.6/мин")]
    public void A_caption_in_one_alphabet_is_set_in_one_face(string text)
    {
        var block = new TextBlock(text, new Vector2(202, 88), style.Wrapped);

        Assert.Single(block.Placed.Select(placed => placed.Letter.Font).Distinct());
    }

    [Fact]
    public void Figures_among_chinese_keep_the_face_they_have_alone()
    {
        var alone = new TextBlock("100", new Vector2(400, 40), style).Placed.Single(placed => placed.Letter.Text == "1");
        var among = new TextBlock("老虎园达到100级解锁", new Vector2(400, 40), style).Placed.Single(placed => placed.Letter.Text == "1");

        // Compared by reference, so both blocks must get the same font object.
        Assert.Same(alone.Letter.Font, among.Letter.Font);
    }
}

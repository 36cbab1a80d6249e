/*
 * Checks how text is arranged in a box: fixed examples of wrapping, shrinking and cutting, then
 * random texts in random boxes, then capitals made by the style against capitals in the text. Each
 * case goes through Arranged, which sets the text on a new layout before arranging it, and then
 * reads the layout's lines, size and glyphs.
 */
using CsCheck;
using Engine.Text;

namespace Engine.Tests.Text;

public class TextLayoutTests
{
    private static readonly TextStyle Style = new(Font.Load("fonts/Fredoka-Medium.ttf"), 20);

    [Theory]
    [InlineData("two words", 200, 30, 1, false, false)]
    [InlineData("two words", 60, 60, 2, false, false)]
    [InlineData("one\n\nthree", 200, 80, 3, false, false)]
    [InlineData("two words", 75, 24, 1, true, false)]
    [InlineData("unbreakable", 90, 60, 1, true, false)]
    [InlineData("unbreakable", 45, 60, 2, true, false)]
    [InlineData("far too many words for this box", 60, 16, 1, true, true)]
    public void TextWrapsThenShrinksThenIsCut(string text, float width, float height, int lines, bool shrinks, bool isCut)
    {
        var layout = Arranged(text, Style, new(width, height));

        Assert.Equal((lines, shrinks, isCut), (layout.LineCount, layout.FontSize < Style.Size, layout.IsTruncated));
    }

    [Fact]
    public void NoTextLeavesItsBoxAndEveryTextFitsTheSizeItAsksFor()
    {
        string[] pieces = ["W", "i", "word", " ", " ", "\n", "<color=red>", "</color>", "<", "Ж", "漢", "😀", "\ud83d"];
        var texts = Gen.Int[0, pieces.Length - 1].Array[0, 40].Select(picks => string.Concat(picks.Select(pick => pieces[pick])));
        var cases = Gen.Select(texts, Gen.Float[30, 400], Gen.Float[20, 200], Gen.Bool, Gen.Enum<TextAlign>());
        cases.Sample((text, width, height, wraps, align) =>
        {
            var layout = Arranged(text, Style with { Wraps = wraps, Align = align }, new(width, height));
            var box = new Rect(0, 0, width, height).Inflate(0.1f);
            foreach (var (glyph, pen, _) in layout.Glyphs)
            {
                // Advance and cap height are scaled by the size the layout settled on, which may
                // be below the style's 20.
                var extent = new Vector2(glyph.Advance, Style.Font.CapHeight) * layout.FontSize;
                Assert.True(box.Contains(pen) && box.Contains(pen + extent));
            }

            // Whatever the first box did to the text, in the size it measures for itself it must
            // return to full size, uncut.
            layout.Arrange(layout.Measure());
            Assert.Equal((Style.Size, false), (layout.FontSize, layout.IsTruncated));
        });
    }

    [Fact]
    public void CapitalsShowTheTextInCapitalsAndStillReadItsColours()
    {
        var box = new Vector2(400, 40);
        var capitals = Arranged("<color=red>Eureka</color>, ß!", Style with { Capitals = true }, box).Glyphs.ToArray();
        var written = Arranged("<color=red>EUREKA</color>, ß!", Style, box).Glyphs.ToArray();

        Assert.Equal(written, capitals);
        // Six letters, the comma, the space, ß and the exclamation mark: tags yield no glyph, and
        // ß stays a single one.
        Assert.Equal(10, capitals.Length);
    }

    private static TextLayout Arranged(string text, TextStyle style, Vector2 box)
    {
        var layout = new TextLayout();
        layout.SetText(text, style);
        layout.Arrange(box);
        return layout;
    }
}

/*
 * Checks that colour tags are stripped or turned into a colour per rune, and that malformed ones
 * stay as text.
 */
using Engine.Text;

namespace Engine.Tests.Text;

public class RichTextTests
{
    /// <summary>
    /// An unknown name, five hex digits or a missing close leaves a tag visible; line endings
    /// become "\n" and tabs become spaces.
    /// </summary>
    [Theory]
    [InlineData("a<color=#ff0000>b</color>c", "abc")]
    [InlineData("<color=orange>a</color>", "a")]
    [InlineData("<color=nonsense>a</color>", "<color=nonsense>a</color>")]
    [InlineData("<color=#12345>a</color>", "<color=#12345>a</color>")]
    [InlineData("<color=#ff0000>never closed", "<color=#ff0000>never closed")]
    [InlineData("stray</color> <b>1 < 2 <color=", "stray</color> <b>1 < 2 <color=")]
    [InlineData("a\r\nb\tc", "a\nb c")]
    public void OnlyWellFormedTagsAreTakenOut(string text, string shown) => Assert.Equal(shown, RichText.Strip(text));

    [Fact]
    public void ClosingATagReturnsToTheColourAroundIt()
    {
        List<StyledRune> runes = [];
        RichText.Parse("a<color=#ff0000>b<color=#0000ff>c</color>d</color>e", runes);

        // Null means no tag applies; "d" returns to red once blue closes.
        Assert.Equal([null, Color.Red, Color.Blue, Color.Red, null], runes.Select(rune => rune.Color));
    }
}

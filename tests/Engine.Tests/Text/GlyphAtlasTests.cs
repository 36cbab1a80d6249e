using System.Text;
using Engine.Graphics;
using Engine.Text;

namespace Engine.Tests.Text;

public class GlyphAtlasTests
{
    private static readonly Font Font = Font.Load("fonts/Fredoka-Medium.ttf");

    [Fact]
    public void APageHoldsNoCopyOfTheGlyphsItHasGivenTheDevice()
    {
        using var atlas = new GlyphAtlas();
        var first = atlas.Find(Font.GlyphFor(new Rune('A')), 40, 0);
        var page = first.Texture!;
        var second = atlas.Find(Font.GlyphFor(new Rune('B')), 40, 2);
        Assert.Same(page, second.Texture);

        var blocks = page.TakeWrites();

        Assert.True(page.Pixels.IsEmpty);
        Assert.Empty(page.TakeWrites());
        Assert.Equal([Corner(first.Uv), Corner(second.Uv)], blocks.Select(block => new Vector2(block.X, block.Y)));
        Assert.All(blocks, block => Assert.Equal(block.Width * block.Height * 4, block.Rgba.Length));
        Assert.All(blocks, block => Assert.Contains(block.Rgba, value => value > 0));
    }

    [Fact]
    public void ATextureThatKeepsItsPixelsStillComposesEveryWrite()
    {
        Texture texture = new(4, 2);
        texture.Write(0, 0, 2, 1, [1, 1, 1, 1, 2, 2, 2, 2]);
        texture.Write(2, 1, 1, 1, [3, 3, 3, 3]);

        Assert.Empty(texture.TakeWrites());
        Assert.Equal((0, 2), texture.TakeDirtyRows());
        Assert.Equal(2, texture.Pixels[4]);
        Assert.Equal(3, texture.Pixels[(1 * 4 + 2) * 4]);
    }

    // A glyph's rectangle runs upward from its lower corner in the texture's fractions; its block starts at the top row.
    private static Vector2 Corner(Rect uv) => new Vector2(uv.Min.X, uv.Min.Y + uv.Size.Y) * 1024;
}

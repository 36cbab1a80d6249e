using System.Text;
using Engine.Graphics;
using Engine.Text;

namespace Engine.Tests.Text;

public class GlyphAtlasTests : EngineTest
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

    // The drawing is a job like any other: a repeatable run places it on the frame after the wait began, every time, and
    // never over a picture the main thread already made for one of its glyphs.
    [Fact]
    public void GlyphsReadiedOnAWorkerAreOnThePagesByTheNextFrame()
    {
        var atlas = Runtime.Service<GlyphAtlas>();
        var wanted = "Marrowfen's quiet bog keeps 0123456789 old bones, JUDGE, VEX, WHY?".EnumerateRunes()
            .Select(rune => (Font.GlyphFor(rune), 96f, 3f)).Distinct().ToArray();
        var ready = atlas.Ready(wanted);
        var first = atlas.Find(wanted[0].Item1, 96, 3);

        Step();

        List<(Glyph, float, float)> drawn = [];
        atlas.DrawnInFrame += drawn.Add;
        var pictures = wanted.Select(key => atlas.Find(key.Item1, key.Item2, key.Item3)).ToArray();
        atlas.DrawnInFrame -= drawn.Add;
        Assert.True(ready.IsCompletedSuccessfully);
        Assert.Empty(drawn);
        Assert.Equal(first, pictures[0]);
    }

    // Two screens opening one after the other share words; the second waits for the glyphs that the first's drawing still has
    // under way, rather than having them drawn twice, and is done only once that drawing is on the pages too.
    [Fact]
    public void AGlyphAlreadyBeingDrawnIsWaitedForAndNotDrawnAgain()
    {
        var atlas = Runtime.Service<GlyphAtlas>();
        var first = Keys("bog");
        Runtime.Service<JobQueue>().HoldNext(2);
        var firstReady = atlas.Ready(first);
        Step();
        var secondReady = atlas.Ready(Keys("bogs"));

        Step();
        var wereDone = (firstReady.IsCompleted, secondReady.IsCompleted);
        Step();

        List<(Glyph, float, float)> drawn = [];
        atlas.DrawnInFrame += drawn.Add;
        Keys("bogs").ToList().ForEach(key => atlas.Find(key.Item1, key.Item2, key.Item3));
        atlas.DrawnInFrame -= drawn.Add;
        Assert.Equal((false, false), wereDone);
        Assert.True(firstReady.IsCompletedSuccessfully && secondReady.IsCompletedSuccessfully);
        Assert.Equal(4, atlas.SentToWorkers);
        Assert.Empty(drawn);

        static (Glyph, float, float)[] Keys(string text) =>
            [.. text.EnumerateRunes().Select(rune => (Font.GlyphFor(rune), 40f, 2f))];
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

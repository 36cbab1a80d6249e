/*
 * Checks how DrawList merges quads into batches, premultiplies colours and applies clips. No
 * engine is needed: each test fills a fresh list through Square, which adds a 10 by 10 quad at a
 * given x, and then reads back its batches and vertices. The two textures differ so that their
 * quads cannot share a batch.
 */
using Engine.Graphics;

namespace Engine.Tests.Graphics;

public sealed class DrawListTests
{
    private readonly DrawList _list = new();
    private readonly Texture _panels = new(1, 1);
    private readonly Texture _glyphs = new(1, 1);

    /// <summary>
    /// At 50 the second pair overlaps nothing, so each square joins the earlier batch of its
    /// texture. At 5 the second panel spans 5 to 15 and covers part of the first glyph, so moving
    /// it into the earlier batch would put it underneath.
    /// </summary>
    [Theory]
    [InlineData(50, 2)]
    [InlineData(5, 4)]
    public void AShapeJoinsAnEarlierBatchOnlyWhenItCoversNothingDrawnSince(float secondX, int batches)
    {
        foreach (var x in (float[])[0, secondX])
        {
            Square(_panels, x);
            Square(_glyphs, x);
        }

        Assert.Equal(batches, _list.BatchCount);
    }

    [Fact]
    public void TintsAndAddedLightArePremultipliedIntoOneBatch()
    {
        _list.Material = new Material { Color = new(1, 0, 1, 0.5f) };
        Square(_panels, 0);
        _list.Material = new Material { Color = new(0, 1, 0, 0.5f), Blend = BlendMode.Additive };
        Square(_panels, 0);

        Assert.Equal(1, _list.BatchCount);
        // Vertices 0 and 4 begin the two quads. Half alpha turns a full channel into 0x80, and
        // additive light gets alpha 0, so it adds to what is below without covering it.
        Assert.Equal((0x80800080, 0x00008000u), (_list.Vertices[0].Color, _list.Vertices[4].Color));
    }

    [Fact]
    public void NestedClipsIntersectAndDropWhatLiesOutside()
    {
        _list.PushClip(new Rect(0, 0, 100, 100));
        // Cut against the outer clip, this leaves x 50 to 100 and y 0 to 20, so the square at 0 is
        // dropped and the one at 60 is kept.
        _list.PushClip(new Rect(50, -20, 100, 40));
        Square(_panels, 0);
        Square(_panels, 60);
        _list.PopClip();
        Square(_panels, 0);
        _list.PopClip();
        Square(_panels, 500);

        // Three of the four squares survive, with four vertices each.
        Assert.Equal(12, _list.Vertices.Length);
        Assert.Equal(
            [new(50, 0, 50, 20), new(0, 0, 100, 100), null], Enumerable.Range(0, 3).Select(i => _list.GetBatch(i).State.Clip));
    }

    private void Square(Texture texture, float x) =>
        _list.Quad(texture, new Rect(x, 0, 10, 10), new Rect(0, 0, 1, 1), Matrix3x2.Identity, Color.White);
}

using Engine.Text;

namespace Engine.Tests.Text;

public class TextPainterTests
{
    // A window that pops up grows past its size for a few frames; at 1.018 it had its words rasterised again, 1.25 times
    // as large, for those frames alone.
    [Theory]
    [InlineData(1.0f, 20)]
    [InlineData(0.82f, 20)]
    [InlineData(1.018f, 20)]
    [InlineData(1.029f, 20)]
    [InlineData(1.03f, 20)]
    [InlineData(1.031f, 25)]
    [InlineData(1.05f, 25)]
    [InlineData(1.25f, 25)]
    [InlineData(1.26f, 31.25f)]
    [InlineData(1.3f, 31.25f)]
    [InlineData(0.7f, 16)]
    public void ATextThatGrowsALittlePastItsRestingSizeIsDrawnFromItsRestingGlyphs(float scale, float pixels) =>
        Assert.Equal(pixels, TextPainter.RasterPixels(20, scale, restingScale: 1));
}

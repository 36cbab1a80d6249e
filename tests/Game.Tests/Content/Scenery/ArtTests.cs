using Engine.Graphics;

namespace Game.Tests.Content.Scenery;

public sealed class ArtTests
{
    // A run without a window never rasterises, so nothing else would notice a file that cannot be drawn.
    [Fact]
    public void EveryPictureDrawsSomething()
    {
        var names = Sprite.NamesIn("").Where(name => !Sprite.Load(name).ReadSvg().Contains("<svg id=")).ToList();
        Assert.NotEmpty(names);
        Assert.Empty(names.AsParallel().Where(name =>
        {
            using var picture = SvgPainter.Paint(Sprite.Load(name), 32, 32);
            return !picture.GetPixelSpan().ContainsAnyExcept((byte)0);
        }));
    }
}

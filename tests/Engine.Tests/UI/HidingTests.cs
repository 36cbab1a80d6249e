using Engine.Graphics;
using Engine.Tests.Graphics;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>
/// A picture of 88 by 88 at (-540, -280), in canvas units from the middle, and a panel, mostly on another canvas. The
/// panel's middle rows leave the picture 10 units of room to the left and below, where its corners, rounded to 40, cut into
/// the square.
/// </summary>
public sealed class HidingTests : CanvasTest
{
    [Theory]
    [InlineData(false, -540, -280, 400, 400, 40f, 1, 10, true)]
    [InlineData(true, 16, 6, 1220, 680, 40f, 1, 10, true)]
    [InlineData(false, 16, 6, 1220, 680, 40f, 1, 10, false)]
    [InlineData(true, 36, 6, 1220, 680, 40f, 1, 10, false)]
    [InlineData(true, 16, 6, 1220, 680, 40f, 0.99f, 10, false)]
    [InlineData(true, 16, 6, 1220, 680, 40f, 1, -1, false)]
    [InlineData(true, 16, 6, 1220, 680, null, 1, 10, false)]
    [InlineData(true, 16, 6, 1220, 680, 40f, 1, 0, false)]
    [InlineData(true, 16, 6, 1220, 680, 40f, 1, null, false)]
    public void APictureIsHiddenOnlyWhereAnOpaquePanelInFrontCoversAllOfIt(
        bool isRound, float x, float y, float width, float height, float? corner, float alpha, int? order, bool isHidden)
    {
        var picture = Picture(isRound);
        // No order: the panel is on the picture's own canvas, as the villager screen's portrait sits in its own window.
        var front = order is { } inFront ? Spawn(new Canvas { Order = inFront }) : Canvas;
        var panel = Box(front.Owner, width, height, new Image(Sprite.White) { OpaqueCornerRadius = corner });
        panel.AnchoredPosition = new(x, y);
        panel.Owner.Add(new CanvasGroup { Alpha = alpha });
        Step();

        Assert.Equal(isHidden, Canvas.IsHidden(picture));
    }

    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(-140, 1, true)]
    [InlineData(-80, 1, false)]
    [InlineData(0, 0, true)]
    public void APictureOffTheWindowOrFadedOutIsHidden(float below, float alpha, bool isHidden)
    {
        var picture = Picture(isRound: true);
        picture.UiRect.AnchoredPosition += new Vector2(0, below);
        picture.Owner.Add(new CanvasGroup { Alpha = alpha });
        Step();

        Assert.Equal(isHidden, Canvas.IsHidden(picture));
    }

    [Fact]
    public void ACameraDrawsNoPictureWhileItIsHiddenAndANewOneTheFrameItShowsAgain()
    {
        var device = new RecordingDevice();
        var pipeline = new RenderPipeline(device);
        Spawn(new SpriteRenderer(Sprite.White));
        var picture = Picture(isRound: false);
        var camera = Spawn(new Camera { Target = new RenderTarget(88, 88), KeepsPictureFor = 10, ShownBy = picture });
        var group = picture.Owner.Add(new CanvasGroup());
        Assert.Equal([true, false], [IsDrawn(), IsDrawn()]);

        group.Alpha = 0;
        Assert.Equal([false, false, false], [IsDrawn(), IsDrawn(), IsDrawn()]);
        group.Alpha = 1;
        Assert.Equal([true, false], [IsDrawn(), IsDrawn()]);

        bool IsDrawn()
        {
            device.Batches.Clear();
            Step();
            pipeline.Render();
            return device.Batches.Exists(batch => batch.Target == camera.Target);
        }
    }

    /// <summary>
    /// A panel of 1000 by 600 in the middle of the window, over a sprite at the middle of the world and one beside the panel,
    /// in a dimmed daylight. While the panel fades in, what lies under it shows through.
    /// </summary>
    [Theory]
    [InlineData(1f, false)]
    [InlineData(0.99f, true)]
    public void TheWindowsCameraDrawsOnlyWhatAnOpaquePanelLeavesShowing(float alpha, bool isUnderDrawn)
    {
        var device = new RecordingDevice();
        var pipeline = new RenderPipeline(device);
        Spawn(new Camera());
        Spawn(new SpriteRenderer(Sprite.White) { Size = new(40, 40) });
        Spawn(new SpriteRenderer(Sprite.White) { Size = new(40, 40) }).Owner.At(580, 0);
        Spawn(new Light2D { IsGlobal = true, Intensity = 0.5f });
        var panel = Box(1000, 600, new Image(Sprite.White) { OpaqueCornerRadius = 40 });
        panel.Owner.Add(new CanvasGroup { Alpha = alpha });
        Step();
        pipeline.Render();

        var world = device.Batches.Where(batch => batch.Target is null).ToList();
        Assert.Equal(isUnderDrawn, world.Exists(batch => batch.Corners.Any(corner => Near(corner, 0))));
        var beside = Assert.Single(world, batch => batch.Corners.Any(corner => Near(corner, 580)));
        Assert.True(beside.State.Clip is not { } clip || clip.Intersect(new Rect(560, -20, 40, 40)).Size == new Vector2(40));

        // No strip reaches under the panel, whose middle is inside its corners of 40.
        var underPanel = new Rect(-480, -280, 960, 560);
        Assert.DoesNotContain(world, batch => batch.State.Clip is { } clip && clip.Overlaps(underPanel));

        // The light is laid over the whole view, each strip showing its own part of it.
        var window = new Rect(-640, -360, 1280, 720);
        Assert.All(world.Where(batch => batch.State.Blend == BlendMode.Modulate), batch => Assert.Equal(
            window, Rect.FromMinMax(
                new(batch.Corners.Min(corner => corner.Position.X), batch.Corners.Min(corner => corner.Position.Y)),
                new(batch.Corners.Max(corner => corner.Position.X), batch.Corners.Max(corner => corner.Position.Y)))));

        static bool Near(Vertex corner, float x) =>
            MathF.Abs(corner.Position.X - x) <= 20 && MathF.Abs(corner.Position.Y) <= 20;
    }

    private RawImage Picture(bool isRound)
    {
        var rect = Box(88, 88, new RawImage { IsRound = isRound });
        rect.AnchoredPosition = new(-540, -280);
        return rect.Owner.Require<RawImage>();
    }
}

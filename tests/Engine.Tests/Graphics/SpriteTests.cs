/*
 * Checks how sprites made from SVG are rasterised, placed on a shared page or in textures of their
 * own, kept while unseen, given up and drawn. A test spawns renderers and cameras, runs frames
 * through Render, and reads the batches, texels and upload count from the recording device. An
 * unchanged count means that a frame found its rasters ready, a higher one that something was
 * made. Where workers do the rasterising, the test renders frame after frame until a condition
 * holds or 20 seconds have passed.
 */
using Engine.Graphics;
using Engine.Skeletons;

namespace Engine.Tests.Graphics;

public sealed class SpriteTests : EngineTest
{
    /// <summary>
    /// Alpha is in the highest byte and red in the lowest, as TexelAt gives them.
    /// </summary>
    private const uint Red = 0xff0000ff;
    private const uint Blue = 0xffff0000;

    private readonly RecordingDevice _device = new();
    private readonly RenderPipeline _pipeline;
    private readonly Camera _camera;

    /// <summary>
    /// This camera has no target, so its batches are recorded with a null one; that is how tests
    /// tell the window from a picture.
    /// </summary>
    public SpriteTests() => (_pipeline, _camera) = (new RenderPipeline(_device), Spawn(new Camera()));

    /// <summary>
    /// A red top left quarter and a blue bottom right one, inside an empty margin, standing on its bottom edge.
    /// </summary>
    private static Sprite Flag => Make("""width="100" height="60" data-pivot="50 60" """, """
        <rect x="20" y="10" width="30" height="20" fill="red"/><rect x="50" y="30" width="30" height="20" fill="blue"/>
        """);

    /// <summary>Sides of square sprites at a scale of 1, and how many are drawn at a time.</summary>
    [Theory]
    [InlineData(new[] { 10, 10, 10 }, new[] { 3 })]
    [InlineData(new[] { 1000, 1000, 1000, 10 }, new[] { 2, 2 })]
    [InlineData(new[] { 2000, 900, 10 }, new[] { 1, 2 })]
    [InlineData(new[] { 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10 }, new[] { 16, 2 })]
    public void MissedSpritesAreDrawnAFewAtATimeSoThatLargeOnesDoNotPileUp(int[] sides, int[] batches)
    {
        // The index goes into the attributes so that squares of equal side still differ in name
        // and source.
        var requests = sides.Index().Select(side => new SpriteRequest(
            Make($"""width="{side.Item}" height="{side.Item}" data-order="{side.Index}" """, ""), 1, Trimmed: true));
        // Two limits are at work: eighteen small squares split after 16, while two of side 1000 go
        // together and a third begins the next batch. The square of side 2000 goes alone, and 900
        // and 10 follow together.
        Assert.Equal(batches, SpriteAtlas.Batches(requests).Select(batch => batch.Length));
    }

    /// <summary>
    /// The last two numbers are the distances from the pivot to the left and bottom edges. Without
    /// data-pivot it is the middle, 20 and 10 for 40 by 20. A pivot is given in viewBox units: with
    /// y running down from -30 to 10, a pivot at 0 has 10 below it. In the last row a viewBox unit
    /// is two pixels, so 10 becomes 20, and y 20 is the bottom edge itself.
    /// </summary>
    [Theory]
    [InlineData("""width="40" height="20" """, 40, 20, 20, 10)]
    [InlineData("""viewBox="-10 -30 40 40" data-pivot="0 0" """, 40, 40, 10, 10)]
    [InlineData("""width="80px" height="40px" viewBox="0 0 40 20" data-pivot="10, 20" """, 80, 40, 20, 0)]
    public void SizeAndPivotComeFromTheRootElement(string attributes, float width, float height, float left, float below) =>
        Assert.Equal(new Rect(-left, -below, width, height), Make(attributes, "").Bounds);

    /// <summary>
    /// The three roots have no size at all, a slice of two numbers, and a width that is no number.
    /// Make begins its names with test/, so finding that in the message shows that the sprite is
    /// named.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""width="4" height="4" data-slice="1 2" """)]
    [InlineData("""width="wide" height="4" """)]
    public void AnUnusableRootIsRefusedByName(string attributes) =>
        Assert.Contains("test/", Assert.Throws<InvalidDataException>(() => Make(attributes, "")).Message);

    [Fact]
    public void ASpriteShowsInItsFirstFrameUprightAndWithoutItsMargin()
    {
        var renderer = Spawn(new SpriteRenderer(Flag));
        Render();
        // The pivot lies at the origin and y runs up, so red covers x -30 to 0 and y 30 to 50, and
        // blue x 0 to 30 and y 10 to 30. The third point is inside their common box but on no
        // paint, which gives 0; the fourth is in the trimmed margin, where no triangle lies, which
        // gives null.
        Assert.Equal(
            [Red, Blue, 0, null], new Vector2[] { new(-15, 40), new(15, 20), new(15, 40), new(-40, 30) }.Select(_device.TexelAt));

        renderer.FlipX = true;
        Render();
        Assert.Equal(Red, _device.TexelAt(new(15, 40)));
        // Mirroring moves the corners and needs no second raster.
        Assert.Equal(1, _device.Uploads);
    }

    [Fact]
    public void SpritesStayOneBatchAndKeepTheirPixelsWhenThePageGrows()
    {
        // The size is half the height of the view, so this shows 16,000 units from bottom to top.
        // Zooming out that far does not make the rasters coarser.
        _camera.OrthographicSize = 8000;
        Spawn(new SpriteRenderer(Flag));
        Render();
        var firstPage = _device.Batches[0].State.Texture;
        var blocks = Enumerable.Range(1, 24).ToList();
        // The block's number is its red value, so its texels read 0xff000000 + i and a mix-up
        // between blocks would show. The rect is larger than the root and is cut off at its edges.
        blocks.ForEach(i => Spawn(new SpriteRenderer(Make($"""width="{300 + (5 * i)}" height="{420 - (3 * i)}" """,
            $"""<rect width="500" height="500" fill="rgb({i},0,0)"/>"""))).Owner.At(500 * i, 0));
        Render();

        // A single batch means that flag and blocks share one texture, and the greater height that
        // it is no longer the first page. The red texel below must therefore have come along to
        // the new one.
        Assert.True(Assert.Single(_device.Batches).State.Texture.Height > firstPage.Height);
        Assert.Equal(Red, _device.TexelAt(new(-15, 40)));
        // The narrowest block reaches 152.5 units to the side and the lowest 174 up, so this point
        // is just inside the top right corner of them all.
        Assert.All(blocks, i => Assert.Equal(0xff000000 + (uint)i, _device.TexelAt(new((500 * i) + 148, 170))));
    }

    [Fact]
    public void APageFullAtTheHeightItGrowsToGivesWhatComesAfterATextureOfItsOwn()
    {
        // Blocks of 800 by 800 pixels, five to a row of the page: six rows fill 4,800 of its 5,120.
        _camera.OrthographicSize = 8000;
        var blocks = Enumerable.Range(1, 32).ToList();
        blocks.ForEach(i => Spawn(new SpriteRenderer(Make($"""width="526" height="526" data-block="{i}" """,
            $"""<rect width="526" height="526" fill="rgb({i},0,0)"/>"""))).Owner.At((600 * i) - 9900, 0));
        Render();

        Assert.All(_device.Batches, batch => Assert.True(batch.State.Texture.Height <= 5120));
        Assert.All(blocks, i => Assert.Equal(0xff000000 + (uint)i, _device.TexelAt(new((600 * i) - 9900, 0))));
        // Thirty blocks fill the six rows, and a seventh row would need 5,600. Blocks 31 and 32
        // thus get a texture each, which makes three with the page.
        Assert.Equal(3, _device.Batches.Select(batch => batch.State.Texture).Distinct().Count());
    }

    [Fact]
    public void APageOverfullInTheMiddleOfPlayKeepsWhatTheViewShows()
    {
        var fill = FillPage();
        Spawn(new SpriteRenderer(Flag));
        Render();
        var uploads = _device.Uploads;

        // A minute of play at 60 frames a second, with the page full to its last rows all the while.
        Enumerable.Range(0, 3600).ToList().ForEach(_ => Render());
        // A sprite thrown out while in view would have to be uploaded again, so a steady count
        // shows that none was.
        Assert.Equal(uploads, _device.Uploads);
        Assert.Equal(Red, _device.TexelAt(new(-15, 40)));
        Assert.All(fill, block => Assert.Equal(block.Colour, _device.TexelAt(block.At)));
    }

    [Fact]
    public void PicturesShownOneAfterAnotherOnAFullPageAreLetGoOnceUnseen()
    {
        FillPage();
        Render();
        var page = _device.Batches[0].State.Texture;
        var screens = Enumerable.Range(1, 12).Select(i => Spawn(new SpriteRenderer(Make(
            $"""width="400" height="400" data-screen="{i}" """, """<rect width="400" height="400" fill="blue"/>""")))).ToList();
        // They are switched off before any frame has run, so none is rasterised before its turn in
        // the loop.
        screens.ForEach(screen => screen.Enabled = false);

        foreach (var screen in screens)
        {
            screen.Enabled = true;
            Enumerable.Range(0, 3).ToList().ForEach(_ => Render());
            Assert.Equal(Blue, _device.TexelAt(Vector2.Zero));
            screen.Enabled = false;
        }

        // Each is 608 pixels square, and those of their own may hold 3 million pixels when unseen.
        Render();
        var own = _device.Held.Where(texture => texture != page).ToList();
        // All twelve would hold 4,435,968 pixels, which is over the upper bound of 3,369,664, so
        // some must have been given up. The bound leaves room for one picture beyond the 3
        // million, and the lower one asks that not all are gone.
        Assert.InRange(own.Sum(texture => texture.Width * texture.Height), 1, 3_000_000 + (608 * 608));
    }

    [Fact]
    public void ALargeSpriteUnseenOutlastsThePicturesThatFoundThePageFull()
    {
        FillPage();
        var peak = Spawn(new SpriteRenderer(Make("""width="900" height="900" data-name="peak" """,
            """<rect width="900" height="900" fill="red"/>""")));
        Render();
        // Hidden before the smaller ones appear, the peak is the longest unseen of them. Giving up
        // by age alone would take it first.
        peak.Enabled = false;

        // 1,360 pixels square beside 608: the large one and four of the smaller hold more than the 3 million allowed.
        foreach (var i in Enumerable.Range(1, 6))
        {
            var screen = Spawn(new SpriteRenderer(Make($"""width="400" height="400" data-screen="{i}" """, """<rect width="400" height="400" fill="blue"/>""")));
            Enumerable.Range(0, 3).ToList().ForEach(_ => Render());
            screen.Enabled = false;
        }

        peak.Enabled = true;
        var uploads = _device.Uploads;
        // Render returns the running upload count, so equality means that the peak came back
        // without being made again.
        Assert.Equal(uploads, Render());
        Assert.Equal(Red, _device.TexelAt(Vector2.Zero));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASpriteWhoseFinerRasterFailsKeepsThePictureItHad(bool pageIsFull)
    {
        if (pageIsFull)
        {
            FillPage();
        }

        // 450 pixels square: too tall for what a full page has left, and made again finer for a closer view.
        var name = $"test/finer-fails-{pageIsFull}";
        // The case is part of the name, so that the two runs do not share a sprite or a file.
        var file = Path.Combine(AssetFiles.Root, "art", $"{name}.svg");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var svg = """<svg xmlns="http://www.w3.org/2000/svg" width="300" height="300"><rect width="300" height="300" fill="red"/></svg>""";
        File.WriteAllText(file, svg);
        try
        {
            Spawn(new SpriteRenderer(Sprite.Load(name)));
            Render();
            // The finer raster needs the file again, so deleting it here makes that raster fail
            // after the first has succeeded.
            File.Delete(file);
            _camera.OrthographicSize = 100;
            // The count is not below zero, so the comparison holds in every round and serves to
            // run a frame before the log is looked at.
            Assert.True(SpinWait.SpinUntil(() => Render() >= 0 && Logged.Exists(entry => entry.IsError), TimeSpan.FromSeconds(20)));
            ExpectError("could not be drawn");
            Render();
            Assert.Equal(Red, _device.TexelAt(Vector2.Zero));

            // A fresh start gives up every texture of its own that nothing draws any more.
            File.WriteAllText(file, svg);
            // The file is back by now, since after the release the sprite has to be made from it
            // again.
            Sprite.ReleaseAll();
            Assert.True(SpinWait.SpinUntil(() => Render() >= 0 && _device.Held.Count(IsOwn) == 1, TimeSpan.FromSeconds(20)));
            Assert.Equal(Red, _device.TexelAt(Vector2.Zero));
            // The first argument is the set that must contain the second: the texture still held
            // has to be one that the last frame drew from.
            Assert.Subset(_device.Batches.Select(batch => batch.State.Texture).ToHashSet(), _device.Held.Where(IsOwn).ToHashSet());
        }
        finally
        {
            // Deleting a file that is already gone raises nothing, so this holds wherever the test
            // stopped.
            File.Delete(file);
        }

        // Width alone tells the page from the rest: a row of it takes five blocks of 800, while
        // this sprite's own textures are far narrower.
        static bool IsOwn(Texture texture) => texture.Width < 4096;
    }

    [Fact]
    public void ReleasingFreesThePlaceOfWhatIsGoneAndBringsBackWhatIsShown()
    {
        // Placed first, this one pushes the flag to the right on the page, so that the flag's
        // place can tell later whether the room was freed.
        var gone = Spawn(new SpriteRenderer(Make("""width="200" height="200" """, """<rect width="200" height="200"/>""")));
        Render();
        Spawn(new SpriteRenderer(Flag));
        gone.Enabled = false;
        Render();
        var (page, before) = (_device.Batches[0].State.Texture, _device.Batches[0].Corners[0].Uv);

        Sprite.ReleaseAll();

        // The three uploads are the square, the flag, and the flag once more after the release.
        // The hidden square is not made again.
        Assert.Equal(3, Render());
        Assert.Same(page, _device.Batches[0].State.Texture);
        // The page texture is the same, but the flag now lies further left, where the square had
        // been.
        Assert.True(_device.Batches[0].Corners[0].Uv.X < before.X);
        Assert.Equal([Red, Blue, 0], new Vector2[] { new(-15, 40), new(15, 20), new(15, 40) }.Select(_device.TexelAt));
    }

    [Fact]
    public void WhatTheOldSceneStillHadQueuedOrUnderWayIsNotPlacedOnTheFreshPage()
    {
        // Eight at a time fill the workers twice over: four are under way and four queued when the scene goes.
        Render();
        Sprite.Preload(Squares("old", 8));
        Render();
        Render();

        Sprite.ReleaseAll();
        var coming = Squares("coming", 1)[0];
        Sprite.Preload([coming]);
        var before = Render();

        // The coming sprite gets a worker only once an old raster is done, so an old one that was placed came in first.
        Assert.True(SpinWait.SpinUntil(() => Render() > before, TimeSpan.FromSeconds(20)));
        Spawn(new SpriteRenderer(coming));
        // One upload since the release is the coming sprite's own. Any old raster that was placed
        // would raise the count further, and so would a coming sprite made a second time.
        Assert.Equal(before + 1, Render());
    }

    [Fact]
    public void AFreshStartKeepsTheArtAScreenStillWaitsForAndNotWhatARestartAbandoned()
    {
        // A restart abandons the waits begun before it; a screen that began to wait since must still open on its art.
        Render();
        var abandoned = Sprite.Ready(Squares("abandoned", 4));
        Render();
        // The order matters: the first wait has begun before this call and is dropped by it, the
        // second begins after it and has to survive the release.
        MainThread.AbandonWaits();
        var shown = Squares("awaited", 1)[0];
        var awaited = Sprite.Ready([shown]);
        Render();

        Sprite.ReleaseAll();
        var before = Render();
        Assert.True(SpinWait.SpinUntil(() => Render() >= 0 && awaited.IsCompleted, TimeSpan.FromSeconds(20)));
        Spawn(new SpriteRenderer(shown));
        // The one upload belongs to the awaited square; the four abandoned ones would have added
        // theirs.
        Assert.Equal(before + 1, Render());
        Assert.False(abandoned.IsCompleted);
    }

    // One frame after the preload it is still queued; the next frame's workers have begun it, and the change of density comes
    // before the frame looks at what they finished.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void WhatIsStillQueuedOrUnderWayWhenTheWindowChangesDensityIsMadeAtTheNewOne(int framesBefore)
    {
        Render();
        var ahead = Squares($"resized-{framesBefore}", 1)[0];
        Sprite.Preload([ahead]);
        for (var frame = 0; frame < framesBefore; frame++)
        {
            Render();
        }

        // From 720 to 1,080 rows a unit takes 2.5 pixels in place of 1.5.
        Device.ScreenSize = new(1920, 1080);
        var before = Render();
        Assert.True(SpinWait.SpinUntil(() => Render() > before, TimeSpan.FromSeconds(20)));
        Spawn(new SpriteRenderer(ahead));
        // One upload in all means that no raster of the old density was placed beside the new one.
        Assert.Equal(before + 1, Render());
        var (batch, across) = (_device.Batches[0], _device.Batches[0].Corners.Select(corner => corner.Uv.X).ToList());
        // 100 units at 2.5 pixels make 250 texels, where the old density would give 150.
        Assert.Equal(250, (across.Max() - across.Min()) * batch.State.Texture.Width, tolerance: 1);
    }

    [Fact]
    public void ArtWaitedForIsRasterisedOnTheWorkersBeforeTheFrameThatShowsIt()
    {
        Render();
        // Flag makes a new sprite at every use, so two equal ones are waited for and a third is
        // spawned below. They have the same name and source, and the third finds the raster there.
        var ready = Sprite.Ready([Flag, Flag]);
        Assert.True(SpinWait.SpinUntil(() => Render() > 0 && ready.IsCompleted, TimeSpan.FromSeconds(20)));

        Spawn(new SpriteRenderer(Flag));
        var uploads = _device.Uploads;
        Assert.Equal(uploads, Render());
        Assert.Equal(Red, _device.TexelAt(new(-15, 40)));
    }

    [Fact]
    public void ALargeSpriteMadeAheadIsStillThereWhenItIsFirstShown()
    {
        Spawn(new SpriteRenderer(Large("shown")));
        var ahead = Large("ahead");
        var before = Render();
        Sprite.Preload([ahead]);
        Assert.True(SpinWait.SpinUntil(() => Render() > before, TimeSpan.FromSeconds(20)));
        // In these frames nothing draws the sprite made ahead, while the shown one takes up the
        // whole allowance. That is when it would be given up if being made ahead did not protect
        // it.
        Enumerable.Range(0, 5).ToList().ForEach(_ => Render());

        Spawn(new SpriteRenderer(ahead));
        var uploads = _device.Uploads;
        Assert.Equal(uploads, Render());
    }

    [Fact]
    public void ALargeSpriteThatAScreenWaitsForIsKeptThoughItWasMadeBeforeTheWait()
    {
        Sprite Square(string name) =>
            Make($"""width="900" height="900" data-name="{name}" """, """<rect width="900" height="900" fill="red"/>""");
        var made = Square("made");
        var shown = Spawn(new SpriteRenderer(made));
        Render();
        shown.Enabled = false;
        Enumerable.Range(0, 5).ToList().ForEach(_ => Render());

        // At 1,360 pixels square the two hold 3.7 million together, more than unseen ones may
        // keep. The wait has to hold on to both, including the one that was made and hidden before
        // it began.
        var wait = Sprite.Ready([made, Square("beside")]);
        Assert.True(SpinWait.SpinUntil(() => Render() >= 0 && wait.IsCompleted, TimeSpan.FromSeconds(20)));
        shown.Enabled = true;
        var uploads = _device.Uploads;
        Assert.Equal(uploads, Render());
    }

    [Fact]
    public void ASpriteMadeAgainForACloserViewIsNotKeptOnceItIsNoLongerShown()
    {
        Spawn(new SpriteRenderer(Large("shown")));
        var closer = Spawn(new SpriteRenderer(Make("""width="300" height="300" """, """<rect width="300" height="300" fill="blue"/>""")));
        Render();
        _camera.OrthographicSize = 100;
        var before = Render();
        // It is hidden after the frame that asked for finer pixels and before they are used, so
        // the finer raster arrives for a sprite that nothing shows.
        closer.Enabled = false;
        Assert.True(SpinWait.SpinUntil(() => Render() > before, TimeSpan.FromSeconds(20)));
        Enumerable.Range(0, 5).ToList().ForEach(_ => Render());

        closer.Enabled = true;
        var uploads = _device.Uploads;
        // Here an upload is wanted: it shows that the raster was given up and had to be made
        // again, unlike one that was preloaded or waited for.
        Assert.True(Render() > uploads);
    }

    [Fact]
    public void ArtShownFromTheStartIncludesWhatARigShowsAndNotWhatItHides()
    {
        Sprite Square(string colour) => Make("""width="10" height="10" """, $"""<rect width="10" height="10" fill="{colour}"/>""");
        var (hull, sail, flag, banner) = (Square("red"), Square("blue"), Square("green"), Square("white"));
        // The second picture hangs on the condition raised, which nothing here sets, so the green
        // flag must be missing from the result.
        var ship = new RigBuilder("Ship", default)
            .Piece("hull", hull).Picture("hull", sail).Picture("hull", flag, when: "raised").Build();
        var screen = Spawn(new Engine.UI.Image(banner)).Owner.WithChildren(
            new SceneObject("Ship").With(new SkeletonGraphic(ship)), new SceneObject("Empty").With(new SkeletonGraphic()));

        // The screen's own image comes first and then what its children show. The graphic without
        // a rig adds nothing.
        Assert.Equal([banner, hull, sail], Sprite.ShownIn(screen));
    }

    /// <summary>
    /// No frame is rendered before the call; the tests that do have to wait for Ready render one
    /// first.
    /// </summary>
    [Fact]
    public void NobodyWaitsForArtWhereNothingShowsPixels() => Assert.True(Sprite.Ready([Flag]).IsCompleted);

    [Fact]
    public void APictureOfArtThatIsNeverMadeAllocatesNoMoreThanTheWindowDoes()
    {
        // Headless, nothing is ever on the page, so every sprite a picture draws is missed in every frame.
        var pipeline = new RenderPipeline(new NullGraphicsDevice());
        foreach (var square in Squares("never-made", 50))
        {
            Spawn(new SpriteRenderer(square));
        }

        var window = AllocatedPerFrame();
        Spawn(new Camera { Target = new RenderTarget(88, 88), OrthographicSize = 1024 });
        // The second measurement covers both cameras, so the difference is what the picture adds
        // to a frame: 256 bytes at most, with no lower limit.
        Assert.InRange(AllocatedPerFrame() - window, long.MinValue, 256);

        long AllocatedPerFrame()
        {
            // The first frames may allocate buffers that later ones reuse, so they are run before
            // counting starts.
            Enumerable.Range(0, 3).ToList().ForEach(_ => pipeline.Render());
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 10; i++)
            {
                pipeline.Render();
            }

            return (GC.GetAllocatedBytesForCurrentThread() - before) / 10;
        }
    }

    [Fact]
    public void AMagnifiedSpriteIsRasterisedAgainOnce()
    {
        Spawn(new SpriteRenderer(Flag));
        Render();
        _camera.OrthographicSize = 70;
        // The wait is for exactly two uploads, the first raster and the finer one. The ten frames
        // after it would reveal a third.
        Assert.True(SpinWait.SpinUntil(() => Render() == 2, TimeSpan.FromSeconds(20)));
        Assert.All(Enumerable.Range(0, 10), _ => Assert.Equal(2, Render()));
        // Both points lie 0.2 units from the corner where red and blue meet, one on the red and
        // one on the empty quarter beside it.
        Assert.Equal([Red, 0], new Vector2[] { new(-0.2f, 30.2f), new(0.2f, 30.2f) }.Select(_device.TexelAt));
    }

    /// <summary>How the window comes to show a sprite that, until then, only a small picture showed.</summary>
    [Theory]
    [InlineData("turning to it")]
    [InlineData("waiting for it")]
    [InlineData("preloading it")]
    public void ArtOnlyASmallPictureShowsIsMadeAtItsDensityAndTheWindowsAtTheWindows(string how)
    {
        // The smallest of the three levels, a quarter across, keeps four texels to a pixel of the picture, so that thin parts
        // do not fade.
        var (square, overview) = SquareOnlyAPictureShows($"data-how=\"{how}\"");
        Render();
        // The lower bound is 8.6 pixels, times four for the level a quarter across, times four
        // texels to a pixel, or 137.6. Staying under 299 shows that this is not the window's
        // raster of 300.
        Assert.InRange(TexelsAcross(overview.Target), 4 * 4 * 8.6f, 299);

        var before = _device.Uploads;
        var wait = how == "waiting for it" ? Sprite.Ready([square]) : Task.CompletedTask;
        if (how == "preloading it")
        {
            Sprite.Preload([square]);
        }

        // Preload gives nothing to wait on, so a rise in the upload count tells that it is done.
        // When simply turning to the sprite, the wait is complete from the start.
        Func<bool> done = how == "preloading it" ? () => _device.Uploads > before : () => wait.IsCompleted;
        Assert.True(SpinWait.SpinUntil(() => Render() >= 0 && done(), TimeSpan.FromSeconds(20)));
        _camera.Owner.At(5000, 0);
        var uploads = _device.Uploads;
        var made = Render() - uploads;
        Assert.Equal(300, TexelsAcross(null), tolerance: 1);
        // Without warning, the window has to make its raster in the very frame that shows it;
        // after a wait or a preload that frame makes nothing.
        Assert.Equal(how == "turning to it" ? 1 : 0, made);
    }

    [Fact]
    public void TheWindowDoesNotShowASmallPicturesArtWhileFinerPixelsAreOnTheirWay()
    {
        var (_, picture) = SquareOnlyAPictureShows("data-finer=\"1\"");
        Render();

        // Close up, the picture shows it magnified and asks the workers for finer pixels; the window turns to it before they come.
        picture.OrthographicSize = 32;
        Render();
        _camera.Owner.At(5000, 0);
        Render();
        // The picture's first raster is under 299 texels across, so about 300 rules out that the
        // window fell back on it.
        Assert.Equal(300, TexelsAcross(null), tolerance: 1);
    }

    [Fact]
    public void AWindowThatCannotRemakeASmallPicturesArtEndsItsFrameWithTheSmallOne()
    {
        const string Name = "test/remake-fails";
        var file = Path.Combine(AssetFiles.Root, "art", $"{Name}.svg");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(
            file, """<svg xmlns="http://www.w3.org/2000/svg" width="200" height="200"><rect width="200" height="200" fill="red"/></svg>""");
        try
        {
            Spawn(new SpriteRenderer(Sprite.Load(Name))).Owner.At(5000, 0);
            var picture = Spawn(new Camera { Target = new RenderTarget(88, 88), OrthographicSize = 1024 });
            picture.Owner.At(5000, 0);
            Render();
            // The small raster has been made from the file by now. The window's own needs the file
            // again and fails.
            File.Delete(file);
            _camera.Owner.At(5000, 0);
            // Asking for it again within the frame would never end it.
            Render();
            Assert.InRange(TexelsAcross(null), 4 * 4 * 8.6f, 299);
            ExpectError("could not be drawn");
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void ASmallPictureDrawsWhatTheWindowShowsFromTheWindowsRaster()
    {
        Spawn(new SpriteRenderer(Flag));
        var overview = Spawn(new Camera { Target = new RenderTarget(88, 88), OrthographicSize = 1024 });
        // One upload serves both cameras, and the equal widths below confirm that they draw from
        // the same raster.
        Assert.Equal(1, Render());
        Assert.Equal(TexelsAcross(null), TexelsAcross(overview.Target));
    }

    [Fact]
    public void ASmallPictureMakesWhatTheWorkersAreStillToMakeForTheWindowAsTheWindowWould()
    {
        var (square, overview) = SquareOnlyAPictureShows("data-coming=\"1\"");
        Sprite.Preload([square]);
        Assert.Equal(1, Render());
        // For the picture alone this would be under 299 texels; the queued preload makes it the
        // window's 300 instead.
        Assert.Equal(300, TexelsAcross(overview.Target), tolerance: 1);

        // The preload that was queued finds it made.
        Enumerable.Range(0, 5).ToList().ForEach(_ => Render());
        Assert.Equal(1, _device.Uploads);
    }

    [Fact]
    public void ALargeSpriteStaysWhileAKeptPictureStillShowsIt()
    {
        // One 1,800 texels square holds more than the large sprites may keep between them while unseen.
        var peak = Large("kept");
        Spawn(new SpriteRenderer(peak));
        var overview = Spawn(new Camera { Target = new RenderTarget(88, 88), OrthographicSize = 1024, KeepsPictureFor = 10 });
        Step();
        _camera.Owner.At(5000, 0);
        var uploads = _device.Uploads;
        // A picture kept for 10 frames is drawn again about three times in these 30. In the frames
        // between, nothing draws the sprite, yet it must not be given up and made anew.
        Enumerable.Range(0, 30).ToList().ForEach(_ => Step());
        Assert.Equal(uploads, _device.Uploads);

        void Step()
        {
            Runtime.Current.Step(0.02f);
            Render();
        }
    }

    [Fact]
    public void AKeptPictureIsDrawnAgainOnlyWhenItIsOldOrItsZoomOrTargetChanges()
    {
        Spawn(new SpriteRenderer(Flag));
        var preview = Spawn(new Camera { Target = new RenderTarget(64, 64), KeepsPictureFor = 3 });
        // Drawn in the first frame, the picture is kept for the second and third and is due again
        // in the fourth, so the value 3 counts frames.
        Assert.Equal([true, false, false, true, false], Enumerable.Range(0, 5).Select(_ => IsDrawn()));

        // The picture was drawn two frames ago and is not due yet, so a redraw here comes from the
        // changed zoom, and the next one from the changed target.
        preview.OrthographicSize = 200;
        Assert.True(IsDrawn());
        preview.Target = new RenderTarget(32, 32);
        Assert.True(IsDrawn());

        bool IsDrawn()
        {
            Runtime.Current.Step(0.02f);
            Render();
            // Render empties the batches first, so one with this target was drawn in this frame.
            // It needs something in view, which is what the flag is for.
            return _device.Batches.Exists(batch => batch.Target == preview.Target);
        }
    }

    [Fact]
    public void AHeldPictureIsKeptUntilItIsLetGoOrForgotten()
    {
        Spawn(new SpriteRenderer(Flag));
        var preview = Spawn(new Camera { Target = new RenderTarget(64, 64) });
        Assert.True(IsDrawn());
        preview.HoldsPicture = true;
        Assert.Equal([false, false], [IsDrawn(), IsDrawn()]);

        // Forgetting allows one new drawing while the hold stays on, so the frame after it is kept
        // again.
        preview.ForgetPicture();
        Assert.Equal([true, false], [IsDrawn(), IsDrawn()]);
        preview.HoldsPicture = false;
        Assert.True(IsDrawn());

        bool IsDrawn()
        {
            Runtime.Current.Step(0.02f);
            Render();
            return _device.Batches.Exists(batch => batch.Target == preview.Target);
        }
    }

    [Fact]
    public void SlicedBordersKeepTheirWidth()
    {
        var frame = Make("""width="30" height="30" data-slice="10 4 10 10" """, """
            <rect width="30" height="30" fill="red"/><rect x="10" y="4" width="10" height="16" fill="blue"/>
            """);
        Spawn(new SpriteRenderer(frame) { Size = new(200, 100) });
        Render();
        // The frame covers x -100 to 100 and y -50 to 50. Borders of 10 at the left, 4 at the top
        // and 10 at the bottom end at x -90, y 46 and y -40, and each pair of points straddles one
        // of them. Stretched with the rest, the left border would reach x -33 and cover the second
        // point.
        Vector2[] points = [new(-91, 0), new(-88, 0), new(0, 47), new(0, 44), new(0, -41), new(0, -38)];
        Assert.Equal([Red, Blue, Red, Blue, Red, Blue], points.Select(_device.TexelAt));
    }

    [Fact]
    public void BrokenArtIsReportedOnceAndTheRestIsDrawn()
    {
        // The markup breaks off inside a tag. Being spawned first, it would also take the flag
        // with it if the failure ended the frame.
        Spawn(new SpriteRenderer(Make("""width="9" height="9" """, "<g><path")));
        Spawn(new SpriteRenderer(Flag));
        Render();
        ExpectError("could not be drawn");
        Render();
        Assert.Equal(Red, _device.TexelAt(new(-15, 40)));
    }

    /// <summary>
    /// Thirty blocks of 800 by 800 pixels, five to a row of the page, and a strip of 104 rows over them: 4,904 of its 5,120
    /// rows are then full.
    /// </summary>
    private List<(uint Colour, Vector2 At)> FillPage()
    {
        // This zoom stays in force for the test that called, unless it sets another.
        _camera.OrthographicSize = 8000;
        var blocks = Enumerable.Range(1, 30).Select(i => (Colour: 0xff000000 + (uint)i, At: new Vector2((600 * i) - 9300, -3000)));
        var fill = blocks.ToList();
        // The block's number becomes the two red digits of its fill, so block 10 is #0a0000 and
        // reads back as 0xff00000a. The blocks lie at y -3000, clear of the origin where the tests
        // put their own sprites.
        fill.ForEach(block => Spawn(new SpriteRenderer(Make($"""width="526" height="526" data-fill="{block.Colour}" """,
            $"""<rect width="526" height="526" fill="#{block.Colour & 0xff:x2}0000"/>"""))).Owner.At(block.At.X, block.At.Y));
        // After the strip 216 rows are left: too few for a picture 608 pixels high, which then
        // needs a texture of its own.
        Spawn(new SpriteRenderer(Make("""width="2660" height="64" data-fill="strip" """,
            """<rect width="2660" height="64" fill="#00ff00"/>"""))).Owner.At(0, -5000);
        return fill;
    }

    /// <summary>
    /// A square of 200 units far from the window's view, and a picture of the whole isle around it: 200 units are 8.6 of its
    /// 88 pixels, where the window's 1.5 a unit makes 300 texels.
    /// </summary>
    private (Sprite Square, Camera Picture) SquareOnlyAPictureShows(string tag)
    {
        // The tag becomes part of the name and source, which keeps the cases of a test apart.
        var square = Make($"""width="200" height="200" {tag} """, """<rect width="200" height="200" fill="blue"/>""");
        Spawn(new SpriteRenderer(square)).Owner.At(5000, 0);
        var picture = Spawn(new Camera { Target = new RenderTarget(88, 88), OrthographicSize = 1024 });
        picture.Owner.At(5000, 0);
        return (square, picture);
    }

    /// <summary>How many texels of the sprite page lie across what the last frame drew into a target, or the window.</summary>
    private float TexelsAcross(RenderTarget? target)
    {
        // Single fails on none or several, so the target must have been drawn in one batch. The
        // sprite must also be alone in it, since the width is taken over all corners.
        var batch = _device.Batches.Single(batch => batch.Target == target);
        var across = batch.Corners.Select(corner => corner.Uv.X).ToList();
        return (across.Max() - across.Min()) * batch.State.Texture.Width;
    }

    private static Sprite[] Squares(string name, int count) => [.. Enumerable.Range(1, count).Select(i => Make(
        $"""width="100" height="100" data-{name}="{i}" """, """<rect width="100" height="100" fill="blue"/>"""))];

    // Shown in every frame, one of these alone holds more pixels than the large sprites may keep between them.
    private static Sprite Large(string name) =>
        Make($"""width="1200" height="1200" data-name="{name}" """, """<rect width="1200" height="1200" fill="red"/>""");

    /// <summary>
    /// The name holds the whole content, so equal text gives equal names and any difference in an
    /// attribute gives another sprite.
    /// </summary>
    private static Sprite Make(string attributes, string body) =>
        Sprite.FromSvg($"test/{attributes}{body}", $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{body}</svg>""");

    /// <summary>
    /// Runs one frame and returns all uploads since the test began, not those of this frame. The
    /// batches are emptied first, so afterwards they hold this frame alone.
    /// </summary>
    private int Render()
    {
        _device.Batches.Clear();
        _pipeline.Render();
        return _device.Uploads;
    }
}

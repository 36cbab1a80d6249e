/*
 * Checks what RenderPipeline draws, in which order and in which batches. A test builds a scene
 * before the camera made in the constructor and calls Render, which runs one frame and returns the
 * names noted by the renderers that were asked to draw. Markers note their name but add nothing to
 * the draw list, so the tests of light and kept pictures use real sprites or fills and read the
 * batches from the recording device.
 */
using Engine.Graphics;

namespace Engine.Tests.Graphics;

public sealed class PipelineTests : EngineTest
{
    private readonly RecordingDevice _device = new();
    private readonly Camera _camera;
    private readonly List<string> _drawn = [];
    private readonly RenderPipeline _pipeline;

    public PipelineTests()
    {
        // This is half the height of the view, which spans y -180 to 180 and x -320 to 320 around
        // the camera. The positions in the tests below depend on these edges.
        _camera = Spawn(new Camera { OrthographicSize = 180 });
        _pipeline = new RenderPipeline(_device);
    }

    [Fact]
    public void TheOrderIsLayerThenOrderThenHeightWithGroupsSortedAsOne()
    {
        // Ground comes before Default, whatever the order of 500. Within Default, order 0 runs
        // from the highest y down, with Carrier placed as a whole at 0, and roof follows with
        // order 1. Inside Carrier, Load comes first with -1; the 99 of its member counts only
        // within Load.
        Scenes.Spawn(new SceneObject("World").WithChildren(
            Mark("roof", 90, order: 1),
            Mark("near", -50),
            new SceneObject("Carrier").With(new SortingGroup()).WithChildren(
                Mark("hat", 80, order: 9),
                new SceneObject("Load").With(new SortingGroup { Order = -1 }).WithChildren(Mark("load", -99, order: 99)),
                Mark("body", 0)),
            Mark("far", 50),
            Mark("grass", -90, order: 500, SortingLayer.Ground)));

        Assert.Equal("grass far load body hat near roof", Render());
    }

    [Fact]
    public void AGroupGivenToAnAncestorLaterOrTakenAwayHoldsItsMembersFromThenOn()
    {
        // The carrier stands at 20, so hat is at 100 and body at 20, with far at 60 between them.
        // Ungrouped, far splits the two; grouped, both sort at 20 and follow far.
        var carrier = new SceneObject("Carrier").At(0, 20).WithChildren(
            new SceneObject("Arm").WithChildren(Mark("hat", 80), Mark("body", 0)));
        Scenes.Spawn(new SceneObject("World").WithChildren(Mark("near", -50), carrier, Mark("far", 60)));
        Assert.Equal("hat far body near", Render());

        var group = carrier.Add(new SortingGroup());
        Assert.Equal("far hat body near", Render());

        group.Enabled = false;
        Assert.Equal("hat far body near", Render());

        // Enabled again first, so that the removal starts from a group that is in effect.
        group.Enabled = true;
        group.DestroyComponent();
        Step();
        Assert.Equal("hat far body near", Render());

        carrier.Children[0].Add(new SortingGroup());
        Assert.Equal("far hat body near", Render());
    }

    [Fact]
    public void ACameraDrawsOnlyWhatItSeesThenItsStack()
    {
        var overlay = Spawn(new Camera { IsOverlay = true, CullingMask = Layers.UI });
        _camera.CullingMask = Layers.Default;
        // Order -9 would put badge first if it shared a camera with edge. It comes last because
        // the overlay draws after the camera that it is stacked on.
        Scenes.Spawn(Mark("badge", 0, order: -9)).Layer = Layers.UI;
        // A mark reaches 5 to each side: this one starts at 179, inside the top edge of 180, while
        // the one at 186 starts at 181 and is out of view.
        Scenes.Spawn(Mark("edge", 184));
        Scenes.Spawn(Mark("beyond", 186));
        Scenes.Spawn(Mark("hidden", 0)).IsActive = false;
        Assert.Equal("edge", Render());

        _camera.Stack.Add(overlay);
        Assert.Equal("edge badge", Render());
    }

    [Fact]
    public void ACameraWithASubjectLeavesOutOnlyWhatStandsInFrontOfIt()
    {
        var villager = Mark("villager", 0).WithChildren(Mark("hand", -5));
        Scenes.Spawn(new SceneObject("World").WithChildren(
            Mark("palm", -40), Mark("neighbour", -20, order: -1), villager, Mark("hut", 50),
            Mark("grass", -90, layer: SortingLayer.Ground), Mark("rain", -60, layer: SortingLayer.Unlit)));
        Assert.Equal("grass neighbour hut villager hand palm rain", Render());

        // Only palm goes, as it sorts after the villager in the same layer. Neighbour stands lower
        // but its order puts it behind, hand belongs to the subject, and rain is in another layer.
        _camera.Subject = villager;
        Assert.Equal("grass neighbour hut villager hand rain", Render());
    }

    [Fact]
    public void LightMultipliesTheLayersBelowUnlitAndDaylightCostsNothing()
    {
        Spawn(new SpriteRenderer(Sprite.White));
        Spawn(new SpriteRenderer(Sprite.White) { SortingLayer = SortingLayer.Unlit });
        var sun = Spawn(new Light2D { IsGlobal = true });
        // The lamp reaches left to 350, beyond the view's edge at 320, so it adds no work, and
        // both sprites share one batch.
        var lamp = Spawn(new Light2D { Radius = 50 }).Owner.At(400, 0);
        Assert.Equal("Normal", Blends());

        // Dimming needs a Modulate batch after the lit sprite, which also keeps the unlit one from
        // joining the first batch.
        sun.Intensity = 0.5f;
        Assert.Equal("Normal Modulate Normal", Blends());

        // Now the lamp reaches 310, inside the view, so a light map is drawn first and the
        // Modulate batch uses it as its texture.
        lamp.At(360, 0);
        Assert.Equal("map Normal Modulate Normal", Blends());
        Assert.Same(_device.Batches[0].Target, _device.Batches[2].State.Texture);

        string Blends()
        {
            Render();
            return string.Join(' ', _device.Batches.Select(batch => batch.Target is null ? $"{batch.State.Blend}" : "map"));
        }
    }

    [Fact]
    public void WhatSomethingOpaqueInFrontWhollyHidesIsLeftOut()
    {
        // Covers x -400 to 400 and y -250 to 180, so its top just meets the top of the view.
        var meadow = new Rect(-400, -250, 800, 430);
        Scenes.Spawn(new SceneObject("World").WithChildren(
            Mark("sea", 0, SortingLayer.Backdrop, side: 4000),
            Mark("cloud", 170, SortingLayer.Backdrop, side: 40),
            Mark("pebble", 0, order: -1, layer: SortingLayer.Ground),
            new SceneObject("Meadow").With(new Cover(_drawn, meadow) { SortingLayer = SortingLayer.Ground }),
            Mark("hut", 0)));
        Assert.Equal("meadow hut", Render());

        // The view now reaches up to 280, so sea and the top of cloud show above the meadow.
        // Pebble lies wholly under it and stays out, which shows that hiding is judged for each
        // renderer.
        _camera.Owner.At(0, 100);
        Assert.Equal("cloud sea meadow hut", Render());
    }

    // The light goes on after the last lit renderer that is drawn, not after one that was left out.
    [Fact]
    public void LeavingOutWhatIsHiddenKeepsTheLightOnTheLitLayers()
    {
        Spawn(new SpriteRenderer(Sprite.White) { SortingLayer = SortingLayer.Backdrop });
        // Spans the whole view, so the backdrop sprite is left out and the cover is the last lit
        // renderer drawn.
        Spawn(new Cover(_drawn, new Rect(-1000, -1000, 2000, 2000)));
        Spawn(new SpriteRenderer(Sprite.White) { SortingLayer = SortingLayer.Unlit });
        Spawn(new Light2D { IsGlobal = true, Intensity = 0.5f });

        Render();
        Assert.Equal("Opaque Modulate Normal", string.Join(' ', _device.Batches.Select(batch => batch.State.Blend)));
    }

    [Fact]
    public void WhatHasNothingToDrawIsNotAskedToDraw()
    {
        // Draw notes the name even when IsEmpty is set, so a missing "puff" proves that Draw was
        // not called.
        var puff = new Marker(_drawn) { IsEmpty = true };
        Scenes.Spawn(new SceneObject("World").WithChildren(Mark("hut", 0), new SceneObject("puff").At(0, 10).With(puff)));
        Assert.Equal("hut", Render());

        puff.IsEmpty = false;
        Assert.Equal("puff hut", Render());
    }

    // As it did when they were asked: it falls on the camera's background, and on nothing drawn above it.
    [Fact]
    public void TheLightStillFallsWhenAllThatIsLitHasNothingToDraw()
    {
        // The only renderer below Unlit draws nothing, yet the Modulate batch must still come
        // before the unlit sprite.
        Spawn(new Marker(_drawn) { IsEmpty = true });
        Spawn(new SpriteRenderer(Sprite.White) { SortingLayer = SortingLayer.Unlit });
        Spawn(new Light2D { IsGlobal = true, Intensity = 0.5f });

        Render();
        Assert.Equal("Modulate Normal", string.Join(' ', _device.Batches.Select(batch => batch.State.Blend)));
    }

    // Made once the view has held for a frame, drawn from while it holds, and let go as soon as the view moves.
    [Fact]
    public void WhatLooksTheSameInAStillViewIsDrawnFromAPictureKeptOfIt()
    {
        Spawn(new Meadow());
        string[] frames = [Frame(), Frame(), Frame(), Frame(move: true), Frame(), Frame()];
        // The first frame has no earlier view to compare with. The second finds the view
        // unchanged, paints the picture and uses it, and the third only uses it. The half-unit
        // move in the fourth starts this over.
        Assert.Equal(["live", "picture kept", "kept", "live", "picture kept", "kept"], frames);

        string Frame(bool move = false)
        {
            if (move)
            {
                _camera.Owner.At(_camera.Owner.Position.X + 0.5f, 0);
            }

            Render();
            // A batch with a target paints the picture, one that samples a render target shows it,
            // and anything else was drawn directly.
            return string.Join(' ', _device.Batches.Select(batch =>
                batch.Target is not null ? "picture" : batch.State.Texture is RenderTarget ? "kept" : "live"));
        }
    }

    [Fact]
    public void ScreenAndWorldPointsConvertBothWays()
    {
        // The screen is 1280 by 720 with y upwards, two pixels to a unit. Its top left is
        // therefore 100 - 320 and 50 + 180 in the world.
        _camera.Owner.At(100, 50, -10);
        Assert.Equal(new Vector2(-220, 230), _camera.ScreenToWorld(new(0, 720)));
        Assert.Equal(new Vector2(960, 180), _camera.WorldToScreen(new(260, -40, 0)));
        // Z is the depth in front of the camera: -15 lies 5 behind a camera at -10.
        Assert.Equal(-5, _camera.WorldToViewport(new(0, 0, -15)).Z);

        // The quarter turn makes the camera look along x, so the point is 10 ahead. A 90 degree
        // view is 10 high to each side there, and a height of 5 lands at 0.75. The tolerance
        // allows for rounding in the rotation.
        var deep = Spawn(new Camera { FieldOfView = 90, Orientation = Quaternion.CreateFromYawPitchRoll(MathF.PI / 2, 0, 0) });
        Assert.True(Vector3.Distance(new(0.5f, 0.75f, 10), deep.WorldToViewport(new(10, 5, 0))) < 1e-4);
    }

    [Fact]
    public void ARenderersOwnMaterialIsOneCopyOfTheSharedOne()
    {
        var shared = new Material().SetFloat("_Amount", 2);
        var renderer = new SpriteRenderer { SharedMaterial = shared };
        // Each read of Material must give the same copy, or the red set here would be lost by the
        // next read.
        renderer.Material.Color = Color.Red;

        Assert.Equal((Color.Red, 2f), (renderer.Material.Color, renderer.SharedMaterial.GetFloat("_Amount")));
        Assert.Equal(Color.White, shared.Color);
    }

    private SceneObject Mark(string name, float y, int order = 0, SortingLayer layer = SortingLayer.Default) =>
        new SceneObject(name).At(0, y).With(new Marker(_drawn) { Order = order, SortingLayer = layer });

    private SceneObject Mark(string name, float y, SortingLayer layer, float side) =>
        new SceneObject(name).At(0, y).With(new Marker(_drawn, side) { SortingLayer = layer });

    private string Render()
    {
        // Cleared so that the result describes one frame. Distinct keeps the first place of a name
        // that was noted more than once.
        _drawn.Clear();
        _device.Batches.Clear();
        _pipeline.Render();
        return string.Join(' ', _drawn.Distinct());
    }

    private sealed class Marker(List<string> drawn, float side = 10) : Renderer
    {
        public override Rect LocalBounds => Rect.FromCenter(Vector2.Zero, new Vector2(side));

        /// <summary>Says it draws nothing, though it still notes when it is asked to.</summary>
        public bool IsEmpty { get; set; }

        public override bool DrawsNothing => IsEmpty;

        public override void Draw(DrawList list) => drawn.Add(Owner.Name);
    }

    /// <summary>Grass that never changes, drawn from the kept picture whenever there is one.</summary>
    private sealed class Meadow : Renderer, IStillRenderer
    {
        private static readonly Material Grass = new() { Blend = BlendMode.Opaque };
        private static readonly Rect Area = new(-200, -100, 400, 200);

        public override Rect LocalBounds => Area;

        public override void Draw(DrawList list)
        {
            // Still is null until there is a picture to draw from, and then the grass is drawn
            // directly.
            if (list.Still is { } kept)
            {
                list.Material = kept.Material;
                list.Quad(kept.Picture, Area, kept.UvOf(Area), Matrix3x2.Identity, Color.White);
            }
            else
            {
                DrawStill(list);
            }
        }

        /// <summary>
        /// Draw falls back on this as well, so the grass looks the same directly and from the
        /// picture. It must not vary between frames, since a kept picture would go on showing the
        /// old state.
        /// </summary>
        public void DrawStill(DrawList list)
        {
            list.Material = Grass;
            list.Fill(Area, Matrix3x2.Identity, Color.Green);
        }
    }

    /// <summary>Paints its whole area opaquely.</summary>
    private sealed class Cover(List<string> drawn, Rect area) : Renderer, IOccluder
    {
        private static readonly Material Solid = new() { Blend = BlendMode.Opaque };

        public override Rect LocalBounds => area;

        public override void Draw(DrawList list)
        {
            drawn.Add("meadow");
            list.Material = Solid;
            list.Fill(area, Matrix3x2.Identity, Color.White);
        }

        /// <summary>
        /// Touching edges count as covered, which lets the meadow that ends at 180 hide a view that
        /// ends there too.
        /// </summary>
        public bool Hides(Rect seen) =>
            seen.Left >= area.Left && seen.Right <= area.Right && seen.Bottom >= area.Bottom && seen.Top <= area.Top;
    }
}

/*
 * Render runs a frame in a fixed order: it readies the atlas and the globals, draws the cameras,
 * then paints the screen renderers onto the window. A camera with neither passes nor perspective
 * goes straight to its target through DrawScene; any other goes through DrawWithPasses, which
 * draws into a rented picture and blits that. DrawScene sorts the renderers, prepares light and
 * stills, and paints through DrawRenderers. The fields for passes, strips, sorting and the current
 * camera are reused from camera to camera, so one camera must be finished before the next starts.
 */
namespace Engine.Graphics;

/// <summary>
/// Draws a frame: the window's cameras, the cameras with targets, then the screen renderers, which show those targets. A host
/// keeps one for the life of its device.
/// </summary>
public sealed class RenderPipeline
{
    private readonly Painter _painter;
    private readonly RenderContext _context;
    private readonly LightMap _lightMap;
    private readonly StillPictures _stills;
    private readonly RendererSorter _sorter = new();
    private readonly List<Camera> _cameras = [];
    private readonly List<RenderPass> _passes = [];
    /// <summary>
    /// The parts of the view left showing, in world units. Empty means the whole view is drawn.
    /// </summary>
    private readonly List<Rect> _strips = [];
    /// <summary>
    /// Set by DrawScene before it paints, which is why Draw may count on it not being null.
    /// </summary>
    private Camera? _drawingFor;

    public RenderPipeline(IGraphicsDevice device)
    {
        _painter = new Painter(device);
        _context = new RenderContext(_painter);
        _lightMap = new LightMap(_painter);
        _stills = new StillPictures(_painter);
    }

    /// <summary>How many batches the last frame took.</summary>
    public int DrawCalls => _painter.DrawCalls;

    public void Render()
    {
        var world = RenderWorld.Current;
        var window = Device.ScreenSize;
        _painter.DrawCalls = 0;
        _painter.Targets.BeginFrame();
        if (world.WantsFreshAtlas)
        {
            world.WantsFreshAtlas = false;
            _painter.Atlas.StartAfresh();
        }

        _painter.Atlas.BeginFrame((int)window.Y);
        _painter.Globals.SetFloat("_Time", Clock.Time);
        foreach (IEnumerable<Sprite> sprites in world.Preloads)
        {
            _painter.Atlas.Preload(sprites);
        }

        world.Preloads.Clear();
        world.ShowsPixels = _painter.Device.ShowsPixels;
        world.Readying.ForEach(_painter.Atlas.Ready);
        world.Readying.Clear();
        // With no camera on the window, it must still be cleared, or the screen renderers would
        // land on whatever it held before.
        if (!DrawCameras(world))
        {
            _painter.Device.SetTarget(null);
            _painter.Device.Clear(Color.Black);
        }

        SortStably(world.ScreenRenderers, static renderer => renderer.Order);
        _painter.Device.SetTarget(null);
        // The last camera's light map may have left its own ambient light here, which shaders of
        // the screen renderers would read.
        _painter.Globals.SetColor("_AmbientLight", Color.White);
        _painter.Paint(new Rect(0, 0, window.X, window.Y), 1, world.ScreenRenderers, DrawScreenRenderers);
        _stills.EndFrame();
    }

    /// <summary>
    /// An insertion sort, because List.Sort may reorder equal items. Only a strictly greater key
    /// moves, so keys 2, 1, 1 become 1, 1, 2 with the two ones in their old order. A list that is
    /// already in order takes a single pass.
    /// </summary>
    private static void SortStably<T>(List<T> items, Func<T, long> key)
    {
        for (var i = 1; i < items.Count; i++)
        {
            for (var j = i; j > 0 && key(items[j - 1]) > key(items[j]); j--)
            {
                (items[j - 1], items[j]) = (items[j], items[j - 1]);
            }
        }
    }

    private static void DrawScreenRenderers(DrawList list, List<ScreenRenderer> renderers)
    {
        foreach (var renderer in renderers)
        {
            (list.Material, list.Additive) = (null, false);
            // Caught for each renderer, so that one failure does not cost the others their turn.
            try
            {
                renderer.Draw(list);
            }
            catch (Exception problem)
            {
                Log.Exception(problem);
            }
        }
    }

    /// <returns>Whether any camera drew to the window.</returns>
    private bool DrawCameras(RenderWorld world)
    {
        _cameras.Clear();
        _cameras.AddRange(world.Cameras);
        // The window's first, so that a picture finds on the page, at the window's density, all that the window shows with it.
        SortStably(_cameras, static camera => camera.Target is null ? camera.Priority : long.MaxValue);
        var drewWindow = false;
        foreach (var camera in _cameras)
        {
            // Overlays are drawn with the camera whose stack holds them, not on their own.
            if (!camera.IsOverlay && camera.TryBeginPicture())
            {
                DrawCamera(camera);
                drewWindow |= camera.Target is null;
            }
        }

        return drewWindow;
    }

    private void DrawCamera(Camera camera)
    {
        _painter.Atlas.BeginPicture(camera.Target is not null, camera.KeepsPictureFor);
        _passes.Clear();
        foreach (var feature in camera.Features)
        {
            feature.CollectPasses(camera, _passes);
        }

        // Passes need a picture they can read and perspective needs depth, so either one calls for
        // a rented target.
        if (_passes.Count > 0 || camera.IsPerspective)
        {
            DrawWithPasses(camera);
        }
        else
        {
            FindStripsShowing(camera);
            DrawScene(camera, camera.Target, clear: true);
            // Cleared before the stack is drawn, so overlays are painted without these clips.
            _strips.Clear();
        }

        foreach (var overlay in camera.Stack)
        {
            if (overlay.IsAlive() && overlay.IsActiveAndEnabled)
            {
                DrawScene(overlay, camera.Target, clear: false);
            }
        }

        _painter.Atlas.EndPicture();
    }

    private void DrawWithPasses(Camera camera)
    {
        var size = camera.PixelSize;
        var picture = _painter.Targets.Rent((int)size.X, (int)size.Y, TextureFilter.Bilinear, camera.IsPerspective);
        (_context.Camera, _context.ColorTarget) = (camera, picture);
        SortStably(_passes, static pass => (long)pass.Event);
        RunPasses(beforeScene: true);
        DrawScene(camera, picture, clear: true);
        RunPasses(beforeScene: false);
        // The stack is drawn after this, straight onto the camera's target, so passes never see
        // the overlays.
        _context.BlitTo(picture, camera.Target, null);
        _context.ReleaseAll();
        _painter.Targets.Return(picture);
    }

    private void RunPasses(bool beforeScene)
    {
        foreach (var pass in _passes)
        {
            try
            {
                // The comparison with AfterTransparents is made first, then matched to the half
                // being run: 150 runs before the scene, 500 and 600 after it.
                if (pass.Event < RenderPassEvent.AfterTransparents == beforeScene)
                {
                    pass.Execute(_context);
                }
            }
            catch (Exception problem)
            {
                Log.Exception(problem);
            }
        }
    }

    private void DrawScene(Camera camera, RenderTarget? target, bool clear)
    {
        _sorter.Sort(RenderWorld.Current.Renderers, camera);
        _drawingFor = camera;
        // This may direct the device to the light map, so the scene's target is set afterwards. An
        // overlay asks for no light, since the picture beneath it has already been lit and would
        // be multiplied a second time.
        _lightMap.Prepare(camera, wanted: clear && _sorter.LitCount > 0);
        _stills.Prepare(camera, _sorter.Sorted);
        _painter.Device.SetTarget(target);
        if (clear)
        {
            _painter.Device.Clear(camera.Background);
        }

        _painter.Paint(camera.View, camera.PixelsPerUnit, this, static (list, pipeline) => pipeline.DrawRenderers(list));
        // The list refers to the map until Paint has submitted it, so the map can go back to the
        // pool only now.
        _lightMap.Release();
        if (camera.IsPerspective)
        {
            _painter.DrawBoxes(camera, Layers.All, null);
        }
    }

    // On a software device every pixel of the world under an opaque panel costs as much as one that shows.
    private void FindStripsShowing(Camera camera)
    {
        const float leastShareCovered = 0.25f;
        var window = Device.ScreenSize;
        var cover = camera.Target is null ? UI.Canvas.OpaqueArea() : default;
        // A camera with its own target has an empty cover and always returns here. In a 1920 by
        // 1080 window a cover must reach 518,400 pixels before the view is split.
        if (cover.Width * cover.Height < leastShareCovered * window.X * window.Y)
        {
            return;
        }

        // Below and above across the whole window, then left and right of the cover, in window pixels.
        Span<Rect> strips =
        [
            Rect.FromMinMax(Vector2.Zero, new(window.X, cover.Bottom)),
            Rect.FromMinMax(new(0, cover.Top), window),
            Rect.FromMinMax(new(0, cover.Bottom), new(cover.Left, cover.Top)),
            Rect.FromMinMax(new(cover.Right, cover.Bottom), new(window.X, cover.Top)),
        ];
        // In an 800 by 600 window covered from (100, 0) to (500, 600), the first two strips have
        // no height and are dropped, leaving one of width 100 and one of width 300.
        foreach (var strip in strips)
        {
            if (!strip.IsEmpty)
            {
                _strips.Add(Rect.FromMinMax(camera.ScreenToWorld(strip.Min), camera.ScreenToWorld(strip.Max)));
            }
        }

        // A cover that leaves nothing showing still draws an empty strip, so that nothing behind it is drawn.
        if (_strips.Count == 0)
        {
            _strips.Add(default);
        }
    }

    private void DrawRenderers(DrawList list)
    {
        if (_strips.Count == 0)
        {
            DrawRenderers(list, null);
            return;
        }

        // A renderer that reaches into several strips is drawn once in each, and the clip keeps
        // each copy to its own part.
        foreach (var strip in _strips)
        {
            list.PushClip(strip);
            DrawRenderers(list, strip);
            list.PopClip();
        }
    }

    private void Draw(DrawList list, Renderer renderer)
    {
        (list.Material, list.Additive, list.Still) = (renderer.SharedMaterial, false, _stills.For(renderer, _drawingFor!));
        try
        {
            renderer.Draw(list, _drawingFor!);
        }
        catch (Exception problem)
        {
            Log.Exception(problem);
        }

        // Reached after a failure too, so that the light's quad or the next renderer is not taken
        // for part of this still.
        list.Still = null;
    }

    private void DrawRenderers(DrawList list, Rect? strip)
    {
        for (var i = 0; i < _sorter.Sorted.Count; i++)
        {
            var renderer = _sorter.Sorted[i];
            if (strip is not { } seen || renderer.Bounds.Overlaps(seen))
            {
                Draw(list, renderer);
            }

            // Stands outside the overlap test, so a strip is lit even when the last lit renderer
            // misses it. With a LitCount of 3 the light follows index 2 and leaves later renderers
            // untouched; with 0 it is never applied.
            if (i == _sorter.LitCount - 1)
            {
                _lightMap.Apply(list);
            }
        }
    }
}

using Engine.Graphics;
using SkiaSharp;

namespace Engine.Text;

/// <summary>A glyph's pixels: where they lie around the pen, in pixels with y up, and where in the texture.</summary>
internal readonly record struct GlyphPicture(Texture? Texture, Rect Bounds, Rect Uv);

/// <summary>Rasterises each glyph once for every size and outline it is shown in, onto shelves of shared pages.</summary>
internal sealed class GlyphAtlas : IFrameSystem, IDisposable
{
    private const int PageSize = 1024;
    private const int PageLimit = 6;

    // Twice as fine across as up: letters keep their true spacing and stay sharp, while baselines sit on whole pixels.
    private const int Oversampling = 2;

    private readonly Dictionary<(Glyph, float, float), GlyphPicture> _pictures = [];
    private readonly List<Texture> _pages = [];

    // The workers' drawings in the order asked, the one drawing each glyph under way, and each wait with the drawings it needs
    // on the pages: a wait for a glyph that an earlier wait's drawing has under way waits for that drawing.
    private readonly List<((Glyph, float, float)[] Keys, Task<Raster?[]> Drawn)> _drawings = [];
    private readonly Dictionary<(Glyph, float, float), Task<Raster?[]>> _underWay = [];
    private readonly List<(Task<Raster?[]>[] Drawings, TaskCompletionSource Placed)> _waits = [];
    private (int X, int Y, int Height) _shelf;

    public FramePhase Phase => FramePhase.BetweenFrames;

    /// <summary>Told of each glyph that a frame finds missing and draws on the main thread.</summary>
    internal event Action<(Glyph Glyph, float Pixels, float Outline)>? DrawnInFrame;

    /// <summary>How many glyphs have been given to the workers to draw.</summary>
    internal int SentToWorkers { get; private set; }

    public GlyphPicture Find(Glyph glyph, float pixels, float outline)
    {
        var key = (glyph, pixels, outline);
        if (_pictures.TryGetValue(key, out var picture))
        {
            return picture;
        }

        DrawnInFrame?.Invoke(key);
        return _pictures[key] = Place(Draw(key));
    }

    /// <summary>
    /// Has glyphs drawn on a worker, for a caller that holds their first showing back until then. Done once every one is
    /// on a page, between two frames.
    /// </summary>
    public Task Ready(IEnumerable<(Glyph Glyph, float Pixels, float Outline)> glyphs)
    {
        var missing = glyphs.Distinct().Where(key => !_pictures.ContainsKey(key)).ToArray();
        if (missing.Length == 0)
        {
            return Task.CompletedTask;
        }

        HashSet<Task<Raster?[]>> needed = [.. missing.Select(_underWay.GetValueOrDefault).OfType<Task<Raster?[]>>()];
        if (Array.FindAll(missing, key => !_underWay.ContainsKey(key)) is { Length: > 0 } fresh)
        {
            // A job of the engine's, so that its drawing arrives between frames like any worker's, and a repeatable run waits
            // for it.
            var drawn = Jobs.Run(() => Array.ConvertAll(fresh, Draw));
            SentToWorkers += fresh.Length;
            _drawings.Add((fresh, drawn));
            Array.ForEach(fresh, key => _underWay[key] = drawn);
            needed.Add(drawn);
        }

        // Ended on this thread as the last drawing is placed: a task joining the drawings would end later, on a pool thread.
        TaskCompletionSource placed = new(TaskCreationOptions.RunContinuationsAsynchronously);
        _waits.Add(([.. needed], placed));
        return placed.Task;
    }

    /// <summary>
    /// Resizing the window leaves sizes behind that nothing uses; what is still shown returns with the next frame.
    /// </summary>
    public void Step()
    {
        if (_pages.Count > PageLimit)
        {
            Dispose();
        }

        // The jobs are delivered just before, on this thread; a glyph that a frame made meanwhile keeps its place.
        for (var i = 0; i < _drawings.Count;)
        {
            var (keys, drawn) = _drawings[i];
            if (!drawn.IsCompleted)
            {
                i++;
                continue;
            }

            _drawings.RemoveAt(i);
            for (var k = 0; k < keys.Length; k++)
            {
                _underWay.Remove(keys[k]);
                if (drawn.IsCompletedSuccessfully && !_pictures.ContainsKey(keys[k]))
                {
                    _pictures[keys[k]] = Place(drawn.Result[k]);
                }
            }
        }

        // A wait fails with the first of its drawings that failed.
        for (var i = 0; i < _waits.Count;)
        {
            var (drawings, placed) = _waits[i];
            if (!Array.TrueForAll(drawings, static drawn => drawn.IsCompleted))
            {
                i++;
                continue;
            }

            _waits.RemoveAt(i);
            placed.SetFromTask(Array.Find(drawings, static drawn => !drawn.IsCompletedSuccessfully) ?? Task.CompletedTask);
        }
    }

    public void Dispose()
    {
        _pages.ForEach(static page => page.Dispose());
        _pages.Clear();
        _pictures.Clear();
    }

    /// <summary>A glyph's pixels, drawn apart from any page; safe on any thread. Null where it has none.</summary>
    private static Raster? Draw((Glyph Glyph, float Pixels, float Outline) key)
    {
        var (glyph, pixels, outline) = key;
        using var contour = glyph.Contour(pixels);
        if (contour is null or { IsEmpty: true })
        {
            return null;
        }

        var box = SKRectI.Ceiling(SKRect.Inflate(contour.Bounds, outline + 1, outline + 1), outwards: true);
        var (width, height) = (box.Width * Oversampling, box.Height);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Scale(Oversampling, 1);
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(contour, paint);
        if (outline > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * outline);
            canvas.DrawPath(contour, paint);
        }

        return new(bitmap.GetPixelSpan().ToArray(), box);
    }

    private GlyphPicture Place(Raster? raster)
    {
        if (raster is not { Rgba: var rgba, Box: var box })
        {
            return default;
        }

        var (width, height) = (box.Width * Oversampling, box.Height);
        var (x, y) = Reserve(width, height);
        _pages[^1].Write(x, y, width, height, rgba);
        var uv = new Rect(new Vector2(x, y + height) / PageSize, new Vector2(width, -height) / PageSize);
        return new(_pages[^1], new Rect(box.Left, -box.Bottom, box.Width, box.Height), uv);
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (_shelf.X + width > PageSize)
        {
            _shelf = (0, _shelf.Y + _shelf.Height, 0);
        }

        if (_pages.Count == 0 || _shelf.Y + height > PageSize)
        {
            _pages.Add(new Texture(PageSize, PageSize) { KeepsPixels = false });
            _shelf = default;
        }

        var place = (_shelf.X, _shelf.Y);
        _shelf = (_shelf.X + width, _shelf.Y, Math.Max(_shelf.Height, height));
        return place;
    }

    private sealed record Raster(byte[] Rgba, SKRectI Box);
}

using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>
/// Keeps the pixels of the sprites in use on the device. A sprite drawn before it has any is noted as missing; the pipeline
/// then has all such rasterised at once and draws again, so nothing pops in.
/// </summary>
internal sealed class SpriteAtlas
{
    private const int LargestSharedArea = 800 * 800;
    private const int PageHeightLimit = 12288;
    private const float LowestDensity = 1.5f;
    private const long LargeSpritePixelLimit = 3_000_000;
    private const int FramesMadeAheadIsKept = 600;
    private const float TolerableMagnification = 1.3f;

    // Texels of a sprite's smallest level to a pixel of a small picture: with fewer, thin parts fade as they are filtered.
    private const int PictureTexels = 4;
    private const float SharpestSide = 1024;
    private const int BackgroundJobs = 4;
    private const int BatchSprites = 16;
    private const long BatchPixels = 2_000_000;

    private readonly IGraphicsDevice _device;
    private readonly AtlasEntry _absent;
    private readonly Dictionary<Sprite, AtlasEntry> _entries = [];
    private readonly Dictionary<Sprite, SpriteRequest> _missing = [];
    private readonly List<Sprite> _large = [];
    private readonly Queue<(SpriteRequest Request, bool IsAhead)> _waiting = new();
    private readonly Queue<SpriteRequest> _urgent = new();
    private readonly List<(Sprite[] Sprites, TaskCompletionSource Done, CancellationToken Abandoned)> _readying = [];
    private readonly List<RasterJob> _running = [];
    private readonly AtlasPage _page;
    private float _density = 2;
    private long _frame;
    private long _shownUntil;
    private bool _fitsPicture;

    public SpriteAtlas(IGraphicsDevice device)
    {
        _device = device;
        _page = new AtlasPage(device);
        Blank.Write(0, 0, 1, 1, [255, 255, 255, 255]);
        _absent = new AtlasEntry(Blank, device.ShowsPixels ? [] : [new Rect(0, 0, 1, 1)]);
    }

    /// <summary>One white pixel.</summary>
    public Texture Blank { get; } = new(1, 1);

    /// <summary>How many times more pixels the same art takes than in the smallest window.</summary>
    private float AreaFactor => _density * _density / (LowestDensity * LowestDensity);

    /// <param name="sprite">The sprite about to be drawn.</param>
    /// <param name="shownScale">Pixels of the target to a unit of the sprite; a magnified sprite is rasterised again.</param>
    public AtlasEntry Find(Sprite sprite, float shownScale = 0)
    {
        if (!_entries.TryGetValue(sprite, out AtlasEntry? entry))
        {
            // What the workers are still to make at the window's density is made so now, or the page would take it twice.
            var scale = _fitsPicture && _device.ShowsPixels && IsComing(sprite) ? WholeScale(sprite) : ScaleFor(sprite, shownScale);
            return Miss(new SpriteRequest(sprite, scale, Trimmed: true));
        }

        // Made for a small picture: the window shows it from its first frame as it would have been made for the window.
        if (!_fitsPicture && !IsWhole(entry, sprite))
        {
            return Miss(new SpriteRequest(sprite, ScaleFor(sprite, shownScale), entry.Trimmed));
        }

        entry.LastDrawnFrame = _frame;
        entry.ShownUntil = Math.Max(entry.ShownUntil, _shownUntil);
        if (shownScale > entry.Scale * TolerableMagnification && ScaleFor(sprite, shownScale) is var finer && finer > entry.Scale)
        {
            entry.Scale = finer;
            _waiting.Enqueue((new SpriteRequest(sprite, finer, entry.Trimmed), false));
        }

        return entry;
    }

    public AtlasEntry FindUntrimmed(Sprite sprite) => _entries.GetValueOrDefault(sprite) is { Trimmed: false }
        ? Find(sprite)
        : Miss(new SpriteRequest(sprite, ScaleFor(sprite, 0), Trimmed: false));

    public void Preload(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in _device.ShowsPixels ? sprites : [])
        {
            _waiting.Enqueue((new SpriteRequest(sprite, ScaleFor(sprite, 0), Trimmed: true), true));
        }
    }

    /// <summary>Rasterises sprites ahead of the preloads, and says when every one of them is in.</summary>
    public void Ready((Sprite[] Sprites, TaskCompletionSource Done, CancellationToken Abandoned) wait)
    {
        if (!_device.ShowsPixels)
        {
            wait.Done.TrySetResult();
            return;
        }

        Enqueue(wait.Sprites);
        _readying.Add(wait);
    }

    /// <summary>
    /// For a camera that draws into a target of its own, which is shown at its own size: what it draws and nothing shows yet is
    /// made at the density of its picture, and what a picture kept for some frames draws stays in use while it is kept.
    /// </summary>
    public void BeginPicture(bool ownTarget, int framesKept) =>
        (_fitsPicture, _shownUntil) = (ownTarget, _frame + Math.Max(1, framesKept) - 1);

    public void EndPicture() => (_fitsPicture, _shownUntil) = (false, _frame);

    public void BeginFrame(int windowHeight)
    {
        _frame++;
        EndPicture();
        var density = Math.Clamp(MathF.Ceiling(windowHeight / 250f) / 2, LowestDensity, 3);

        // A full page is not started afresh here, in the middle of play, where the frame would then rasterise all that the
        // view shows. What finds it full has a texture of its own until the scene changes behind the cover and frees its art.
        if (density != _density)
        {
            // What the scene preloads is still to come, at the new density: queued or already begun at the old one.
            var ahead = _waiting.Where(waiting => waiting.IsAhead).Select(waiting => waiting.Request.Sprite)
                .Concat(_running.Where(job => job.IsAhead && !job.IsForgotten).Select(job => job.Request.Sprite)).ToList();
            _density = density;
            StartAfresh();
            Preload(ahead);
        }

        _page.Ceiling = (int)Math.Min(PageHeightLimit, AtlasPage.WorkingHeight * AreaFactor);

        RunBackgroundJobs();
        _readying.RemoveAll(wait => wait.Sprites.All(IsMade) && wait.Done.TrySetResult());
        DropUnseenLargeSprites();
    }

    /// <summary>
    /// A packed page cannot give back single places, so all go; what is still in use returns with the next frame. What was
    /// queued or begun until now was for the art that went, or at the old density: the page takes only what is asked for from
    /// here on, and the art of the waits that someone may still resume from.
    /// </summary>
    public void StartAfresh()
    {
        _large.ForEach(sprite => _entries[sprite].Texture.Dispose());
        _large.Clear();
        _entries.Clear();
        _page.Clear();
        _waiting.Clear();
        _urgent.Clear();
        _readying.RemoveAll(wait => wait.Abandoned.IsCancellationRequested);
        _readying.ForEach(wait => Enqueue(wait.Sprites));

        // A raster begun for a wait that lives on is the same pixels that wait now asks for again.
        _running.ForEach(job => job.IsForgotten = !_urgent.Contains(job.Request));
    }

    /// <summary>Rasterises, on every core, the sprites that were missed. False when there were none.</summary>
    public bool RasteriseMissing()
    {
        if (_missing.Count == 0)
        {
            return false;
        }

        // Tall ones first, because they pack best; a few at a time, because their pixels are held until stored.
        foreach (var batch in Batches(_missing.Values.OrderByDescending(request => request.Sprite.Size.Y)))
        {
            Array.ForEach(Array.ConvertAll(batch, request => JobFor(request)), job => Finish(job, isForThisFrame: true));
        }

        _missing.Clear();
        return true;
    }

    /// <summary>
    /// Up to <see cref="BatchSprites"/> requests, and no more than <see cref="BatchPixels"/> between them unless one alone
    /// is larger, because a few large sprites drawn at once hold as much memory as a whole isle of small ones.
    /// </summary>
    internal static IEnumerable<SpriteRequest[]> Batches(IEnumerable<SpriteRequest> requests)
    {
        List<SpriteRequest> batch = [];
        var pixels = 0L;
        foreach (var request in requests)
        {
            var area = SpriteRaster.AreaOf(request);
            if (batch.Count == BatchSprites || (batch.Count > 0 && pixels + area > BatchPixels))
            {
                yield return [.. batch];
                (batch, pixels) = ([], 0);
            }

            batch.Add(request);
            pixels += area;
        }

        if (batch.Count > 0)
        {
            yield return [.. batch];
        }
    }

    private AtlasEntry Miss(SpriteRequest request)
    {
        if (_device.ShowsPixels && (!request.Trimmed || !_missing.ContainsKey(request.Sprite)))
        {
            _missing[request.Sprite] = request;
        }

        return _absent;
    }

    private float ScaleFor(Sprite sprite, float shownScale)
    {
        var scale = WholeScale(sprite);

        // Halving keeps to a few sizes, so that art shown a little larger or smaller is not made again.
        while (_fitsPicture && shownScale > 0 && scale / 2 >= shownScale * PictureTexels * (1 << (SpriteRaster.Levels - 1)))
        {
            scale /= 2;
        }

        var side = MathF.Max(sprite.Size.X, sprite.Size.Y);
        while (sprite.Resolution is null && shownScale > scale * TolerableMagnification && 2 * scale * side <= SharpestSide)
        {
            scale *= 2;
        }

        return scale;
    }

    /// <summary>The scale at which the window shows a sprite at its own size.</summary>
    private float WholeScale(Sprite sprite) => (sprite.Resolution ?? 2) * _density / 2;

    private bool IsWhole(AtlasEntry entry, Sprite sprite) => entry.MadeScale >= WholeScale(sprite);

    /// <summary>On the page for the window, or failed: either way nothing is left to wait for.</summary>
    private bool IsMade(Sprite sprite) => _entries.TryGetValue(sprite, out var entry) && IsWhole(entry, sprite);

    // Asked for each sprite a picture draws that is not on the page, so it allocates nothing.
    private bool IsComing(Sprite sprite)
    {
        foreach (var job in _running)
        {
            if (job.Request.Sprite == sprite && !job.IsForgotten)
            {
                return true;
            }
        }

        foreach (var request in _urgent)
        {
            if (request.Sprite == sprite)
            {
                return true;
            }
        }

        foreach (var (request, _) in _waiting)
        {
            if (request.Sprite == sprite)
            {
                return true;
            }
        }

        return false;
    }

    private void RunBackgroundJobs()
    {
        for (var i = _running.Count - 1; i >= 0; i--)
        {
            if (_running[i] is { IsDone: true } job)
            {
                _running.RemoveAt(i);
                if (!job.IsForgotten && IsWanted(job.Request))
                {
                    Finish(job);

                    // Made ahead of its showing, so a large sprite that nothing has drawn yet must not count as unseen.
                    if (job.IsAhead)
                    {
                        _entries[job.Request.Sprite].LastDrawnFrame = _frame + FramesMadeAheadIsKept;
                    }
                }
                else
                {
                    job.Discard();
                }
            }
        }

        while (_running.Count < BackgroundJobs && (_urgent.Count > 0 || _waiting.Count > 0))
        {
            var (request, isAhead) = _urgent.Count > 0 ? (_urgent.Dequeue(), true) : _waiting.Dequeue();
            if (IsWanted(request))
            {
                _running.Add(JobFor(request, isAhead));
            }
        }
    }

    private void Enqueue(Sprite[] sprites)
    {
        foreach (var sprite in sprites)
        {
            if (_entries.TryGetValue(sprite, out var made) && IsWhole(made, sprite))
            {
                // Made before the wait, so it is held as if made for it: the screen that waits must still find it when it
                // first shows it.
                made.LastDrawnFrame = Math.Max(made.LastDrawnFrame, _frame + FramesMadeAheadIsKept);
            }
            else
            {
                _urgent.Enqueue(new SpriteRequest(sprite, ScaleFor(sprite, 0), Trimmed: true));
            }
        }
    }

    private bool IsWanted(SpriteRequest request) =>
        !_entries.TryGetValue(request.Sprite, out AtlasEntry? entry)
        || (request.Scale >= entry.Scale && entry.Extent.X < request.Scale * request.Sprite.Size.X / TolerableMagnification);

    /// <summary>Takes over the background job for the same pixels, if there is one.</summary>
    private RasterJob JobFor(SpriteRequest request, bool isAhead = false)
    {
        var job = _running.Find(running => running.Request == request) ?? new RasterJob(request) { IsAhead = isAhead };
        _running.Remove(job);
        job.IsForgotten = false;
        return job;
    }

    private void Finish(RasterJob job, bool isForThisFrame = false)
    {
        var request = job.Request;
        try
        {
            using var raster = job.Take();
            Store(raster);
        }
        catch (Exception problem)
        {
            Log.Error($"The sprite \"{request.Sprite}\" could not be drawn: {problem.Message}");

            // Only the finer raster failed: the picture on show stays, and its scale keeps it from being asked for again. A frame
            // that missed it takes it as it is, or would ask for it for ever.
            if (_entries.TryGetValue(request.Sprite, out var shown) && shown != _absent && shown.Trimmed == request.Trimmed)
            {
                if (isForThisFrame)
                {
                    (shown.Scale, shown.MadeScale) = (Math.Max(shown.Scale, request.Scale), Math.Max(shown.MadeScale, request.Scale));
                }

                return;
            }

            if (_large.Remove(request.Sprite))
            {
                shown!.Texture.Dispose();
            }

            _entries[request.Sprite] = _absent;
        }
    }

    private void Store(SpriteRaster raster)
    {
        var request = raster.Request;
        if (_large.Remove(request.Sprite))
        {
            _entries[request.Sprite].Texture.Dispose();
        }

        // What finds the page full waits on a texture of its own, like a large sprite, for the next fresh start: a change of
        // scene or a restart, or a window drawn at another density.
        if (raster.Width * raster.Height <= LargestSharedArea
            && _page.Place(raster, (page, x, y) => Upload(raster, page, x, y)) is { } placed)
        {
            _entries[request.Sprite] = placed;
            return;
        }

        _entries[request.Sprite] =
            Upload(raster, new Texture(raster.Width, raster.Height) { Levels = SpriteRaster.Levels }, 0, 0);
        _large.Add(request.Sprite);
    }

    private AtlasEntry Upload(SpriteRaster raster, Texture texture, int x, int y)
    {
        for (var level = 0; level < SpriteRaster.Levels; level++)
        {
            ReadOnlySpan<byte> pixels = MemoryMarshal.AsBytes(raster.Pixels(level));
            _device.Upload(texture, level, x >> level, y >> level, raster.Width >> level, raster.Height >> level, pixels);
        }

        return new AtlasEntry(texture, raster.Bands)
        {
            Corner = new Vector2(x, y + raster.FullSize.Y) - raster.Origin,
            Extent = new Vector2(raster.FullSize.X, -raster.FullSize.Y),
            Scale = raster.Request.Scale,
            MadeScale = raster.Request.Scale,
            Trimmed = raster.Request.Trimmed,
            LastDrawnFrame = _frame,
        };
    }

    private void DropUnseenLargeSprites()
    {
        long pixels = 0;
        Sprite? first = null;
        foreach (var sprite in _large)
        {
            var entry = _entries[sprite];
            pixels += entry.Texture.Width * entry.Texture.Height;
            if (entry.SeenUntil < _frame - 1 && (first is null || LetGoOrder(entry).CompareTo(LetGoOrder(_entries[first])) > 0))
            {
                first = sprite;
            }
        }

        if (first is not null && pixels > LargeSpritePixelLimit * AreaFactor)
        {
            _entries[first].Texture.Dispose();
            _entries.Remove(first);
            _large.Remove(first);
        }
    }

    // What only found the page full is quick to make again, where a large sprite such as an isle's peak fills a frame of
    // its own when it is next shown: the stalest of the former goes first.
    private static (bool Small, long Unseen) LetGoOrder(AtlasEntry entry) =>
        (entry.Texture.Width * entry.Texture.Height <= LargestSharedArea, -entry.SeenUntil);
}

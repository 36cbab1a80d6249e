namespace Engine.Graphics;

/// <summary>A sprite on its way to a worker. Whoever takes the raster disposes it.</summary>
internal sealed class RasterJob
{
    private const int Waiting = 0;
    private const int Begun = 1;
    private const int GivenUp = 2;

    private readonly Lazy<SpriteRaster> _raster;
    private readonly Task? _worker;
    private volatile bool _hasRun;
    private volatile bool _isForgotten;
    private int _state = Waiting;

    /// <summary>Begins at once on a worker of its own.</summary>
    public RasterJob(SpriteRequest request)
        : this(request, isAhead: false)
    {
        _state = Begun;
        _worker = Task.Run(() => _raster.Value);
    }

    /// <summary>Waits for a free lane, ahead of what was added without <paramref name="first"/>.</summary>
    public RasterJob(SpriteRequest request, bool isAhead, RasterLanes lanes, bool first)
        : this(request, isAhead) => lanes.Add(this, first);

    private RasterJob(SpriteRequest request, bool isAhead)
    {
        Request = request;
        IsAhead = isAhead;
        _raster = new(() => SpriteRaster.Draw(request));
    }

    public SpriteRequest Request { get; }

    /// <summary>Asked for before anything showed it, not for a sprite already on show.</summary>
    public bool IsAhead { get; }

    /// <summary>Begun for a page that has since started afresh, and asked for by nothing since: its raster is given up.</summary>
    public bool IsForgotten
    {
        get => _isForgotten;
        set => _isForgotten = value;
    }

    public bool IsDone => _worker?.IsCompleted ?? _hasRun;

    /// <summary>Does the work on this thread if no worker has begun it, so a busy pool cannot hold a frame up.</summary>
    public SpriteRaster Take() => _raster.Value;

    /// <summary>
    /// Gives up a job that no lane has begun, for a frame that needs its raster at once and would otherwise draw it alone.
    /// </summary>
    public bool TryGiveUp() => Interlocked.CompareExchange(ref _state, GivenUp, Waiting) == Waiting;

    /// <summary>A lane's turn: one forgotten before it came is not drawn, and is left to whoever takes it.</summary>
    public void Run()
    {
        try
        {
            if (!IsForgotten && Interlocked.CompareExchange(ref _state, Begun, Waiting) == Waiting)
            {
                _ = _raster.Value;
            }
        }
        catch (Exception)
        {
            // Taking the raster throws the same again, where the failure is told of.
        }
        finally
        {
            _hasRun = true;
        }
    }

    public void Discard()
    {
        if (_raster.IsValueCreated)
        {
            _raster.Value.Dispose();
        }
    }
}

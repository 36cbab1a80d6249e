namespace Engine.Graphics;

/// <summary>A sprite on its way to a worker. Whoever takes the raster disposes it.</summary>
internal sealed class RasterJob
{
    private readonly Lazy<SpriteRaster> _raster;
    private readonly Task _worker;

    public RasterJob(SpriteRequest request)
    {
        Request = request;
        _raster = new(() => SpriteRaster.Draw(request));
        _worker = Task.Run(() => _raster.Value);
    }

    public SpriteRequest Request { get; }

    /// <summary>Asked for before anything showed it, not for a sprite already on show.</summary>
    public bool IsAhead { get; init; }

    /// <summary>Begun for a page that has since started afresh, and asked for by nothing since: its raster is given up.</summary>
    public bool IsForgotten { get; set; }

    public bool IsDone => _worker.IsCompleted;

    /// <summary>Does the work on this thread if no worker has begun it, so a busy pool cannot hold a frame up.</summary>
    public SpriteRaster Take() => _raster.Value;

    public void Discard()
    {
        if (_raster.IsValueCreated)
        {
            _raster.Value.Dispose();
        }
    }
}

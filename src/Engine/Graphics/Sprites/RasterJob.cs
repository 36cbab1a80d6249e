namespace Engine.Graphics;

/// <summary>A sprite on its way to a worker. Whoever takes the raster disposes it.</summary>
internal sealed class RasterJob
{
    private readonly Lazy<SpriteRaster> _raster;

    public RasterJob(SpriteRequest request)
    {
        Request = request;
        _raster = new(() => SpriteRaster.Draw(request));
        Worker = Task.Run(() => _raster.Value);
    }

    public SpriteRequest Request { get; }

    public Task Worker { get; }

    public bool IsDone => Worker.IsCompleted;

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

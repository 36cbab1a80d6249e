using System.Collections.Concurrent;

namespace Engine.Graphics;

/// <summary>
/// A few workers that go from one raster to the next by themselves, so that they keep working through a long frame, such as
/// the one that builds a scene, where the frame's own hand-out would leave them idle. What is asked for first is begun first.
/// </summary>
internal sealed class RasterLanes(int lanes)
{
    private readonly ConcurrentQueue<RasterJob> _first = new();
    private readonly ConcurrentQueue<RasterJob> _then = new();
    private int _busy;

    public void Add(RasterJob job, bool first)
    {
        (first ? _first : _then).Enqueue(job);
        Wake();
    }

    private bool IsEmpty => _first.IsEmpty && _then.IsEmpty;

    // A lane that finds nothing left gives its place back before it looks again, so a job added meanwhile is never left.
    private void Wake()
    {
        for (var busy = Volatile.Read(ref _busy); busy < lanes && !IsEmpty; busy = Volatile.Read(ref _busy))
        {
            if (Interlocked.CompareExchange(ref _busy, busy + 1, busy) == busy)
            {
                Task.Run(Work);
            }
        }
    }

    private void Work()
    {
        while (_first.TryDequeue(out var job) || _then.TryDequeue(out job))
        {
            job.Run();
        }

        Interlocked.Decrement(ref _busy);
        Wake();
    }
}

/*
 * Times the game's step and its render pipeline together, without a window, for a large and a
 * small village. Each measurement builds its own game, warms it up, then times the frames one by
 * one and counts the bytes they allocate. The result is a median time and a mean allocation per
 * frame.
 */
using System.Diagnostics;
using Engine.Graphics;
using Harness;

namespace Workbench.Bench;

public static class FrameFigures
{
    private const int WarmUpFrames = 3600;
    private const int MeasuredFrames = 3600;

    /// <summary>A whole frame of a busy village, draw list included, with the view as wide as it goes.</summary>
    [Figures]
    public static IEnumerable<(string Name, double Value)> Frames()
    {
        var (crowded, bytes) = Measure(villagers: 100);
        var (quiet, _) = Measure(villagers: 25);
        return [("frame_ms_25", quiet), ("frame_ms_100", crowded), ("frame_bytes_100", bytes)];
    }

    private static (double MedianMilliseconds, double BytesPerFrame) Measure(int villagers)
    {
        using var game = new Playtest().StartBusyVillage(villagers);
        game.BuildEverything();
        var pipeline = new RenderPipeline(new NullGraphicsDevice());
        var camera = game.Village.VillageCamera;
        camera.ZoomTo(camera.OrthoMax, 0);
        // Rendering hangs on the game's frame event, so each Step below includes it, in the
        // warm-up as well.
        game.OnFrame += pipeline.Render;
        game.Step(WarmUpFrames);

        // Allocated before the byte count is first read, so that the array's own 28,800 bytes are
        // not charged to the frames.
        var milliseconds = new double[MeasuredFrames];
        // This counter covers the current thread only; what other threads allocate is not in the
        // figure.
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        // Both operands are integers, so the mean drops its fraction: 5,400 bytes over 3,600
        // frames gives 1.
        return (milliseconds.Median(), allocated / MeasuredFrames);
    }
}

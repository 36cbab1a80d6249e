using Engine.UI;

namespace DevPanels;

/// <summary>Draws the frame rate and the managed memory over the game, as figures and as graphs.</summary>
public sealed class FPSTracker : Component
{
    private const float BytesInAMegabyte = 1 << 20;

    private readonly Queue<float> _frameRates = new();
    private BarGraph _fpsHistory = null!;
    private BarGraph _longTermFpsHistory = null!;
    private BarGraph _memoryHistory = null!;
    private double _lastFrameTime;
    private float _timer;
    private float _longTermTimer;
    private float _memoryGraphTimer;

    /// <summary>How many of the latest frames the figures cover.</summary>
    public int FrameRange { get; init; } = 60;

    /// <summary>Seconds between updates of the figures and the first graph.</summary>
    public float UpdateInterval { get; init; } = 0.5f;

    /// <summary>The frame rate of a full-height bar.</summary>
    public float MaxGraphFps { get; init; } = 100;

    public float LongTermUpdateInterval { get; init; } = 10;

    public float MemoryGraphUpdateInterval { get; init; } = 5;

    /// <summary>Behind the figures and the graphs, in interface pixels from the top left, as are the other areas.</summary>
    public required Rect Backdrop { get; init; }

    /// <summary>One a line of figures: four of the frame rate, then two of the memory. Lines without an area are not drawn.</summary>
    public required IReadOnlyList<Rect> Lines { get; init; }

    public required Rect FpsGraph { get; init; }

    public required Rect LongTermGraph { get; init; }

    public required Rect MemoryGraph { get; init; }

    public float CurrentFps { get; private set; }

    public float AverageFps { get; private set; }

    /// <summary>Starts at the largest number, so that any frame is lower until the first figures are taken.</summary>
    public float MinFps { get; private set; } = float.MaxValue;

    public float MaxFps { get; private set; }

    /// <summary>In megabytes, as is <see cref="AverageMemoryUsage"/>.</summary>
    public float CurrentMemoryUsage { get; private set; }

    public float AverageMemoryUsage { get; private set; }

    protected override void OnCreate()
    {
        _fpsHistory = new(FpsGraph, capacity: 250, Color.Green, Color.Red);
        _longTermFpsHistory = new(LongTermGraph, capacity: 50, Color.Green, Color.Red);
        _memoryHistory = new(MemoryGraph, capacity: 50, Color.Yellow, Color.Blue);
    }

    protected override void OnStart() => _lastFrameTime = Clock.RealTime;

    protected override void OnUpdate()
    {
        // Not the engine's delta, which is clamped and so would hide exactly the slow frames.
        var seconds = (float)(Clock.RealTime - _lastFrameTime);
        _lastFrameTime = Clock.RealTime;
        if (seconds > 0)
        {
            Measure(seconds);
        }

        Draw();
    }

    private static bool IsDue(ref float timer, float seconds, float interval)
    {
        var isDue = (timer += seconds) >= interval;
        timer = isDue ? 0 : timer;
        return isDue;
    }

    private void Measure(float seconds)
    {
        _frameRates.Enqueue(CurrentFps = 1 / seconds);
        if (_frameRates.Count > FrameRange)
        {
            _frameRates.Dequeue();
        }

        CurrentMemoryUsage = GC.GetTotalMemory(forceFullCollection: false) / BytesInAMegabyte;
        if (IsDue(ref _timer, seconds, UpdateInterval))
        {
            (MinFps, MaxFps, AverageFps) = (_frameRates.Min(), _frameRates.Max(), _frameRates.Average());
            _fpsHistory.Add(AverageFps);
            AverageMemoryUsage = _memoryHistory.Mean;
        }

        if (IsDue(ref _memoryGraphTimer, seconds, MemoryGraphUpdateInterval))
        {
            _memoryHistory.Add(CurrentMemoryUsage);
        }

        if (IsDue(ref _longTermTimer, seconds, LongTermUpdateInterval))
        {
            _longTermFpsHistory.Add(_frameRates.Average());
        }
    }

    private void Draw()
    {
        DebugGui.Fill(Backdrop, Color.Black);
        string[] lines =
        [
            $"Current FPS: {CurrentFps:F2}",
            $"Average FPS: {AverageFps:F2} (over last {FrameRange} frames)",
            $"Lowest FPS: {MinFps:F2} (over last {FrameRange} frames)",
            $"Highest FPS: {MaxFps:F2} (over last {FrameRange} frames)",
            $"Current Memory Usage: {CurrentMemoryUsage:F2} MB",
            $"Average Memory Usage: {AverageMemoryUsage:F2} MB (over last {_memoryHistory.Count} frames)",
        ];
        foreach (var (area, line) in Lines.Zip(lines))
        {
            DebugGui.Label(area, line);
        }

        _fpsHistory.Draw(MaxGraphFps);
        _longTermFpsHistory.Draw(MaxGraphFps);
        _memoryHistory.Draw(_memoryHistory.Largest);
    }
}

namespace Screens.Kit;

/// <summary>
/// The motion of a wheel of eight slices under a pointer. Rotation is counted in slices, and slice i lies i slices
/// anticlockwise from the pointer while the wheel is at rest at 0.
/// </summary>
public class PrizeWheel : Component
{
    public const int SliceCount = 8;
    public const float DegreesPerSlice = 360f / SliceCount;

    private const float SlicesPerSecond = 10;
    private const float EaseOut = 2.5f;
    private const float Wobble = 0.07f;
    private const float KickDegrees = 8;

    private float _source;
    private float _destination;
    private float _elapsed;
    private int _currentSlice;

    /// <summary>Raised with the slice that the wheel came to rest on.</summary>
    public event Action<int>? Stopped;

    /// <summary>Raised whenever another slice comes under the pointer.</summary>
    public event Action? SlicePassed;

    public required SceneObject Disc { get; init; }

    public required SceneObject Ticker { get; init; }

    /// <summary>One for each slice; the one under the pointer is shown during a spin and after it.</summary>
    public required IReadOnlyList<SceneObject> Highlights { get; init; }

    public bool IsSpinning { get; private set; }

    /// <summary>In slices, as the disc stands now.</summary>
    public float Rotation { get; private set; }

    /// <summary>The slice under the pointer. Rotations are read one turn up, where a whole number truncates as it floors.</summary>
    public int PointedSlice => GetIndexForRotation(Maths.Repeat(Rotation, SliceCount) + SliceCount);

    public static int GetIndexForRotation(float rotation) => Maths.Mod(SliceCount - 1 - (int)(rotation - 0.5f), SliceCount);

    public static float GetRotationForIndex(int index) => Maths.Mod(SliceCount - index, SliceCount);

    /// <summary>Takes a tenth of a second of real time for every slice of the rotation and the turns.</summary>
    public void SpinAt(float rotation, int turns)
    {
        // The wheel rests where it was last sent, and nothing else turns it.
        _source = Maths.Repeat(_destination, SliceCount);
        _destination = rotation + (SliceCount * turns);
        (_elapsed, IsSpinning) = (0, true);
    }

    protected override void OnUpdate()
    {
        if (!IsSpinning)
        {
            return;
        }

        var length = _destination;
        _elapsed = MathF.Min(length, _elapsed + (SlicesPerSecond * Clock.UnscaledDelta));
        var eased = Helper.Pinch01(_elapsed / length, EaseOut);
        var progress = eased + (Wobble / length * eased * MathF.Sin(MathF.PI + (eased * length * MathF.Tau)));
        if (_elapsed < length)
        {
            TurnTo(_source + ((_destination - _source) * Maths.Clamp01(progress)));
            return;
        }

        // The wobble's last frame falls a hair short in float, which would start the next spin a turn early.
        TurnTo(_destination);
        IsSpinning = false;
        Stopped?.Invoke(GetIndexForRotation(_destination));
    }

    private void TurnTo(float rotation)
    {
        Rotation = rotation;
        Disc.LocalRotation = rotation * DegreesPerSlice;
        Ticker.LocalRotation = MathF.Max(0, (MathF.Abs(MathF.Sin(MathF.PI * rotation)) * 2) - 1) * KickDegrees;
        // The lit slice is always the one under the pointer; only a spin ticks as it passes them.
        var previous = _currentSlice;
        _currentSlice = GetIndexForRotation(rotation);
        if (IsSpinning && _currentSlice != previous)
        {
            SlicePassed?.Invoke();
        }

        for (var slice = 0; slice < Highlights.Count; slice++)
        {
            Highlights[slice].IsActive = slice == _currentSlice;
        }
    }
}

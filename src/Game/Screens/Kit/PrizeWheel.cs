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
    private const float GlideSeconds = 1;

    private float _source;
    private float _destination;
    private float _elapsed;
    private int _currentSlice;
    private float _glideFrom;
    private float _glideTo;
    private float _glided = 1;

    /// <summary>Raised with the slice that the wheel came to rest on.</summary>
    public event Action<int>? Stopped;

    /// <summary>Raised whenever another slice comes under the pointer.</summary>
    public event Action? SlicePassed;

    public required SceneObject Disc { get; init; }

    public required SceneObject Ticker { get; init; }

    /// <summary>One for each slice; the one under the pointer is shown during a spin and after it.</summary>
    public required IReadOnlyList<SceneObject> Highlights { get; init; }

    public bool IsSpinning { get; private set; }

    public bool IsGliding => _glided < 1;

    /// <summary>In slices, as the disc stands now.</summary>
    public float Rotation { get; private set; }

    /// <summary>The slice under the pointer. Rotations are read one turn up, where a whole number truncates as it floors.</summary>
    public int PointedSlice => GetIndexForRotation(Maths.Repeat(Rotation, SliceCount) + SliceCount);

    public static int GetIndexForRotation(float rotation) => Maths.Mod(SliceCount - 1 - (int)(rotation - 0.5f), SliceCount);

    public static float GetRotationForIndex(int index) => Maths.Mod(SliceCount - index, SliceCount);

    /// <summary>Takes a tenth of a second of real time for every slice of the rotation and the turns.</summary>
    public void SpinAt(float rotation, int turns)
    {
        // A glide cut short leaves the wheel between slices; otherwise it rests exactly where it was last sent.
        _source = Maths.Repeat(IsGliding ? Rotation : _destination, SliceCount);
        _destination = rotation + (SliceCount * turns);
        (_elapsed, IsSpinning, _glided) = (0, true, 1);
    }

    /// <summary>Turns forward to rest on a slice, announcing no stop and lighting no slice; a spin takes over from it.</summary>
    public void GlideTo(int index)
    {
        _glideFrom = Maths.Repeat(Rotation, SliceCount);
        _glideTo = _glideFrom + Maths.Repeat(GetRotationForIndex(index) - _glideFrom, SliceCount);
        _glided = 0;
    }

    protected override void OnUpdate()
    {
        if (!IsSpinning)
        {
            if (_glided < 1)
            {
                _glided = MathF.Min(1, _glided + (Clock.UnscaledDelta / GlideSeconds));
                if (_glided >= 1)
                {
                    _destination = _glideTo;
                }

                TurnTo(_glided < 1 ? _glideFrom + ((_glideTo - _glideFrom) * Helper.Smooth01(_glided)) : _glideTo);
            }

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

namespace Marrowfen.Wildlife;

/// <summary>Shows an object by chance: once, or anew each time the day comes into a window, by default the night.</summary>
public sealed class RandomSpawn : Component
{
    private bool _isInWindow;

    /// <summary>Its own object by default. With <see cref="CheckDaytime"/> it must be another, or this would stop too.</summary>
    public SceneObject ControlObject { get => field ?? Owner; init; }

    /// <summary>From 0 to 1.</summary>
    public required float ChanceOfSpawning { get; init; }

    public bool CheckDaytime { get; init; }

    /// <summary>Fractions of the day from midnight; a window may run across it.</summary>
    public float MinTimeDay { get; init; } = 0.75f;

    public float MaxTimeDay { get; init; } = 0.25f;

    protected override void OnStart() => ControlObject.IsActive = !CheckDaytime && Roll();

    protected override void OnUpdate()
    {
        if (CheckDaytime && Village.Instance is { } village && IsInWindow(village.Weather.DayTime) != _isInWindow)
        {
            _isInWindow = !_isInWindow;
            ControlObject.IsActive = _isInWindow && Roll();
        }
    }

    private bool Roll() => Rng.Value <= ChanceOfSpawning;

    private bool IsInWindow(double time) =>
        MinTimeDay > MaxTimeDay ? time >= MinTimeDay || time <= MaxTimeDay : time >= MinTimeDay && time <= MaxTimeDay;
}

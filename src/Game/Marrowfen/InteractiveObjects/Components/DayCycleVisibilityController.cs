namespace Marrowfen.InteractiveObjects.Components;

/// <summary>Writes into a variable whether its object shows at this hour of the day-night cycle, whose hour 0 is noon.</summary>
public sealed class DayCycleVisibilityController : Component
{
    private bool? _hasAppeared;

    /// <summary>None means every hour.</summary>
    public TimeRange[] TimeRanges { get; init; } = [];

    /// <summary>Percent, rolled once each time the hour comes into range.</summary>
    public float ChanceOfAppearing { get; init; } = 100;

    public required BoolData IsVisibleVar { get; init; }

    public bool CheckForVisibility()
    {
        var hour = Village.Instance!.GetDayCycleDay() % 1 * 24;
        var isInRange = TimeRanges.Length == 0;
        foreach (var range in TimeRanges)
        {
            isInRange |= range.IsTimeInRange(hour);
        }

        _hasAppeared = isInRange ? _hasAppeared ?? Rng.Range(0f, 100f) <= ChanceOfAppearing : null;
        return _hasAppeared ?? false;
    }

    protected override void OnUpdate() => IsVisibleVar.Value = CheckForVisibility();
}

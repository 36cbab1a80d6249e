namespace Marrowfen.InteractiveObjects.Components;

/// <summary>Allows a run of actions, each a number of day-night cycles after the one before.</summary>
public sealed class DayCycleActionFrequencyLimiter : ActionFrequencyLimiter
{
    public const int NoDay = -1;

    public required IntData NumAllowedActions { get; init; }

    public required IntData NumActionsTaken { get; init; }

    /// <summary>Its default must be <see cref="NoDay"/>.</summary>
    public required IntData DayOfLastAction { get; init; }

    public int MinDaysBetweenActions { get; init; } = 1;

    public int MaxDaysBetweenActions { get; init; } = 1;

    /// <summary>Waiting longer than the maximum starts the run over.</summary>
    public bool ResetIfActionMissed { get; init; }

    private static int Today => (int)Village.Instance!.GetDayCycleDay();

    /// <summary>A full run reads as not allowed however long ago it was; only an attempt can start it over.</summary>
    public override bool IsActionAllowed()
    {
        if (NumActionsTaken.Value >= NumAllowedActions.Value)
        {
            return false;
        }

        return DayOfLastAction.Value == NoDay || ResetIfMissed() || Today - DayOfLastAction.Value >= MinDaysBetweenActions;
    }

    protected override bool AttemptActionImpl()
    {
        ResetIfMissed();
        if (!IsActionAllowed())
        {
            return false;
        }

        NumActionsTaken.Value++;
        DayOfLastAction.Value = Today;
        return true;
    }

    private bool ResetIfMissed()
    {
        var wasMissed = Today - DayOfLastAction.Value > MaxDaysBetweenActions;
        if (wasMissed && ResetIfActionMissed)
        {
            NumActionsTaken.Value = 0;
            DayOfLastAction.Value = NoDay;
        }

        return wasMissed;
    }
}

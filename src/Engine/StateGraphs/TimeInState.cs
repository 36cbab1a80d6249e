namespace Engine.StateGraphs;

/// <summary>Holds once the transition's state has been current for a while.</summary>
public sealed class TimeInState : ConditionTask
{
    private double _enteredAt;

    public required float Seconds { get; init; }

    public override string Info => $"After {Seconds} s";

    protected internal override void SetWatching(bool watching) => _enteredAt = Clock.PreciseTime;

    protected override bool Check() => Clock.PreciseTime - _enteredAt >= Seconds;
}

namespace Marrowfen.GraphTasks.Actions;

/// <summary>Ignored while a timer of that id exists, expired or not.</summary>
public sealed class StartPlayerTimer : InstantTask
{
    public required string TimerId { get; init; }

    /// <summary>Player seconds.</summary>
    public required double Duration { get; init; }

    public override string Info => $"Start timer {TimerId} for {Duration} seconds";

    protected override void Run() => Player.Instance.Time.StartTimer(TimerId, Duration);
}

using System.Runtime.CompilerServices;

namespace Harness;

public sealed partial class Playtest
{
    public const float FrameSeconds = 1 / 60f;

    /// <summary>Raised after every frame: the place to check what must always hold.</summary>
    public event Action? OnFrame;

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(seconds));
            Runtime.Step(seconds);
            OnFrame?.Invoke();
        }
    }

    /// <summary>Lets the game run in the longest frames that the host allows.</summary>
    public void RunFor(double seconds) => Step((int)Math.Ceiling((seconds / Clock.MaxDelta) - 0.001), Clock.MaxDelta);

    /// <inheritdoc cref="RunFor(double)"/>
    public void RunFor(TimeSpan duration) => RunFor(duration.TotalSeconds);

    /// <summary>Runs until a condition holds, and fails naming it when that takes longer than a number of seconds.</summary>
    public void RunUntil(
        Func<bool> condition, double seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
        {
            throw Failure($"Waited {seconds} s in vain for: {what}");
        }
    }

    public bool TryRunUntil(Func<bool> condition, double seconds)
    {
        for (var waited = 0.0; waited < seconds && !condition(); waited += Clock.MaxDelta)
        {
            Step(1, Clock.MaxDelta);
        }

        return condition();
    }
}

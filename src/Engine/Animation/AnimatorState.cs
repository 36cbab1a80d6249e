namespace Engine.Animation;

/// <summary>A stretch of animation and the ways out of it. It holds no progress of its own.</summary>
public sealed class AnimatorState(string name, float seconds = 0)
{
    public string Name => name;

    public float Seconds => seconds;

    public bool Loops { get; init; }

    /// <summary>
    /// Shows the state at a progress from 0 to 1. A state that does not loop is posed at 1 once, and then left alone.
    /// </summary>
    public Action<float>? Pose { get; init; }

    public Action? OnEnter { get; init; }

    /// <summary>Calls made as playback passes a time, in seconds from the state's start.</summary>
    public IReadOnlyList<(float Seconds, Action Call)> Events { get; init; } = [];

    /// <summary>Tried in order at every update; at most one is taken.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions { get; init; } = [];
}

namespace Engine.Pathfinding;

/// <summary>The answer to a path request. A seeker reuses its route, so it holds until that seeker's next answer.</summary>
public sealed class Route
{
    public bool Failed { get; internal set; }

    /// <summary>From the start to the end, both included. Empty when the request failed.</summary>
    public List<Vector3> Points { get; } = [];
}

namespace Content.Islands.Terrain;

/// <summary>A point of an island, with how many units it lies inside each kind of ground (negative outside it).</summary>
public readonly record struct Spot(Vector2 Position, float Land, float Meadow, float Path, float Rock, float Pond, float Jungle)
{
    private const float WadingReach = 50;
    private const float SwimmingReach = 250;

    /// <summary>Later ground lies over earlier in the order beach, meadow, path, rock, pond, as it is painted.</summary>
    public Surface Surface => this switch
    {
        { Jungle: > 0 } or { Land: < -SwimmingReach } => Surface.Obstacle,
        { Land: < -WadingReach } => Surface.Lagoon,
        { Land: < 0 } => Surface.Shallows,
        { Pond: > 0 } => Surface.Pond,
        { Rock: > 0 } => Surface.Rock,
        { Meadow: <= 0 } => Surface.Beach,
        { Path: > 0 } => Surface.Path,
        _ => Surface.Meadow,
    };

    /// <summary>Whether there is nothing but meadow for this many units around.</summary>
    public bool IsMeadow(float margin) => Meadow > margin && Jungle < 0 && Math.Max(Path, Math.Max(Rock, Pond)) < -margin;

    /// <summary>Whether there is nothing but beach for this many units around.</summary>
    public bool IsBeach(float margin) => Land > margin && Math.Max(Meadow, Math.Max(Rock, Pond)) < -margin;
}

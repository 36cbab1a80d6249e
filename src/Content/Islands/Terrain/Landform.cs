namespace Content.Islands.Terrain;

/// <summary>An island's shapes, measured once. The painted ground, the walk grid and the scatter all read these fields.</summary>
public sealed class Landform(IslandPlan plan)
{
    /// <summary>How far out from the coast the sea is still the island's to paint.</summary>
    public const float ShoreReach = 300;

    public const float JungleReach = 160;

    private const float EdgeReach = 72;

    public Rect Area => plan.Area;

    public DepthField Land { get; } = new(plan.Area, ShoreReach, plan.Land);

    public DepthField Meadow { get; } = new(plan.Area, EdgeReach, plan.Meadows);

    public DepthField Path { get; } = new(plan.Area, EdgeReach, plan.Paths);

    public DepthField Rock { get; } = new(plan.Area, EdgeReach, plan.Rock);

    public DepthField Pond { get; } = new(plan.Area, EdgeReach, plan.Ponds);

    public DepthField Jungle { get; } = new(plan.Area, JungleReach, plan.Jungle);

    public Spot At(Vector2 point) =>
        new(point, Land.At(point), Meadow.At(point), Path.At(point), Rock.At(point), Pond.At(point), Jungle.At(point));
}

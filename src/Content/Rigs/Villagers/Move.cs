namespace Content.Rigs.Villagers;

/// <summary>Something a villager does, as a loop. It becomes one clip for each of its views: "work/farm_SW".</summary>
/// <param name="Views">The first is preferred when two are equally near the way the villager faces.</param>
/// <param name="Act">Poses a standing villager for a moment of the loop, from 0 to 1.</param>
public sealed record Move(string Name, float Seconds, View[] Views, Action<BodyPose, float> Act)
{
    public static readonly View[] AllRound = [View.SW, View.S, View.W, View.NW, View.N];

    /// <summary>For work with a tool, which only reads at an angle.</summary>
    public static readonly View[] Diagonal = [View.SW, View.NW];

    /// <summary>For what is told by the face.</summary>
    public static readonly View[] Facing = [View.SW, View.S];

    /// <summary>For what two villagers do face to face.</summary>
    public static readonly View[] Sideways = [View.SW, View.W, View.NW];

    /// <summary>Keys nothing but the arms, so that it can be laid over a gait.</summary>
    public bool ArmsOnly { get; init; }

    public string ClipName(View view) => $"{Name}_{view}";
}

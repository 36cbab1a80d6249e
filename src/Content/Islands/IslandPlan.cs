using Content.Islands.Terrain;
using Content.Scenery;

namespace Content.Islands;

/// <summary>Everything authored about an island's landscape. <see cref="Island"/> turns it into scene objects.</summary>
public sealed record IslandPlan
{
    /// <summary>Holds the land and 300 units of sea around it. Its sides are multiples of 40.</summary>
    public required Rect Area { get; init; }

    /// <summary>A point of open ground. Whatever cannot be walked to from here becomes an obstacle.</summary>
    public required Vector2 Heart { get; init; }

    /// <summary>All dry land. It is beach where nothing else lies over it.</summary>
    public required IReadOnlyList<Shape> Land { get; init; }

    public IReadOnlyList<Shape> Meadows { get; init; } = [];

    /// <summary>They show only on meadow.</summary>
    public IReadOnlyList<Shape> Paths { get; init; } = [];

    public IReadOnlyList<Shape> Rock { get; init; } = [];

    public IReadOnlyList<Shape> Ponds { get; init; } = [];

    /// <summary>Shaded ground that nobody can enter; a scatter fills it with trees.</summary>
    public IReadOnlyList<Shape> Jungle { get; init; } = [];

    public GroundPalette Palette { get; init; } = new();

    public IReadOnlyList<Site> Sites { get; init; } = [];

    /// <summary>Scenery placed by hand, before any is scattered.</summary>
    public IReadOnlyList<Placement> Landmarks { get; init; } = [];

    /// <summary>Applied in order, so large things come first.</summary>
    public IReadOnlyList<Scatter> Scatters { get; init; } = [];

    public int Seed { get; init; }
}

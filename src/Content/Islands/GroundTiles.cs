using Content.Islands.Terrain;
using Engine.Pathfinding;
using Engine.Tiles;
using Marrowfen.TileTypes;

namespace Content.Islands;

/// <summary>The tiles of the walk grids, and the masks that keep a walker to some of them.</summary>
public static class GroundTiles
{
    private const int DryTag = 0;
    private const int WadedTag = 1;
    private const int SwumTag = 2;

    public static int DryLand => PathTags.Only(DryTag);

    public static int OnFoot => DryLand | PathTags.Only(WadedTag);

    public static int DeepWaterOnly => PathTags.Only(SwumTag);

    public static Tile Obstacle => Assets.Shared("Obstacle", () => new Tile { IsWalkable = false });

    public static Tile Sand => Assets.Shared("Sand", () => new SandTile());

    public static Tile Grass => Assets.Shared("Grass", () => new GrassTile());

    public static Tile Stone => Assets.Shared("Stone", () => new StoneTile());

    public static Tile Hot => Assets.Shared("Hot", () => new HotTile());

    public static Tile Water => Assets.Shared("Water", () => new WaterTile { PathTag = WadedTag });

    public static Tile DeepWater => Assets.Shared("DeepWater", () => new DeepWaterTile { PathTag = SwumTag });

    /// <summary>The tiles of a green isle. Another climate maps the surfaces that differ and leaves the rest to this.</summary>
    public static Tile Temperate(Surface surface) => surface switch
    {
        Surface.Beach or Surface.Path => Sand,
        Surface.Meadow => Grass,
        Surface.Rock => Stone,
        Surface.Pond or Surface.Shallows => Water,
        Surface.Lagoon => DeepWater,
        _ => Obstacle,
    };
}

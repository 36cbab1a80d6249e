/*
 * Ties each tile class to one CustomTileType. The sealed classes only pass their fixed value to
 * the base constructor, so code that holds any CustomTileBase can read its kind from TileType
 * without testing the class.
 */
using Engine.Tiles;

namespace Marrowfen.TileTypes;

/// <summary>Ground that whoever walks on it reacts to.</summary>
public abstract class CustomTileBase(CustomTileType tileType) : Tile
{
    public CustomTileType TileType => tileType;
}

public sealed class SandTile() : CustomTileBase(CustomTileType.Sand);

public sealed class GrassTile() : CustomTileBase(CustomTileType.Grass);

public sealed class WaterTile() : CustomTileBase(CustomTileType.Water);

public sealed class StoneTile() : CustomTileBase(CustomTileType.Stone);

public sealed class IceTile() : CustomTileBase(CustomTileType.Ice);

public sealed class DeepWaterTile() : CustomTileBase(CustomTileType.DeepWater);

public sealed class HotTile() : CustomTileBase(CustomTileType.Hot);

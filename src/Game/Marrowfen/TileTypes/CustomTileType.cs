/*
 * Tells kinds of ground apart; an unset value reads as None.
 */
namespace Marrowfen.TileTypes;

public enum CustomTileType
{
    None,
    Sand,
    Grass,
    Water,
    Stone,
    Ice,
    DeepWater,
    Hot,
}

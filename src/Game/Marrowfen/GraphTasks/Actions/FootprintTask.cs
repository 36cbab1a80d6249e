using Engine.StateGraphs;
using Engine.Tiles;

namespace Marrowfen.GraphTasks.Actions;

/// <summary>Fails when the footprint cannot be found.</summary>
public abstract class FootprintTask : ActionTask
{
    /// <summary>Stamps the tile, or with none clears the footprint.</summary>
    protected void Apply(TilemapFootprint? footprint, Tile? tile)
    {
        if (tile is null)
        {
            footprint?.Clear();
        }
        else
        {
            footprint?.Stamp(tile);
        }

        End(footprint is not null);
    }
}

/*
 * Stamps a tile onto a tilemap footprint or clears it. The tasks differ only in where the
 * footprint comes from, a definition's part or a graph parameter, and in whether they pass a tile.
 * Apply does the work and also ends the task, so a subclass must not call End itself.
 */
using Engine.StateGraphs;
using Engine.Tiles;

namespace Marrowfen.GraphTasks.Actions;

/// <summary>Fails when the footprint cannot be found.</summary>
public abstract class FootprintTask : ActionTask
{
    /// <summary>Stamps the tile, or with none clears the footprint.</summary>
    protected void Apply(TilemapFootprint? footprint, Tile? tile)
    {
        // A null tile is the signal to clear, which is why the stamping tasks make TileToSet
        // required.
        if (tile is null)
        {
            footprint?.Clear();
        }
        else
        {
            footprint?.Stamp(tile);
        }

        // A null footprint gets this far because the calls above skip it, and it is reported here
        // as failure.
        End(footprint is not null);
    }
}

public sealed class StampFootprint : FootprintTask
{
    public required InteractiveObjectDefinition InteractiveObjectDefinition { get; init; }

    public required Tile TileToSet { get; init; }

    public override string Info => $"Stamp {InteractiveObjectDefinition.ID}'s tilemap footprint with {TileToSet}";

    protected override void OnEnter() => Apply(InteractiveObjectDefinition.FindPart<TilemapFootprint>(), TileToSet);
}

public sealed class StampSpecifiedFootprint : FootprintTask
{
    public required Parameter<TilemapFootprint> TilemapFootprint { get; init; }

    public required Tile TileToSet { get; init; }

    public override string Info => $"Stamp specified tilemap footprint with {TileToSet}";

    protected override void OnEnter() => Apply(Read(TilemapFootprint), TileToSet);
}

public sealed class ClearFootprint : FootprintTask
{
    public required InteractiveObjectDefinition InteractiveObjectDefinition { get; init; }

    public override string Info => $"Clear {InteractiveObjectDefinition.ID}'s tilemap footprint";

    /// <summary>
    /// A definition without the part gives null, which Apply turns into a failed task.
    /// </summary>
    protected override void OnEnter() => Apply(InteractiveObjectDefinition.FindPart<TilemapFootprint>(), tile: null);
}

public sealed class ClearSpecifiedFootprint : FootprintTask
{
    public required Parameter<TilemapFootprint> TilemapFootprint { get; init; }

    public override string Info => "Clear specified tilemap footprint";

    protected override void OnEnter() => Apply(Read(TilemapFootprint), tile: null);
}

/*
 * Does the work of StampFootprint for a footprint read from a graph parameter, instead of one
 * looked up through an object definition.
 */
using Engine.StateGraphs;
using Engine.Tiles;

namespace Marrowfen.GraphTasks.Actions;

public sealed class StampSpecifiedFootprint : FootprintTask
{
    public required Parameter<TilemapFootprint> TilemapFootprint { get; init; }

    public required Tile TileToSet { get; init; }

    public override string Info => $"Stamp specified tilemap footprint with {TileToSet}";

    protected override void OnEnter() => Apply(Read(TilemapFootprint), TileToSet);
}

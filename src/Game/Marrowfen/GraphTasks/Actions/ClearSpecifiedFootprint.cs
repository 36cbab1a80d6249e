/*
 * Clears a footprint handed over as a graph parameter, with no definition involved; a null one
 * fails the task.
 */
using Engine.StateGraphs;

namespace Marrowfen.GraphTasks.Actions;

public sealed class ClearSpecifiedFootprint : FootprintTask
{
    public required Parameter<TilemapFootprint> TilemapFootprint { get; init; }

    public override string Info => "Clear specified tilemap footprint";

    protected override void OnEnter() => Apply(Read(TilemapFootprint), tile: null);
}

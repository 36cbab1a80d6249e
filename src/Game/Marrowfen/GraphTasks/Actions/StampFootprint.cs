/*
 * Finds the footprint part of an object definition when the task is entered, not earlier, and
 * hands it with the tile to the base task's Apply.
 */
using Engine.Tiles;

namespace Marrowfen.GraphTasks.Actions;

public sealed class StampFootprint : FootprintTask
{
    public required InteractiveObjectDefinition InteractiveObjectDefinition { get; init; }

    public required Tile TileToSet { get; init; }

    public override string Info => $"Stamp {InteractiveObjectDefinition.ID}'s tilemap footprint with {TileToSet}";

    protected override void OnEnter() => Apply(InteractiveObjectDefinition.FindPart<TilemapFootprint>(), TileToSet);
}

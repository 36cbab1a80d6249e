/*
 * Clears the tilemap footprint found among a definition's parts; the task fails if the definition
 * has none.
 */
namespace Marrowfen.GraphTasks.Actions;

public sealed class ClearFootprint : FootprintTask
{
    public required InteractiveObjectDefinition InteractiveObjectDefinition { get; init; }

    public override string Info => $"Clear {InteractiveObjectDefinition.ID}'s tilemap footprint";

    protected override void OnEnter() => Apply(InteractiveObjectDefinition.FindPart<TilemapFootprint>(), tile: null);
}

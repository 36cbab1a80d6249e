/*
 * Holds the event definitions and finds one by its exact ID; a miss is logged as an error and
 * returns null, which callers must handle.
 */
namespace Marrowfen.IslandEvents;

public sealed class IslandEventRepo : SceneRepository<IslandEventRepo>
{
    public IReadOnlyList<IslandEventDefinition> IslandEvents { get; init; } = [];

    public IslandEventDefinition? GetIslandEvent(string? id)
    {
        var found = IslandEvents.FirstOrDefault(definition => definition.ID == id);
        if (found is null)
        {
            Log.Error($"<color=orange>IslandEvent {id} not found!</color>");
        }

        return found;
    }
}

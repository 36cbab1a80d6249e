/*
 * Turns named animation events into spawned objects. The event name is looked up in EventMappings
 * and the matching template is built, placed and spawned; a name without a mapping or template
 * only logs a warning.
 */
namespace Marrowfen.Effects;

/// <summary>Spawns a template when an animation passes a named event.</summary>
public sealed class AnimationEventObjectSpawner : Component
{
    public IReadOnlyList<AnimationEventMapping> EventMappings { get; init; } = [];

    public void SpawnObjectFromAnimationEvent(string eventName)
    {
        // The match is case-sensitive, and the first of several mappings with the same name wins.
        var mapping = EventMappings.FirstOrDefault(each => each.EventName == eventName);
        if (mapping?.Template is { } template)
        {
            // Unturned, whatever turn the template's root was given.
            var copy = template.Build();
            (copy.LocalPosition, copy.LocalRotation) = (Owner.Position + mapping.SpawnOffset, 0);
            Scenes.Spawn(copy);
        }
        else
        {
            Log.Warning(
                $"The animation event '{eventName}' on {Owner.Name} {(mapping is null ? "is not mapped" : "has no template")}.");
        }
    }

    /// <summary>
    /// SpawnOffset is added to the owner's position as it stands, so the owner's rotation does not
    /// turn it.
    /// </summary>
    public sealed record AnimationEventMapping(string EventName, Template? Template, Vector3 SpawnOffset = default);
}

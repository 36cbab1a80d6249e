/*
 * Jolts the target, if it is placed and has a Jolt, then spawns the effect and finishes in the
 * same update. Effect and Target may each be null.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;
using Content.Objects;
using Marrowfen.Behaviours;
using Marrowfen.Effects.Pooling;
using Marrowfen.InteractiveObjects;
using Orvane.Utilities;

namespace Content.Behaviours;

/// <summary>Plays a pooled effect where the entity is, or where its tool lands on the object it is working at.</summary>
public sealed class ShowEffectAction : GenericBehaviourAction
{
    private const float ToolHeight = 14;

    private static readonly Vector2 ToolReach = new(52, 22);

    public string? Effect { get; init; }

    public InteractiveObjectDefinition? Target { get; init; }

    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        var (entity, target) = (behaviour.Entity(), Target?.Placed);
        target?.Owner.GetInChildren<Jolt>()?.Play();
        // Without an entity the target's own position serves; without either, nothing is spawned.
        if (Effect is not null && (entity ?? target)?.WorldPosition is { } position)
        {
            var facing = target is null ? null : entity?.AnimationController?.Direction.ToVector2();
            // With a target, a facing of (1, 0) gives (52, 14); without one the offset is (0, 14).
            var offset = (facing ?? Vector2.Zero) * ToolReach + Vector2.UnitY * ToolHeight;
            EffectsController.Spawn(Effect, position + offset.WithZ(0));
        }

        return Done();
    }
}

using BehaviourSystem;
using BehaviourSystem.Actions;
using Content.Objects;
using Marrowfen.Behaviours;
using Marrowfen.Effects.Pooling;
using Marrowfen.InteractiveObjects;

namespace Content.Behaviours;

/// <summary>Plays a pooled effect where the entity is, or between it and the object it is working on.</summary>
public sealed class ShowEffectAction : GenericBehaviourAction
{
    private const float HandHeight = 34;

    public string? Effect { get; init; }

    public InteractiveObjectDefinition? Target { get; init; }

    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        var (entity, target) = (behaviour.Entity(), Target?.Placed);
        target?.Owner.GetInChildren<Jolt>()?.Play();
        if (Effect is not null && (entity ?? target)?.WorldPosition is { } position)
        {
            var towardsTarget = ((target?.WorldPosition ?? position) - position).Normalized() * HandHeight;
            EffectsController.Spawn(Effect, position + towardsTarget + Vector3.UnitY * HandHeight);
        }

        return Done();
    }
}

/*
 * Carries out a god power at a point: Execute checks the energy, lets Strike set off the objects
 * hit there, and only then decides whether the use is charged, shown, sounded and announced. The
 * objects must be struck first, because their behaviours can suppress the rest.
 */
using Engine.Physics;
using Marrowfen.GameEvents;
using Marrowfen.Peeps.Components;

namespace Marrowfen.GodPowers;

public static class GodPowerExecutor
{
    private const float EffectDepth = -5;

    /// <summary>Uses a power on whatever lies under a point. Villagers react even to a use that ends up unpaid.</summary>
    /// <returns>False when the power could not be tried at all.</returns>
    public static bool Execute(GodPowerDefinition definition, Vector3 worldPosition)
    {
        if (Player.Existing?.Energy is not { } energy || Village.Instance is not { } village)
        {
            Log.Error("Player or its EnergyManager is null, or there's no Village!");
            return false;
        }

        // Energy equal to the cost is enough: 10 pays for a power of 10.
        if (energy.CurrentEnergy < definition.EnergyCost)
        {
            Log.Info("Not enough energy, flash the meter or something");
            return false;
        }

        var (ran, suppressed) = Strike(definition.Type, village.VillageCamera.RaycastAll(worldPosition));
        if (suppressed)
        {
            return true;
        }

        // When no behaviour ran, the village's ground may refuse the power; its own behaviour
        // plays instead and no energy is taken. A village without that manager lets the use go
        // ahead.
        if (!ran && village.GodPowerSpawnOnNothingManager is { } ground && !ground.CanSpawnOnNothing())
        {
            ground.RunBehaviourWhenCannotSpawn();
            return true;
        }

        energy.UseEnergy(definition.EnergyCost);
        SpawnGodPowerTemplate(definition, worldPosition);
        definition.AudioClipBucket?.Play(loop: false);
        GameEventManager.Instance.RaiseEvent(new GodPowerUsedEvent(definition.Type));
        return true;
    }

    public static void SpawnGodPowerTemplate(GodPowerDefinition definition, Vector3 worldPosition) =>
        definition.Template?.Instantiate(worldPosition.WithZ(EffectDepth));

    /// <summary>
    /// Hit order matters. If the second of three targets suppresses, the first has already had its
    /// GodPowerInteractions told, while the second and third do not; the third's behaviour still
    /// runs.
    /// </summary>
    private static (bool Ran, bool Suppressed) Strike(GodPowerType type, IEnumerable<Collider> hits)
    {
        var (ran, suppressed) = (false, false);
        foreach (var target in hits.Select(hit => hit.Owner))
        {
            if (target.Get<InteractableWithGodPower>()?.GetGodPowerBehaviour(type) is { } behaviour
                && target.Get<GodPowerBehaviourRunner>() is { } runner)
            {
                runner.RunBehaviour(behaviour);
                ran = true;
                suppressed |= behaviour is GodPowerBehaviour { SuppressGodPowerSpawn: true };
            }

            if (!suppressed)
            {
                target.Get<GodPowerInteractions>()?.GodPowerUsed(type);
            }
        }

        return (ran, suppressed);
    }
}

using Engine.Input;
using Marrowfen.Peeps.AI;
using Marrowfen.Peeps.AI.Decisions;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Villages.ConditionZones;

namespace Marrowfen.Peeps.Components;

public sealed partial class InteractionController
{
    private static readonly PeepAIDecisionTerrain Terrain = new();

    /// <summary>Set when landing on the ground has already started a zone's behaviour for this drop.</summary>
    private bool _isAlreadyHandlingDropOnConditionZone;

    public enum InteractionResult
    {
        /// <summary>The object's own behaviour started.</summary>
        Success,

        /// <summary>A reaction started in its place.</summary>
        Ineligible,

        /// <summary>Nothing started.</summary>
        Failure,
    }

    /// <summary>A cursed villager plays one of these instead of whatever it was dropped on.</summary>
    public IReadOnlyList<PeepBehaviour> CursedInteractionBehaviours { get; init; } = [];

    /// <summary>
    /// True when a zone at the position took the villager over. Asked for every landing and every walk's destination.
    /// </summary>
    public bool EvaluateConditionZoneForPosition(Vector3 position, bool wasDropped)
    {
        if (Village.Instance is not { } village || !_peep.HealthStatus.IsAlive())
        {
            return false;
        }

        foreach (var hit in village.VillageCamera.RaycastAll(position))
        {
            if (TryStart(ZoneBehaviourAt(hit)))
            {
                _isAlreadyHandlingDropOnConditionZone |= wasDropped;
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// True when the zone that a walk is about to enter took the villager over at its edge. A villager already running
    /// one of the zone's reactions is let through, so that one who strayed beyond the zone can still come back.
    /// </summary>
    public bool TurnsBackAt(ConditionZone zone)
    {
        if (!_peep.HealthStatus.IsAlive()
            || (_peep.BehaviourRunner.ActiveBehaviour is { Source: var running } && zone.Imposes(running))
            || zone.ShouldOverridePeepBehaviour(_peep) is not { } reaction)
        {
            return false;
        }

        StartBehaviour(reaction);
        return true;
    }

    public InteractionResult InteractWithObject(Component objectHit)
    {
        if (objectHit.Owner.Get<InteractiveObject>() is not { } target
            || objectHit.Owner.Get<InteractableWithPeep>() is not { } interactable
            || Village.Instance is not { } village)
        {
            return InteractionResult.Failure;
        }

        var behaviour = interactable.Behaviour;
        AIDecisionResult terrain = default;
        if (RefusesOutOfVanity(behaviour, village)
            || (Terrain.Decide(ref terrain, _peep, village) && TryStart(terrain.BehaviourForInstigator)))
        {
            return InteractionResult.Ineligible;
        }

        var result = InteractWithObjectUsingBehaviour(target, behaviour);
        if (result == InteractionResult.Success && interactable.ShouldPeepsRememberInteraction)
        {
            _peep.Activity.SetLastInteractedObject(target.ID);
            village.RequestSaveASAP();
        }

        return result;
    }

    /// <summary>Starts the behaviour aimed at the object, or the reaction that shows why the villager will not.</summary>
    public InteractionResult InteractWithObjectUsingBehaviour(InteractiveObject? interactiveObject, PeepBehaviour? behaviour)
    {
        if (interactiveObject is null || behaviour is null)
        {
            return InteractionResult.Failure;
        }

        if (_peep.HealthStatus.IsCursed)
        {
            return TryStart(CursedInteractionBehaviours.Random()) ? InteractionResult.Ineligible : InteractionResult.Failure;
        }

        var isEligible = behaviour.IsEligibleFor(_peep);
        if (!TryStart(isEligible ? behaviour : behaviour.GetBehaviourForIneligiblePeep(_peep)))
        {
            return InteractionResult.Failure;
        }

        if (_peep.BehaviourRunner.ActiveBehaviour is PeepBehaviour running)
        {
            running.BehaviourObject = interactiveObject;
            interactiveObject.ObjectStartedInteractingWithMe(_peep);
        }

        return isEligible ? InteractionResult.Success : InteractionResult.Ineligible;
    }

    // A drop that a window took from the player's hand was aimed at nothing: the ground it lands on still has its say.
    private void HandleDrop(PointerEvent pointer)
    {
        if (_isAlreadyHandlingDropOnConditionZone)
        {
            _isAlreadyHandlingDropOnConditionZone = false;
        }
        else if (pointer.IsCancelled || !TryWhatLiesUnderTheDrop())
        {
            OnActivityNeeded();
        }
    }

    private bool TryWhatLiesUnderTheDrop()
    {
        // A villager can die in the player's hand, and a body takes no orders.
        if (Village.Instance is not { } village || !_peep.HealthStatus.IsAlive())
        {
            return false;
        }

        var hits = village.VillageCamera.RaycastAll(_peep.Draggable.LastDraggedPosition);
        foreach (var hit in hits.Where(hit => hit.Owner != Owner))
        {
            if (TryStart(ZoneBehaviourAt(hit)))
            {
                return true;
            }

            if (_peep.ReproductionInfo.IsPregnant)
            {
                return false;
            }

            if (InteractWithObject(hit) != InteractionResult.Failure || InteractWithAnotherPeep(hit, village))
            {
                return true;
            }
        }

        return false;
    }

    private bool InteractWithAnotherPeep(Component objectHit, Village village)
    {
        if (_peep.HealthStatus.IsCursed)
        {
            return TryStart(CursedInteractionBehaviours.Random());
        }

        if (objectHit.Owner.Get<Peep>() is not { } other)
        {
            return false;
        }

        if (other.BehaviourRunner.ActiveBehaviour is PeepBehaviour { InterruptableByDraggingAnotherPeep: false })
        {
            _peep.Log.Add("*** Other peep is busy!", LogTone.Notice);
            return false;
        }

        var result = PeepAI.HandlePeepToPeepInteraction(_peep, other, village);
        if (result.BehaviourForInstigator is { } behaviour)
        {
            Begin(behaviour, result);
        }

        return result.IsValid;
    }

    private bool RefusesOutOfVanity(PeepBehaviour? behaviour, Village village) =>
        _peep.HealthStatus.IsEgotitus
        && behaviour is { ID: not BehaviourIds.CureEgotitus }
        && Rng.Range(0, 100) < village.GameSettings.DecisionModifiers.ChanceOfEgotitusIgnore
        && TryStart(village.PeepAIBehaviours.GetReaction(BehaviourIds.EgotitusFail));

    private PeepBehaviour? ZoneBehaviourAt(Component hit) => hit.Owner.Get<ConditionZone>()?.ShouldOverridePeepBehaviour(_peep);

    private bool TryStart(PeepBehaviour? behaviour)
    {
        if (behaviour is not null)
        {
            StartBehaviour(behaviour);
        }

        return behaviour is not null;
    }
}

using BehaviourSystem;
using Marrowfen.Peeps.AI;
using Marrowfen.Peeps.AI.Interactions;
using Marrowfen.Peeps.Behaviours;

namespace Marrowfen.Peeps.Components;

/// <summary>
/// Decides what its villager does: asks the decision chain when it is idle, answers drops, and keeps pairs together.
/// </summary>
/// <remarks>
/// Starting or stopping a behaviour calls back into both partners' controllers on the spot. Two orders keep that finite:
/// an engagement is set only after both behaviours have started, and a side is cleared before the partner is told.
/// </remarks>
public sealed partial class InteractionController : Component
{
    private Peep _peep = null!;
    private Peep? _engagedWithPeep;
    private InteractionPoint? _interactionPoint;

    /// <summary>The partner of the current joint activity. Each side clears only its own, so one may outlast the other.</summary>
    public Peep? EngagedWithPeep => _engagedWithPeep.OrNull();

    /// <summary>The partner still names this villager as its partner too.</summary>
    public bool IsMutuallyEngaged => EngagedWithPeep?.InteractionController.EngagedWithPeep == _peep;

    public void StartBehaviour(PeepBehaviour behaviour)
    {
        _peep.Log.Add(() => $"Starting behaviour '{behaviour.Name}'", LogTone.Start);
        _peep.BehaviourRunner.SetCurrentBehaviour(behaviour, clearQueue: true);
    }

    /// <summary>Leaves the villager idle. A partner stops too, and has chosen anew before this villager's runner stops.</summary>
    public void StopBehaviour()
    {
        if (EngagedWithPeep is { } partner)
        {
            _engagedWithPeep = null;
            partner.InteractionController.EngagementCancelledByPeep(_peep);
            _peep.Log.Add("Cleared our engaged peep", LogTone.Notice);
        }

        _peep.Log.Add("Stopping behaviour");
        _peep.BehaviourRunner.StopBehaviour();
        _peep.Navigation?.CancelNavigation();
        ClearInteractionPoint();
    }

    public void StopBehaviourAndChooseAnother()
    {
        StopBehaviour();
        OnActivityNeeded();
    }

    /// <summary>Sets one side only; the caller sets both.</summary>
    public void SetEngagedWithPeep(Peep peep)
    {
        _peep.Log.Add($"Setting peep I'm engaged with to '{peep.Identity.FullName}'", LogTone.Notice);
        _engagedWithPeep = peep;
    }

    public void EngagementCancelledByPeep(Peep peep)
    {
        if (EngagedWithPeep is not { } partner)
        {
            return;
        }

        if (partner != peep)
        {
            _peep.Log.Add("Someone besides the engaged peep tried to cancel the engagement", LogTone.Notice);
        }

        StopBehaviourAndChooseAnother();
    }

    /// <summary>Ends an embrace quietly and lets the breeding rule decide what the two do next.</summary>
    public void HandlePeepEmbrace()
    {
        if (EngagedWithPeep is not { } partner || Village.Instance is not { } village)
        {
            return;
        }

        _engagedWithPeep = partner.InteractionController._engagedWithPeep = null;
        AIDecisionResult result = default;
        if (PeepToPeepInteractionBreed.EvaluateBreedingDecision(ref result, _peep, partner, village))
        {
            Begin(result.BehaviourForInstigator!, result);
        }
    }

    /// <summary>Takes over a reserved stand point and frees the one held so far.</summary>
    public void SetInteractionPoint(InteractionPoint standPoint)
    {
        if (standPoint != _interactionPoint)
        {
            ClearInteractionPoint();
            _interactionPoint = standPoint;
        }
    }

    protected override void OnCreate()
    {
        _peep = Owner.Require<Peep>();
        _peep.Persistence.OnInitted += OnPersistenceInitted;
        _peep.Draggable.OnBeginDrag += _ => StopBehaviour();
        _peep.Draggable.OnEndDrag += HandleDrop;
        _peep.BehaviourRunner.OnBehavioursLoaded += ChooseIfIdle;
        _peep.BehaviourRunner.OnBehaviourChanged += OnBehaviourChanged;
        _peep.BehaviourRunner.OnBehaviourStopped += () => Disengage("Behaviour stopped, clearing our EngagedWithPeep");
    }

    /// <summary>The sibling components go with this one; only the record outlives it.</summary>
    protected override void OnDestroy()
    {
        if (_peep.Persistence.IsBound)
        {
            _peep.HealthStatus.OnLivingStateChanged -= StopBehaviourAndChooseAnother;
            _peep.HealthStatus.OnSicknessStateChanged -= StopBehaviourAndChooseAnother;
            _peep.HealthStatus.OnCurseStateChanged -= StopBehaviourAndChooseAnother;
        }
    }

    private void OnPersistenceInitted()
    {
        _peep.HealthStatus.OnLivingStateChanged += StopBehaviourAndChooseAnother;
        _peep.HealthStatus.OnSicknessStateChanged += StopBehaviourAndChooseAnother;
        _peep.HealthStatus.OnCurseStateChanged += StopBehaviourAndChooseAnother;
    }

    private void ChooseIfIdle()
    {
        if (_peep.BehaviourRunner.ActiveBehaviour is null)
        {
            OnActivityNeeded();
        }
    }

    private void OnBehaviourChanged(BaseBehaviour? behaviour)
    {
        Disengage("Behaviour changed, clearing our EngagedWithPeep");
        if (behaviour is null)
        {
            OnActivityNeeded();
        }
    }

    private void Disengage(string logLine)
    {
        if (_engagedWithPeep is not null)
        {
            _peep.Log.Add(logLine, LogTone.Notice);
            _engagedWithPeep = null;
        }
    }

    private void OnActivityNeeded()
    {
        // A villager in the player's hand decides when it is put down, whatever befalls it meanwhile.
        if (Village.Instance is not { } village || !_peep.Persistence.IsBound || _peep.Draggable.IsDragging)
        {
            return;
        }

        var result = PeepAI.DecideWhatToDo(_peep, village);
        var behaviour = result.BehaviourForInstigator is { } chosen && chosen.IsEligibleFor(_peep)
            ? chosen
            : village.PeepAIBehaviours.GetRandomBehaviourForCategory(PeepAICategory.Nothing, _peep);
        if (behaviour is null)
        {
            _peep.Log.Add("Couldn't even do 'Nothing'...", LogTone.Notice);
            return;
        }

        ClearInteractionPoint();

        // The fallback keeps the partner, who waits until it has ended.
        Begin(behaviour, result);
    }

    private void Begin(PeepBehaviour behaviour, AIDecisionResult result)
    {
        StartBehaviour(behaviour);
        if (result is { OtherObject: Peep other, BehaviourForOther: { } behaviourForOther })
        {
            other.InteractionController.StartBehaviour(behaviourForOther);
            SetEngagedWithPeep(other);
            other.InteractionController.SetEngagedWithPeep(_peep);
        }
    }

    private void ClearInteractionPoint()
    {
        _interactionPoint?.Clear(Owner);
        _interactionPoint = null;
    }
}

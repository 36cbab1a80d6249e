using BehaviourSystem;
using BehaviourSystem.Actions;
using Engine.Pathfinding;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.TileTypes;

namespace Marrowfen.Behaviours.Movement;

/// <summary>One walk, swimming where the water is deep. It leaves through "Success" on arrival, else through "Failure".</summary>
public abstract class WalkAction : BranchedBehaviourAction
{
    private NavState _navState;
    private string _destinationName = "";

    public MoveType MoveType { get; init; } = MoveType.Walk;

    public required MoveSpeedAnimationDefinition MoveSpeedAnimationDefinition { get; init; }

    /// <summary>Observe texts of this walk; the walks that have stock ones use them unless told otherwise.</summary>
    public IReadOnlyList<LocalizedString> Thoughts { get; init; } = [];

    /// <summary>Off, so that <see cref="Thoughts"/> are said; a walk to a spot has no stock texts and ignores it.</summary>
    public bool UseDefaultThoughts { get; init; } = true;

    public sealed override IReadOnlyList<string> SlotNames => Ports.SuccessFailure;

    /// <summary>Set before <see cref="SetOff"/> is called.</summary>
    protected BaseInteractiveObject Entity { get; private set; } = null!;

    /// <summary>The log's first line of the walk; none when the action has already said what it looks for.</summary>
    protected virtual string? LookingLine => "Looking for a path to " + _destinationName;

    protected virtual string FoundLine => $" - Found a path to {_destinationName}; on my way...";

    public sealed override void EnterAction(BaseBehaviour behaviour)
    {
        _navState = NavState.Failed;
        if (behaviour.Entity() is { Navigation: not null } entity)
        {
            Entity = entity;
            SetOff(behaviour);
        }
    }

    public sealed override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        if (_navState == NavState.Complete)
        {
            Arrive();
        }

        return _navState is NavState.Complete or NavState.Failed
            ? Branch(_navState == NavState.Complete)
            : ActionResult.InProgress;
    }

    public sealed override void ExitAction(BaseBehaviour behaviour) => Entity?.Navigation!.OnTileTypeChanged -= HandleGround;

    /// <summary>The stock texts give way only to authored ones that were asked for.</summary>
    protected bool SaysOwnThoughts => !UseDefaultThoughts && Thoughts.Count > 0;

    protected IReadOnlyList<LocalizedString> ThoughtsOr(IReadOnlyList<LocalizedString> stock) =>
        SaysOwnThoughts ? Thoughts : stock;

    /// <summary>Chooses a destination and calls <see cref="Walk"/>; not calling it fails the walk.</summary>
    protected abstract void SetOff(BaseBehaviour behaviour);

    protected virtual void OnPathFound()
    {
    }

    protected virtual void Arrive()
    {
    }

    /// <summary>The walk came to nothing, or the entity has since moved on. May be called many times.</summary>
    protected virtual void Release()
    {
    }

    /// <param name="pacer">Someone walking along; the pair goes at the slower one's speed.</param>
    protected bool Walk(Vector3 destination, string destinationName, BaseInteractiveObject? pacer = null, int tags = PathTags.All)
    {
        (_navState, _destinationName) = (NavState.FollowingPath, destinationName);
        if (Entity is Peep)
        {
            Entity.Navigation!.OnTileTypeChanged += HandleGround;
        }

        if (LookingLine is { } looking)
        {
            Entity.Log.Add(looking);
        }

        var speed = Entity.GetMoveSpeed(MoveSpeedAnimationDefinition, MoveType);
        speed = Math.Min(speed, pacer?.GetMoveSpeed(MoveSpeedAnimationDefinition, MoveType) ?? speed);
        if (Entity.Navigation!.GoTo(destination, speed, HandlePathFound, HandlePathComplete, tags))
        {
            return true;
        }

        _navState = NavState.Failed;
        Release();
        Entity.Log.Add(() => " - Rejected finding a path to " + _destinationName);
        return false;
    }

    private void HandlePathFound()
    {
        Entity.Log.Add(FoundLine);
        OnPathFound();
        Animate(swimming: Entity.StatusAppearanceController is { InWater: true });
    }

    private void HandlePathComplete(NavState state)
    {
        _navState = state;
        if (state == NavState.Complete)
        {
            Entity.Log.Add(() => " - Reached " + _destinationName);
            return;
        }

        if (state == NavState.Failed)
        {
            Entity.Log.Add(() => " - Couldn't find a path to " + _destinationName);
        }

        Release();
    }

    private void HandleGround(CustomTileType type) => Animate(swimming: type == CustomTileType.DeepWater);

    private void Animate(bool swimming) =>
        Entity.AnimationController?.SetAnimation(
            MoveSpeedAnimationDefinition.GetAnimationByMoveType(swimming ? MoveType.Swim : MoveType));
}

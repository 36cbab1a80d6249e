/*
 * Reserves an interaction point before setting off and uses it in each later stage of the walk.
 * WalkTo stores the point and starts the walk, and the base class then calls OnPathFound, Arrive
 * or Release, which all rely on that stored point. Subclasses must therefore set off through
 * WalkTo or WalkToPlaced, not by calling Walk directly.
 */
using Marrowfen.BaseInteractiveObjects;

namespace Marrowfen.Behaviours.Movement;

/// <summary>A walk to a reserved stand point. A point that was reached stays held for the rest of the behaviour.</summary>
public abstract class WalkToStandPointAction : WalkAction
{
    protected InteractionPoint? Point { get; private set; }

    /// <summary>
    /// False means that no walk is under way, for want of a target, a point or an accepted path. In
    /// the last case Walk has already called Release, so the reservation is given up.
    /// </summary>
    protected bool WalkTo(BaseInteractiveObject? target, BaseInteractiveObject? pacer = null)
    {
        Point = target?.Owner.Get<InteractionPointManager>()?.ReserveInteractionPoint(Entity.Owner);
        return Point is not null && Walk(Point.WorldPosition, $"{(target is Peep ? "Peep " : "")}'{target!.ID}'", pacer);
    }

    protected void WalkToPlaced(InteractiveObjectDefinition? definition, BaseInteractiveObject? pacer = null)
    {
        if (definition?.Placed is not { } target || !WalkTo(target, pacer))
        {
            return;
        }

        var name = target.DisplayName.ColorTag(definition.DisplayNameColor);
        if (SaysOwnThoughts)
        {
            Entity.SetObserveString(Thoughts, name);
        }
        else
        {
            Entity.FormatObserveString(DefaultThoughts.GoToObject, name);
        }
    }

    /// <summary>
    /// Waits for a path, so that a villager is not tied to a point it cannot reach.
    /// </summary>
    protected override void OnPathFound() => (Entity as Peep)?.InteractionController.SetInteractionPoint(Point!);

    protected override void Arrive() => Entity.AnimationController?.SetDirection(Point!.Direction);

    protected override void Release() => Point?.Clear(Entity.Owner);
}

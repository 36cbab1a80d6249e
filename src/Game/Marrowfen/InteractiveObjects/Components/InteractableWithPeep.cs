using Marrowfen.Peeps.Behaviours;

namespace Marrowfen.InteractiveObjects.Components;

/// <summary>What a villager does when dropped on the object. Empty until the object's state graph sets it.</summary>
public class InteractableWithPeep : Component
{
    private PeepBehaviour? _behaviour;

    /// <summary>A villager dropped here comes back to it as their work place.</summary>
    public bool ShouldPeepsRememberInteraction { get; set; }

    public virtual PeepBehaviour? Behaviour => _behaviour;

    public void SetInteractionBehaviour(PeepBehaviour? behaviour) => _behaviour = behaviour;

    /// <summary>Unlike the property, turning it off also makes everyone forget the object.</summary>
    public void SetShouldPeepsRememberInteraction(bool shouldRemember)
    {
        ShouldPeepsRememberInteraction = shouldRemember;
        if (!shouldRemember)
        {
            TellAllPeepsToForgetMe();
        }
    }

    public void TellAllPeepsToForgetMe()
    {
        if (Village.Instance is not { } village || Owner.Get<InteractiveObject>() is not { } self)
        {
            return;
        }

        foreach (var peep in village.Peeps.GetPeeps().Where(each => each.Activity.LastInteractedObject == self.ID))
        {
            peep.Activity.SetLastInteractedObject("");
        }
    }
}

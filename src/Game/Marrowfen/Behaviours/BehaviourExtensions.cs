using BehaviourSystem;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Peeps.Behaviours;

namespace Marrowfen.Behaviours;

public static class BehaviourExtensions
{
    /// <summary>Who runs the behaviour. A god power's behaviour has no entity.</summary>
    public static BaseInteractiveObject? Entity(this BaseBehaviour behaviour) => (behaviour.Runner as BehaviourRunner)?.Object;

    public static Peep? Peep(this BaseBehaviour behaviour) => behaviour.Entity() as Peep;

    /// <summary>The villager that the one running the behaviour is engaged with.</summary>
    public static Peep? Partner(this BaseBehaviour behaviour) => behaviour.Peep()?.InteractionController.EngagedWithPeep;

    /// <summary>What the villager was sent to. A nested behaviour shares it with the outer one.</summary>
    public static BaseInteractiveObject? BehaviourObject(this BaseBehaviour behaviour) =>
        ((behaviour.Runner?.ActiveBehaviour as PeepBehaviour)?.BehaviourObject as BaseInteractiveObject).OrNull();
}

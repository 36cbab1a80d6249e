using BehaviourSystem;
using Marrowfen.Behaviours;
using Marrowfen.GodPowers;
using Marrowfen.Peeps.Behaviours;

namespace Content.Behaviours;

/// <summary>Makes behaviour assets. Each is built once under its name, so a name must stand for one graph.</summary>
public static class Behaviour
{
    /// <summary>For any adult. The name is also its ID.</summary>
    public static PeepBehaviour ForVillager(string id, Action<Steps> describe) =>
        ForVillager(new PeepBehaviour { ID = id }, describe);

    /// <param name="rules">A blank behaviour that says who may run it: <c>new() { ID = "Tag", MinAge = 3 }</c>.</param>
    /// <param name="describe">Its steps.</param>
    public static PeepBehaviour ForVillager(PeepBehaviour rules, Action<Steps> describe) => Share(rules.ID, rules, describe);

    /// <summary>For an animal or a placed object.</summary>
    public static BaseInteractiveObjectBehaviour ForEntity(string name, Action<Steps> describe) =>
        Share(name, new BaseInteractiveObjectBehaviour(), describe);

    /// <summary>
    /// An object's answer to a god power. No entity runs it: it can set variables, send signals and play sounds.
    /// </summary>
    public static GodPowerBehaviour ForGodPower(string name, Action<Steps> describe, bool suppressesPower = false) =>
        Share(name, new GodPowerBehaviour { SuppressGodPowerSpawn = suppressesPower }, describe);

    private static T Share<T>(string name, T blank, Action<Steps> describe)
        where T : BaseBehaviour => Assets.Shared(name, () => blank, behaviour => describe(new Steps(behaviour.RootAction)));
}

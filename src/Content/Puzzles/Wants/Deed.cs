/*
 * Turns a want into a villager's behaviour. Ask offers what BehaviourFor builds: rules from the
 * init properties decide who may begin, and Perform supplies the steps. Deed itself counts
 * nothing, so a Perform has to run Advance, after UnlessMet and before Rejoice, because another
 * villager may meet the want during a walk or a spell of work.
 */
using Content.Behaviours;
using Content.Effects;
using Content.Objects;
using Content.Sounds;
using Content.Villagers;
using Marrowfen;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Peeps.Data;
using Marrowfen.Tech;
using Orvane.Utilities;

namespace Content.Puzzles.Wants;

/// <summary>Something the right villager does at the right time, thinking "Thoughts/{term}_{name}_busy".</summary>
public abstract class Deed(string name) : Want(name)
{
    public (Skills.Type Type, int Level)? Skill { get; init; }

    public (VillageTechResearch.Type Type, int Level)? Tech { get; init; }

    /// <summary>From <see cref="Villagers.Life.Hours"/>; by default any time.</summary>
    public IReadOnlyList<TimeRange> During { get; init; } = [];

    /// <summary>
    /// Only Chief and Spirit set a requirement in BehaviourFor; another value asks for nothing.
    /// </summary>
    public Headdress Wearing { get; init; }

    /// <summary>
    /// A fact that does not hold leaves the object asking as before; the villager ponders instead
    /// of working.
    /// </summary>
    public IReadOnlyList<Fact> After { get; init; } = [];

    public int MinAge { get; init; } = 14;

    /// <summary>What befalls someone without the headdress, in place of the usual refusal.</summary>
    public Action<Steps>? Bareheaded { get; init; }

    /// <summary>What follows the deed, in place of a cheer.</summary>
    public Action<Steps>? Afterwards { get; init; }

    protected abstract void Perform(Steps steps, PlacedObject owner);

    protected override void Ask(ObjectState state, PlacedObject owner) => state.Offer(BehaviourFor(owner));

    protected string Busy(PlacedObject owner) => TermFor(owner) + "_busy";

    /// <summary>Ends the behaviour of one who finds that somebody else was quicker.</summary>
    protected Action<Steps> UnlessMet(PlacedObject owner) =>
        steps => steps.If(Met(owner), late => late.Play(Clips.Cheer, 2, "AlreadyDone", about: owner).End());

    /// <summary>
    /// Takes the place as a parameter because Haul celebrates at its destination, not at its owner.
    /// Afterwards replaces the cheer alone; sound and sparkle stay.
    /// </summary>
    protected Action<Steps> Rejoice(PlacedObject at) => steps => steps
        .Sound(Sfx.Discovery)
        .Strike(at, EffectPool.Sparkle)
        .Then(Afterwards ?? (glad => glad.Play(Clips.Cheer, 2.5f, "DeedDone")));

    protected PeepBehaviour BehaviourFor(PlacedObject owner)
    {
        var intrusion = Bareheaded is null ? null : Behaviour.ForVillager($"Intrude-{owner.Key}-{Name}", Bareheaded);
        // The var patterns fail on null, so an unset Skill or Tech gives an empty list, while a
        // level of 20 demands 20 or more. The ID is built from key and name, so the deeds of one
        // object need different names.
        var rules = new PeepBehaviour
        {
            ID = $"Deed-{owner.Key}-{Name}",
            MinAge = MinAge,
            SkillRequirements = Skill is var (skill, level) ? [new(skill, ComparisonType.GE, level)] : [],
            TechResearchRequirements = Tech is var (tech, techLevel) ? [new(tech, ComparisonType.GE, techLevel)] : [],
            ConditionRequirements = [.. After.Select(fact => new ConditionRequirement(fact) { BehaviourOnFail = Ponder(owner) })],
            RequiredTimeRanges = During,
            TimeBehaviour = During.Count > 0 ? Ponder(owner) : null,
            HeaddressRequired = Wearing == Headdress.Chief,
            Hheaddress2Required = Wearing == Headdress.Spirit,
            HeaddressBehaviour = intrusion,
            Headdress2Behaviour = intrusion,
        };
        return Behaviour.ForVillager(rules, steps => Perform(steps, owner));
    }
}

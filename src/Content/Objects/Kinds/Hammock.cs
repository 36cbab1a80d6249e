/*
 * A hammock that stays hidden until the village has researched Breeding to its level, then enters
 * the state Hung, which writes 1 to the variable of that name. The modifier from AddWork tests
 * that variable, and Extender hands the same one to the village's definition. Row numbers hammocks
 * from 1 and takes their art from three letters, so it accepts at most three places.
 */
using Content.Effects;
using Marrowfen.Effects;
using Marrowfen.GameWorld;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Tech;
using Orvane.Data;

namespace Content.Objects.Kinds;

/// <summary>Appears when the village learns a level of kinship, and makes room for a few more villagers.</summary>
public sealed class Hammock(int level) : PlacedObject($"Hammock{level}")
{
    private const int Sleepers = 4;

    /// <summary>For the village's definition.</summary>
    public MaxPopulationExtender Extender => new(ID, Hung, Total, Sleepers);

    protected override IEnumerable<BaseData> OwnVariables => [Hung, Total];

    private IntData Hung => Variables.Count(Key, "Hung");

    private IntData Total => Variables.Constant(Key, "Total", 1);

    /// <summary>One for each level, at these places in turn.</summary>
    public static IReadOnlyList<Hammock> Row(IEnumerable<Vector2> places, string? island = null) =>
    [
        .. places.Select((place, index) => new Hammock(index + 1)
        {
            At = place,
            Island = island,
            Art = $"props/hammock-{"abc"[index]}",
            Term = "Hammock",
        }),
    ];

    protected override void AddWork(SceneObject root, ObjectGroup stages) =>
        root.Add(
            new ConditionBasedMaxPopulationModifier { Conditions = Conditions.All(Condition.Of(Hung, Operation.Equals, 1)) });

    /// <summary>
    /// A load runs through these states again, so Hung is set to 1 and not counted up.
    /// </summary>
    protected override void AddStates(ObjectGraph graph) => graph
        .State("Unknown", state => state.Visible(false).When(Is.Researched(VillageTechResearch.Type.Breeding, level), "Hung"))
        .State("Hung", state => state.Visible(true).Effect(EffectPool.Poof).Set(Hung, 1));
}

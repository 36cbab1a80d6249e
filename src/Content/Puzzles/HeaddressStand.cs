/*
 * Offers a headdress to skilled villagers and hides it while somebody wears one of its kind. PutOn
 * dresses the villager but does not touch the stand's state: the graph watches IsWorn and moves
 * between Waiting and Worn by itself. The Claimed flag is separate, and remembers that it was once
 * worn.
 */
using Content.Behaviours;
using Content.Effects;
using Content.Objects;
using Content.Sounds;
using Content.Villagers;
using Marrowfen;
using Marrowfen.Behaviours.Data;
using Marrowfen.Behaviours.Health;
using Marrowfen.GraphTasks.Checks;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Peeps.Behaviours.Actions;
using Marrowfen.Peeps.Data;
using Orvane.Data;

namespace Content.Puzzles;

/// <summary>A headdress that waits for a worthy head, and is back whenever its wearer dies, sails or changes clothes.</summary>
public sealed class HeaddressStand(string id) : PlacedObject(id)
{
    private const string Waiting = nameof(Waiting);
    private const string Worn = nameof(Worn);

    public required Headdress Headdress { get; init; }

    /// <summary>Its wearer must be an adept in one of these. Anyone else thinks "Thoughts/{term}_unworthy".</summary>
    public required IReadOnlyList<Skills.Type> Trades { get; init; }

    /// <summary>
    /// Stays true after the headdress returns, since nothing here clears the flag, so a puzzle step
    /// built on it is not undone.
    /// </summary>
    public Fact HasBeenWorn => new(Claimed);

    protected override IEnumerable<BaseData> OwnVariables => [Claimed];

    private BoolData Claimed => Variables.Flag(Key, "Claimed");

    private bool IsChiefs => Headdress == Headdress.Chief;

    /// <summary>
    /// The chief's headdress is slot 1 and any other is slot 2, the same pairing that PutOn sets.
    /// </summary>
    private CheckForPeepWearingHeaddress IsWorn => new() { Headdress1 = IsChiefs, Headdress2 = !IsChiefs };

    /// <summary>
    /// An adept's rank in one listed trade is enough. Outfit, slot and flag are set in one step,
    /// ahead of the sound and the boast.
    /// </summary>
    private PeepBehaviour PutOn => Behaviour.ForVillager($"PutOn-{Key}", steps => steps
        .Require(
            new SkillsCompareAction
            {
                Range = SkillsCompareAction.CompareRange.Any,
                SkillRequirements = [.. Trades.Select(trade => new SkillRequirement(trade, ComparisonType.GE, Rank.Adept))],
            },
            otherwise: unworthy => unworthy.Play(Clips.Think, 6, Term + "_unworthy"))
        .AtOnce(
            new WearOutfitAction { SkinKey = IsChiefs ? "chief" : "spirit" },
            new SetPeepHeaddress { Headdress1 = IsChiefs, Headdress2 = !IsChiefs },
            new SetBoolDataAction { DataVariable = Claimed, NewValue = true })
        .Sound(Sfx.Discovery)
        .Effect(EffectPool.Poof)
        .Play(Clips.Boast, 4, Term + "_worn"));

    /// <summary>
    /// The two conditions are exact opposites, so the stand settles in one state and cannot flicker
    /// between them.
    /// </summary>
    protected override void AddStates(ObjectGraph graph) => graph
        .State(Waiting, state => state.Visible(true).Offer(PutOn).When(IsWorn, Worn))
        .State(Worn, state => state.Visible(false).When(Is.Not(IsWorn), Waiting));
}

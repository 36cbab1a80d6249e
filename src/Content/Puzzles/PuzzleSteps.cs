using BehaviourSystem.Actions;
using Content.Behaviours;
using Content.Effects;
using Content.Sounds;
using Content.Villagers;
using Marrowfen.Behaviours.Flow;
using Marrowfen.Behaviours.Health;
using Marrowfen.Features.Crafting;
using Marrowfen.Peeps.Behaviours.Actions;
using Orvane.Data;

namespace Content.Puzzles;

/// <summary>Verbs for errands and puzzles.</summary>
public static class PuzzleSteps
{
    extension(Steps steps)
    {
        /// <summary>For changes that must not be torn apart. None of them may take time.</summary>
        public Steps AtOnce(params GenericBehaviourAction[] actions) => steps.Do(new AtOnceAction { Actions = actions });

        public Steps If(Fact fact, Action<Steps>? then, Action<Steps>? otherwise = null) => fact.Variable is IntData count
            ? steps.If(count, fact.Comparison, fact.Value, then, otherwise)
            : steps.If((BoolData)fact.Variable, then, otherwise);

        /// <summary>Carries a stash item to whatever asked for it. Goes first, or an interruption keeps it reserved.</summary>
        public Steps Bring(CraftingItemDefinition item) => steps
            .Do(new CarryCraftingResourceAction { CraftingItemDefinition = item })
            .WalkToDropTarget("Delivering")
            .Play(Clips.PickUp, 0.7f);

        /// <summary>Curses an adult, unless the tribe cannot spare one. It may be this one, so it goes last.</summary>
        public Steps LooseACurse() => steps
            .Sound(Sfx.Curse)
            .Effect(EffectPool.Curse)
            .Play(Clips.Startled, 2, "CurseLoose")
            .Require(new CanSpareAnAdultCheck())
            .Branch(new CursePeepsAction());
    }
}

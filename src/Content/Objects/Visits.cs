/*
 * Builds the small behaviours that start when a villager is dropped on an everyday object. Each
 * walks the villager to the drop target, then plays a clip there with a matching thought. Three go
 * through ForAnyone and pick one of two endings by the result of a check or action.
 */
using Content.Behaviours;
using Content.Villagers;
using Marrowfen.Behaviours.Health;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Peeps.Behaviours.Actions;
using Marrowfen.Peeps.Data;

namespace Content.Objects;

/// <summary>What a villager of any age does when dropped on the homely things that every village has.</summary>
public static class Visits
{
    public static PeepBehaviour WarmUp => ForAnyone("Visit-WarmUp", steps => steps.Branch(
        new CheckIsWearingOutfitAction { PossibleSkins = [Appearance.WinterPack] },
        furred => furred.Play(Clips.Overheat, 4, "TooWarmInFurs"),
        chilly => chilly.Play(Clips.Warm, 7, "WarmingUp", extra: 5)));

    /// <summary>
    /// EatAction is both deed and test: its success leads to the snack clip, its failure to a look
    /// around.
    /// </summary>
    public static PeepBehaviour Snack => ForAnyone("Visit-Snack", steps => steps.Branch(
        new EatAction(),
        fed => fed.Play(Clips.Eat, 4, "Snacking"),
        sated => sated.Play(Clips.LookAround, 3, "NotHungry")));

    public static PeepBehaviour CountStock => ForAnyone("Visit-CountStock", steps => steps.Branch(
        new CheckPeepHeaddressAction { Headdress1 = true },
        chief => chief.Play(Clips.Boast, 0)
            .Do(new SetThoughtAboutBehaviourObjectAction { Thoughts = Thoughts.Of("InspectingStock") }).Pause(4),
        anyone => anyone.Play(Clips.Think, 4, "CountingStock")));

    /// <summary>
    /// Passes a bare id, so unlike the others it does not set the minimum age to 0.
    /// </summary>
    public static PeepBehaviour PeekAtShack => Behaviour.ForVillager(
        "Visit-PeekAtShack", steps => steps.WalkToDropTarget().Play(Clips.LookAround, 4, "PeekingAtShack"));

    private static PeepBehaviour ForAnyone(string id, Action<Steps> onArrival) =>
        Behaviour.ForVillager(new PeepBehaviour { ID = id, MinAge = 0 }, steps => steps.WalkToDropTarget().Then(onArrival));
}

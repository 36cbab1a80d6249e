/*
 * Collects the small everyday activities as a set of behaviours, each a chain of steps such as
 * walking, playing a clip or carrying something. Conditions on the behaviour itself, such as
 * required objects or hours, decide when it is available, and branches inside the steps handle
 * what can only be known on the way. Landmarks supplies the destinations and Clips the animations.
 */
using Content.Behaviours;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Peeps.Behaviours.Actions;

namespace Content.Villagers.Life;

/// <summary>
/// The daily round of a villager who has a trade but is not at it. Most of it leads back to the heart of the village.
/// </summary>
internal static class Chores
{
    /// <summary>
    /// Chores that depend on a place list it in RequiredObjects, since the steps have no other way
    /// out if it is missing. Bedtime lists none and uses IfBuilt instead, so a villager without a
    /// home sleeps outdoors. In Meal, EatAction is both the act and the test: its result chooses
    /// between eating and finding nothing. WaterPlants puts the water down before the Water clip,
    /// so the carried item is gone by the time that clip plays.
    /// </summary>
    public static PeepBehaviour[] All =>
    [
        Behaviour.ForVillager(new PeepBehaviour { ID = "AI-Meal", RequiredObjects = [Landmarks.FoodStore] }, steps => steps
            .WalkTo(Landmarks.FoodStore, "Peckish")
            .Branch(
                new EatAction(),
                fed => fed.Play(Clips.Eat, 4, "Meal", extra: 2),
                unfed => unfed.Play(Clips.Think, 2.5f, "NoMeal"))),
        Behaviour.ForVillager("AI-Drink", steps => steps.Play(Clips.Drink, 3, "Drink")),
        Behaviour.ForVillager(new PeepBehaviour { ID = "AI-Sweep", RequiredTimeRanges = Hours.Day }, steps => steps
            .Play(Clips.Sweep, 3, "Sweep", extra: 2).Roam(90, "Sweep").Play(Clips.Sweep, 3)),
        Behaviour.ForVillager(new PeepBehaviour { ID = "AI-Hearth", RequiredObjects = [Landmarks.FirePit] }, steps => steps
            .WalkTo(Landmarks.FirePit).Play(Clips.Warm, 4, "Hearth").Play(Clips.Sit, 4, extra: 4)),
        Behaviour.ForVillager(new PeepBehaviour { ID = "AI-WaterPlants", RequiredTimeRanges = Hours.Day }, steps => steps
            .Carry(Carried.Water).Roam(200, "Washing").PutDown().Play(Clips.Water, 4)),
        Behaviour.ForVillager(new PeepBehaviour { ID = "AI-Kindling", RequiredObjects = [Landmarks.FirePit] }, steps => steps
            .Roam(140).Play(Clips.PickUp, 2, "Kindling").Deliver(Carried.Wood, Landmarks.FirePit, "CarryKindling")),
        Behaviour.ForVillager(new PeepBehaviour { ID = "AI-Nap", RequiredTimeRanges = Hours.Day }, steps => steps
            .Roam(200).Play(Clips.Stretch, 1.5f, "Nap").Play(Clips.Sleep, 6, extra: 4)),
        Behaviour.ForVillager(new PeepBehaviour { ID = "AI-Bedtime", RequiredTimeRanges = Hours.DeadOfNight }, steps => steps
            .IfBuilt(
                Landmarks.Home,
                indoors => indoors.WalkTo(Landmarks.Home, "Bedtime").GoInside(Landmarks.Home, 8, "Asleep", extra: 6),
                outdoors => outdoors.Roam(200, "Bedtime").Play(Clips.Sleep, 8, "Bedtime", extra: 6))
            .Play(Clips.Stretch, 2)),
    ];
}

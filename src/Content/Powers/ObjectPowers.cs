using Content.Behaviours;
using Content.Effects;
using Content.Objects;
using Content.Objects.Kinds;
using Marrowfen;
using Marrowfen.Behaviours.Data;
using Marrowfen.GodPowers;
using Marrowfen.Peeps.Behaviours.Actions;
using Orvane.Data;

namespace Content.Powers;

/// <summary>
/// What the god powers do to each kind of object. A power that could do no good there says so, and costs nothing.
/// </summary>
public static class ObjectPowers
{
    private const int ThoughtSeconds = 4;

    extension(Steps steps)
    {
        /// <summary>Shows the term "GodPowers/{term}" in the status window.</summary>
        public Steps Tell(string term) =>
            steps.Do(new GodPowerSetThought { Thought = $"GodPowers/{term}", Seconds = ThoughtSeconds });

        private Steps AddUpTo(IntData count, int amount, int most) =>
            steps.If(count, ComparisonType.LE, most - amount, room => room.Add(count, amount),
                otherwise: full => full.Set(count, most));
    }

    extension(ObjectState state)
    {
        public ObjectState Grows(Farm farm, int capacity) => state
            .Answers(GodPowerType.Butterfly, farm, steps => steps.AddUpTo(farm.Crops, capacity / 3, capacity).Tell("Pollinated"))
            .Answers(GodPowerType.Thunderstorm, farm, steps => steps.Set(farm.Crops, capacity).Tell("Watered"));

        public ObjectState Ripens(Collectable patch) => state.Answers(GodPowerType.Timewarp, patch, steps => steps
            .Do(new SetDoubleDataAction { DataVariable = patch.RegrownAt, NewValue = 0 })
            .Tell("Ripened"));

        public ObjectState AlreadyRipe() => state.OnGodPower(
            GodPowerType.Timewarp,
            Behaviour.ForGodPower("AlreadyRipe", steps => steps.Tell("AlreadyRipe"), suppressesPower: true));

        /// <summary>A site that no builder has begun, which is when it is paid for.</summary>
        public ObjectState NothingToLift() => state.OnGodPower(
            GodPowerType.Levitate,
            Behaviour.ForGodPower("NothingToLift", steps => steps.Tell("NothingToLift"), suppressesPower: true));

        /// <summary>Builders must begin the work, which is when it is paid for, and they must finish it.</summary>
        public ObjectState Rises(BuildingSite site) => state.Answers(GodPowerType.Levitate, site, steps => steps
            .If(site.Step, ComparisonType.LE, 0, unbegun => unbegun.Tell("NothingToLift").End())
            .If(site.Step, ComparisonType.GE, site.StepCount, finished => finished.End())
            .AddUpTo(site.Step, Math.Max(1, site.StepCount / 4), site.StepCount - 1)
            .Tell("Lifted"));

        public ObjectState Shakes(PlacedObject thing, string chips) => state
            .Answers(GodPowerType.Lightning, thing, steps => steps.Strike(thing, chips).Tell("Singed"))
            .Answers(GodPowerType.Earthquake, thing, steps => steps.Strike(thing, chips).Tell("Rattled"))
            .Answers(GodPowerType.Whirlwind, thing, steps => steps.Strike(thing, EffectPool.Leaves).Tell("Swept"));

        private ObjectState Answers(GodPowerType power, PlacedObject thing, Action<Steps> describe) =>
            state.OnGodPower(power, Behaviour.ForGodPower($"{power}-{thing.Key}", steps => steps.Strike(thing).Then(describe)));
    }
}

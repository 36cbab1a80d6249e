/*
 * Casts a god power at a rod in a clearing and checks who answers, whether energy is spent and
 * what is left in the scene. The rod's reaction decides first; the village's ground rule, set up
 * by GuardGround, matters only when the rod ignores the power.
 */
using Content.Behaviours;
using Content.Islands.Main;
using Marrowfen.GameEvents;
using Marrowfen.GodPowers;
using Marrowfen.Players;
using Marrowfen.Villages;
using Orvane.Data;
using Orvane.GameEvents;

namespace Game.Tests.Marrowfen.InteractiveObjects;

public sealed class GodPowerTests : ObjectTest
{
    [Theory]
    [InlineData("reacts", false, 10, true, true, false)]
    [InlineData("reacts", true, 9, false, false, false)]
    [InlineData("suppresses", true, 10, true, false, false)]
    [InlineData("ignores", true, 10, false, true, false)]
    [InlineData("ignores", false, 10, false, false, true)]
    public void APowerIsPaidForOnlyWhenItLands(
        string target, bool groundAllowed, int energy, bool struck, bool paid, bool refused)
    {
        var (hit, fallback, uses) = (new BoolData(), new BoolData(), 0);
        var answer = Behaviour.ForGodPower("Answer", steps => steps.Set(hit), suppressesPower: target == "suppresses");
        Place(new("Rod")
        {
            At = Clearing,
            States = graph => graph.State(
                "Idle", state => state.OnGodPower(target == "ignores" ? GodPowerType.Fog : GodPowerType.Light, answer)),
        });
        GuardGround(groundAllowed, Behaviour.ForGodPower("Refusal", steps => steps.Set(fallback)));
        // Takes both villagers to the drop-off, so that the rod is what the power meets in the
        // clearing.
        Worker.SetWorldPosition(Sites.DropOff.Position.WithZ(0));
        Other.SetWorldPosition(Worker.WorldPosition);
        // Spends the surplus, leaving exactly 10, the price of the power, or 9, one too few.
        Player.Instance.Energy.UseEnergy(Player.Instance.Energy.CurrentEnergy - energy);
        GameEventManager.Instance.Subscribe<GodPowerUsedEvent>(_ => uses++);
        var power = new GodPowerDefinition
        {
            Type = GodPowerType.Light,
            DisplayName = "",
            Description = "",
            EnergyCost = 10,
            Template = new Template("Beam", () => new SceneObject("Beam")),
        };

        // The result tells only that the power could be afforded: it is true even when the rod
        // suppresses the power or the ground refuses it, and nothing is paid then.
        Assert.Equal(energy >= 10, GodPowerExecutor.Execute(power, Clearing.WithZ(3)));
        Game.Step(4);

        Assert.Equal((struck, refused, paid ? 1 : 0), (hit.Value, fallback.Value, uses));
        Assert.Equal(paid ? 0 : energy, Player.Instance.Energy.CurrentEnergy);
        // The beam takes x and y from the target but its own depth: aimed at z 3, it stands at z
        // -5.
        Assert.Equal(paid ? Clearing.WithZ(-5) : null, Scenes.FindByName("Beam")?.Position);
        Assert.Null(Scenes.FindByName("GodPowerBehaviourRunnerObject"));
    }

    private void GuardGround(bool isAllowed, GodPowerBehaviour refusal)
    {
        // The condition reads a constant flag, so isAllowed alone decides whether bare ground
        // accepts a power; if not, the refusal behaviour runs.
        var manager = new GodPowerSpawnOnNothingManager
        {
            VillageConditions =
            [
                new VillageCondition { Conditions = Conditions.All(Condition.Is(new BoolData { Value = isAllowed })) },
            ],
            BehaviourWhenCannotSpawn = refusal,
        };
        // The property is written through reflection, which works with a setter that is not
        // public.
        typeof(Village).GetProperty(nameof(Village.GodPowerSpawnOnNothingManager))!.SetValue(Game.Village, manager);
    }
}

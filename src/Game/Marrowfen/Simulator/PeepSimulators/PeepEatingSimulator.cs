using Marrowfen.Tech;

namespace Marrowfen.Simulator.PeepSimulators;

/// <summary>Rations, hunger, and the health that a fed villager regains.</summary>
public static class PeepEatingSimulator
{
    private const int ChanceOfRationWhenShort = 50;
    private const int ChanceOfHarmFromMissedRation = 30;
    private const int ChanceOfSecondHelping = 75;
    private const int MercyChanceOfStarvationDamage = 80;
    private const int ChanceOfRecuperatingWhenOld = 20;

    public static void Simulate(Peep peep, Village village, SimulatorSummary summary)
    {
        if (village.VillageIsEnlightened || village.ResourceManager.GetResource(VillageResourceType.Food) is not { } food)
        {
            return;
        }

        var (health, settings) = (peep.HealthStatus, village.GameSettings);
        if (food.Amount > settings.Food.FoodOkLevel / 2 || RandomUtils.Chance(ChanceOfRationWhenShort))
        {
            Eat();
        }
        else if (RandomUtils.Chance(ChanceOfHarmFromMissedRation))
        {
            // A death here still leaves the rest of the draws to be made, so the slice's later draws keep their places;
            // the dead take no harm and no healing from them.
            health.ModifyHealth(-1, HealthCauses.LowFood);
        }

        // Drawn before asking whether the villager lives, for the same reason; the dead take no second helping.
        if (food.Amount > settings.Food.FoodAbundantLevel && RandomUtils.Chance(ChanceOfSecondHelping) && health.IsAlive())
        {
            Eat();
        }

        if (food.Amount <= 0)
        {
            Starve(health, settings);
        }
        else if (!health.IsSick)
        {
            // Drawn at full health too, so that a seeded slice makes the same draws whatever the villagers' health.
            Recuperate(health, settings);
        }

        void Eat()
        {
            food.ModifyAmount(-settings.Food.FoodConsumptionRate);
            summary.FoodConsumed += settings.Food.FoodConsumptionRate;
        }
    }

    private static void Starve(HealthStatus health, GameSettings settings)
    {
        if (RandomUtils.Chance(settings.DecisionModifiers.ChanceOfStarvationDamage)
            && (health.Health - 1 > settings.Wellbeing.HealthMercyLevel || RandomUtils.Chance(MercyChanceOfStarvationDamage)))
        {
            health.ModifyHealth(-1, HealthCauses.Starvation);
        }
    }

    private static void Recuperate(HealthStatus health, GameSettings settings)
    {
        var healing = TechManager.Instance.GetLevel(VillageTechResearch.Type.Healing);
        var oldAge = settings.Wellbeing.AgeElderly + (healing * settings.TechResearch.MedicineLongevityBonus);
        if ((RandomUtils.Chance(settings.DecisionModifiers.ChanceOfRecuperating) || healing > 1)
            && (health.GetAge() < oldAge || RandomUtils.Chance(ChanceOfRecuperatingWhenOld)))
        {
            health.ModifyHealth(1, HealthCauses.Recuperation);
        }
    }
}

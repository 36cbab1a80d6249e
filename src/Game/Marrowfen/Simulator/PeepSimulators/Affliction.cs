using Marrowfen.Tech;

namespace Marrowfen.Simulator.PeepSimulators;

/// <summary>What sickness and curses have in common: a technology makes them rarer, and they go easier on the weak.</summary>
/// <param name="rangeByLevel">The die that is rolled at each level of the technology; the last serves all higher levels.</param>
internal sealed class Affliction(string cause, VillageTechResearch.Type protection, int[] rangeByLevel)
{
    /// <summary>Half the time an affliction does not even roll.</summary>
    public static bool PassesBy() => RandomUtils.Chance(50);

    public bool Strikes()
    {
        var level = Math.Clamp(TechManager.Instance.GetLevel(protection), 0, rangeByLevel.Length - 1);
        return Rng.Range(0, rangeByLevel[level]) <= (level < 2 ? 3 : 2);
    }

    public void TryToDamage(HealthStatus health, Village village, int chance, int mercyChance)
    {
        var (hurts, showsNoMercy) = (RandomUtils.Chance(chance), RandomUtils.Chance(mercyChance));
        if (hurts && (health.Health > village.GameSettings.Wellbeing.HealthMercyLevel || showsNoMercy))
        {
            health.ModifyHealth(-1, cause);
        }
    }
}

/*
 * Adds a cheat menu entry for each technology type except None, and each entry raises its
 * technology by one level. The entries differ only in the type they pass to Increase, which hands
 * the work to the TechManager.
 */
using CheatsMenu;

namespace Marrowfen.Tech;

internal static class VillageTechResearchCheats
{
    private const string Group = "Village";

    [Cheat("Increase Breeding Tech", Group)]
    public static void IncreaseBreeding() => Increase(VillageTechResearch.Type.Breeding);

    [Cheat("Increase Construction Tech", Group)]
    public static void IncreaseConstruction() => Increase(VillageTechResearch.Type.Construction);

    [Cheat("Increase Crafting Tech", Group)]
    public static void IncreaseCrafting() => Increase(VillageTechResearch.Type.Crafting);

    [Cheat("Increase Exploration Tech", Group)]
    public static void IncreaseExploration() => Increase(VillageTechResearch.Type.Exploration);

    [Cheat("Increase Farming Tech", Group)]
    public static void IncreaseFarming() => Increase(VillageTechResearch.Type.Farming);

    [Cheat("Increase Healing Tech", Group)]
    public static void IncreaseHealing() => Increase(VillageTechResearch.Type.Healing);

    [Cheat("Increase Research Tech", Group)]
    public static void IncreaseResearch() => Increase(VillageTechResearch.Type.Research);

    [Cheat("Increase Spirituality Tech", Group)]
    public static void IncreaseSpirituality() => Increase(VillageTechResearch.Type.Spirituality);

    /// <summary>
    /// Goes through the TechManager as the game does, so its instance must be there.
    /// VillageTechResearch.IncreaseLevel clamps the sum to the highest priced level: with a maximum
    /// of 3, a village at 3 stays at 3.
    /// </summary>
    private static void Increase(VillageTechResearch.Type type) => TechManager.Instance.IncreaseLevel(type, 1);
}

/*
 * Adds to one of the open village's stocks by cheat command. Each command hands its type and a
 * display name to Add, which looks up the stock and changes it.
 */
using CheatsMenu;

namespace Marrowfen.Villages;

internal static class VillageResourceCheats
{
    private const string Group = "Village";

    [Cheat("Add Food Resource", Group)]
    public static void AddFoodResource(int amountToAdd) => Add(VillageResourceType.Food, "Food", amountToAdd);

    [Cheat("Add Wood Resource", Group)]
    public static void AddWoodResource(int amountToAdd) => Add(VillageResourceType.Wood, "Wood", amountToAdd);

    [Cheat("Add Stone Resource", Group)]
    public static void AddStoneResource(int amountToAdd) => Add(VillageResourceType.Stone, "Stone", amountToAdd);

    [Cheat("Add Tech Points Resource", Group)]
    public static void AddTechPointsResource(int amountToAdd) => Add(VillageResourceType.TechPoints, "Tech Points", amountToAdd);

    private static void Add(VillageResourceType type, string name, int amount)
    {
        if (Village.Instance?.ResourceManager.GetResource(type) is { } resource)
        {
            // The stock clamps the result to its bounds: at 90 with a maximum of 100, adding 20
            // gives 100. A negative amount takes away, down to the minimum.
            resource.ModifyAmount(amount);
        }
        else
        {
            // Reached both without an open village and when the village lacks this stock.
            Log.Error($"Couldn't find '{name}' resource in the Village to add to");
        }
    }
}

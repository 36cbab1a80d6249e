namespace Marrowfen.Peeps.AI;

/// <summary>The food questions that decisions ask. Without a food resource every comparison is false.</summary>
internal static class VillageLarder
{
    public static int? Food(this Village village) => village.ResourceManager.GetResource(VillageResourceType.Food)?.Amount;

    public static bool IsFoodAbundant(this Village village) => village.Food() >= village.GameSettings.Food.FoodAbundantLevel;
}

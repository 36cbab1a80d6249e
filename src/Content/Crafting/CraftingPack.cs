using Content.Islands.Cinder;
using Content.Islands.Frost;
using Marrowfen.Features.Crafting;

namespace Content.Crafting;

/// <summary>Every village's stash knows every item in the catalog, so that ships can carry anything anywhere.</summary>
public sealed class CraftingPack : IContentPack
{
    public const string Label = "Crafting";

    /// <summary>Every puzzle can be solved with the first, which is free; the puzzles' rewards pay for the others.</summary>
    public static IReadOnlyList<CraftingStationDefinition> Stations => [new(0), new(25), new(75)];

    private static IEnumerable<CraftingItemDefinition> AllGathered =>
        [.. Items.AllGathered, .. CinderItems.AllGathered, .. FrostItems.AllGathered];

    private static IEnumerable<CraftingComboDefinition> AllRecipes =>
        [.. Recipes.All, .. CinderItems.Recipes, .. FrostItems.Recipes];

    public void Register(AssetCatalog catalog)
    {
        catalog.AddToLabel(Label, () => AllGathered.Concat(AllRecipes.Select(recipe => recipe.Result)));
        catalog.AddToLabel(Label, () => AllRecipes);
    }
}

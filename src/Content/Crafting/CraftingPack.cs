using Marrowfen.Features.Crafting;

namespace Content.Crafting;

/// <summary>Every village's stash knows every item in the catalog, so that ships can carry anything anywhere.</summary>
public sealed class CraftingPack : IContentPack
{
    public const string Label = "Crafting";

    /// <summary>Every puzzle can be solved with the first, which is free; the puzzles' rewards pay for the others.</summary>
    public static IReadOnlyList<CraftingStationDefinition> Stations => [new(0), new(25), new(75)];

    public void Register(AssetCatalog catalog)
    {
        catalog.AddToLabel(Label, () => Items.AllGathered.Concat(Recipes.All.Select(recipe => recipe.Result)));
        catalog.AddToLabel(Label, () => Recipes.All);
    }
}

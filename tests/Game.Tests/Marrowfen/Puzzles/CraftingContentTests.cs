/*
 * Checks the authored crafting content for gaps: missing texts, ambiguous recipes, and common
 * items of the main island that cannot be obtained or serve no purpose.
 */
using Content.Crafting;
using Content.Islands.Main.Story;
using Game.Tests.Content;
using Marrowfen.Features.Crafting;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps.Behaviours.Actions;

namespace Game.Tests.Marrowfen.Puzzles;

public sealed class CraftingContentTests
{
    [Fact]
    public void EveryItemHasItsTextsAndOnlyOneRecipeMakesItOrTakesItsPair()
    {
        using var game = new Playtest().ToMainMenu();
        var (items, recipes) = (Assets.All<CraftingItemDefinition>(), Assets.All<CraftingComboDefinition>());

        Assert.Distinct(items.Select(item => item.Id));
        Assert.All(
            items.SelectMany(item => new[] { item.Id, item.Id + "_desc" }),
            term => Assert.True(Terms.Has("CraftingItems/" + term)));
        Assert.Distinct(recipes.Select(recipe => recipe.Result.Id));
        // A recipe matches its own pair, so exactly one match means that no other recipe takes it.
        Assert.All(recipes, recipe => Assert.Single(recipes, other => other.Matches(recipe.Item1.Id, recipe.Item2.Id)));
    }

    [Fact]
    public void OnTheMainIslandEveryCommonItemHasASourceAndAUse()
    {
        using var game = new Playtest().StartVillage();
        var placed = Authored.In([game.Village.Owner.FindChild("InteractiveObjects")!]);
        var recipes = Recipes.All.ToList();
        var items = Items.AllGathered.Concat(recipes.Select(recipe => recipe.Result)).ToList();

        var obtainable = placed.Of<RegenerativeCraftingCollectable>()
            .Select(each => each.Thing.CraftingItemDefinition).ToHashSet();
        // Starts from what can be collected and adds each result as its recipe passes. Going up by
        // level, a recipe may use results of earlier ones but never one that is made later.
        foreach (var recipe in recipes.OrderBy(recipe => recipe.Level))
        {
            Assert.True(obtainable.IsSupersetOf([recipe.Item1, recipe.Item2]), $"{recipe.Result.Id} comes before what it takes");
            obtainable.Add(recipe.Result);
        }

        // An item has a use if a carrying action takes it or a recipe consumes it.
        var wanted = placed.Of<CarryCraftingResourceAction>().Select(each => each.Thing.CraftingItemDefinition)
            .Concat(recipes.SelectMany(recipe => new[] { recipe.Item1, recipe.Item2 }));
        // Comparing the ids left over with nothing makes a failure name the items at fault.
        Assert.Empty(items.Except(obtainable).Select(item => item!.Id));
        Assert.Empty(items.Except(wanted).Select(item => item.Id));
        Assert.All(MainPuzzles.All, puzzle => Assert.InRange(puzzle.Steps.Count, 2, 5));
    }
}

/*
 * Plays the Cinderreach island: its opening chapters and a night away, the rules of single
 * puzzles, and whether its crafting items and sites fit together. Settle brings a fresh game to
 * the island, and Establish sets a fact directly, so a test can begin at the step it is about. The
 * opening chapters are played by a Steward, the puzzles by dragging villagers and using powers.
 */
using Content.Crafting;
using Content.Islands.Cinder;
using Content.Islands.Cinder.Story;
using Content.Islands.Terrain;
using Content.Puzzles;
using Harness.Playthroughs;
using Marrowfen.Features.Crafting;
using Marrowfen.GodPowers;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps.AI;
using Marrowfen.Peeps.Behaviours.Actions;
using Marrowfen.Peeps.Data;
using Marrowfen.Villages;
using Orvane.Data;

namespace Game.Tests.Content.Islands;

public sealed class CinderreachTests
{
    [Fact]
    public void ThreeUnskilledSettlersOpenTheForgeInAnHourAndOutliveANight()
    {
        using var game = new Playtest().StartVillage().OpenTheSeas().SettleOn(CinderObjects.Island);
        var steward = new Steward(game);

        CinderChapters.Puzzles.Take(2).ToList().ForEach(chapter => chapter.Play(steward));
        // The hour is checked before the twelve hours away, which are not part of the limit.
        Assert.True(steward.Elapsed < TimeSpan.FromHours(1), $"{steward.Elapsed}");
        steward.StayAway(TimeSpan.FromHours(12));

        Assert.Equal((CinderObjects.Island, 3), (game.Village.VillageId, game.Village.Peeps.GetAlivePeeps().Count));
        Assert.True(game.Stock(VillageResourceType.Food) > 250);
        Assert.True(steward.FindPuzzle(nameof(DewCatcher))!.IsDone() && steward.FindPuzzle(nameof(MountainsBreath))!.IsDone());
        Assert.True(game.Village.Features.Find<CraftingFeature>()!.IsAvailable);
    }

    [Fact]
    public void AVentStoppedOutOfTurnBlowsEveryPlug()
    {
        using var game = Settle();

        // Pairs of the vent tried and the number stopped afterwards. Vent 2 cannot begin, and vent
        // 3 after vent 1 throws the count back to 0. Trying vent 1 again while two are stopped
        // does no harm and leaves 2, so vent 3 then completes the set.
        foreach (var (vent, stopped) in new[] { (2, 0), (1, 1), (3, 0), (1, 1), (2, 2), (1, 2), (3, 3) })
        {
            game.DragOnto(game.Peeps[0], $"Vent{vent}");
            // Waits for the villager to leave the behaviour, as the count is only final once the
            // attempt is over.
            game.RunUntil(() => Playtest.Doing(game.Peeps[0]) != $"StopVent{vent}", seconds: 30);
            Assert.Equal(stopped, MountainsBreath.Stopped.Value);
        }
    }

    [Fact]
    public void OnlyHeatClothesGetTheEggAcrossTheLavaField()
    {
        using var game = Settle();
        var bearer = game.Peeps[0];

        game.DragOnto(bearer, ColdEgg.Egg.ID);
        game.RunUntil(() => Playtest.Doing(bearer) == BehaviourIds.MissingHotOutfit, seconds: 30);
        game.RunFor(1);
        // The egg must still lie where it was placed: being turned back may not move it.
        Assert.Equal(ColdEgg.Egg.At, game.Village.Objects.GetObject(ColdEgg.Egg.ID)!.Owner.PositionXY);

        // Counts the weavery as finished without playing it, so that the hat stand can dress the
        // villager.
        Establish(game, PortableShade.Weavery.IsSatisfied);
        game.DragOnto(bearer, PortableShade.HatStand.ID);
        game.RunUntil(() => bearer.Appearance.SkinPack == Appearance.HeatPack, seconds: 30);
        game.DragOnto(bearer, ColdEgg.Egg.ID);
        game.RunUntil(ColdEgg.Nest.Met("Laid").Evaluate, seconds: 90);
    }

    [Fact]
    public void LightningMakesGlassOnlyOnceTheRodStands()
    {
        using var game = Settle();
        var circle = CinderBeacon.Circle;

        // The same strike fails first and works later, so the rod is the only difference between
        // the two.
        Assert.False(Strike());
        Establish(game, circle.Met("Rodded"));
        Assert.True(Strike());

        bool Strike()
        {
            game.UsePower(GodPowerType.Lightning, () => circle.At.WithZ(0));
            game.RunFor(8);
            return circle.IsSatisfied.Evaluate();
        }
    }

    [Fact]
    public void AllThatIsAskedForCanBeMadeHereAndAllOfItsOwnIsAskedFor()
    {
        using var game = Settle();
        var placed = Authored.In([game.Village.Owner.FindChild("InteractiveObjects")!]);
        var obtainable = placed.Of<RegenerativeCraftingCollectable>().Select(each => each.Thing.CraftingItemDefinition)
            .ToHashSet();
        // One pass is enough because recipes are taken by level: a result made at level 1 is
        // already in the set when a recipe of level 2 asks for it.
        foreach (var recipe in Recipes.All.Concat(CinderItems.Recipes).OrderBy(recipe => recipe.Level))
        {
            obtainable.UnionWith(obtainable.IsSupersetOf([recipe.Item1, recipe.Item2]) ? [recipe.Result] : []);
        }

        var own = CinderItems.AllGathered.Concat(CinderItems.Recipes.Select(recipe => recipe.Result)).ToList();
        // An item is wanted if a placed object has it carried there or if one of the island's own
        // recipes uses it up.
        var wanted = placed.Of<CarryCraftingResourceAction>().Select(each => each.Thing.CraftingItemDefinition)
            .Concat(CinderItems.Recipes.SelectMany(recipe => new[] { recipe.Item1, recipe.Item2 }));
        // Lists the island's own items that cannot be obtained, followed by those that nothing
        // asks for.
        Assert.Empty(own.Except(obtainable).Concat(own.Except(wanted)).Select(item => item!.Id));
    }

    /// <summary>
    /// Reads the surfaces from the island's description, so no game has to be started.
    /// </summary>
    [Fact]
    public void ShipsAndTheDolphinHaveDeepWater() => Assert.All(
        [CinderSites.BoatLanding, CinderSites.DolphinHome, .. CinderSites.Moorings, .. CinderSites.DiveSpots],
        site => Assert.Equal(Surface.Lagoon, CinderIsland.Island.Surfaces.At(site)));

    private static Playtest Settle() => new Playtest().StartVillage().SettleOn(CinderObjects.Island);

    /// <summary>
    /// The variable behind the fact must be a BoolData, or the cast throws. The game then runs on
    /// for a moment so that objects can react to the new value.
    /// </summary>
    private static void Establish(Playtest game, Fact fact)
    {
        ((BoolData)fact.Variable).Value = true;
        game.RunFor(1);
    }
}

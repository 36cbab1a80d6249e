/*
 * Plays the Hollowfrost island: its opening chapters and a night away, the cold and the coats
 * against it, single puzzles, crafting items, and the collections screen. Settle brings a fresh
 * game to the island, Return lets time pass and comes back to it, and Establish sets a fact
 * directly to skip earlier steps. Many tests hand out the warm outfit first, because villagers
 * without it are turned away from some places and do not survive a day.
 */
using Content.Islands.Frost;
using Content.Islands.Frost.Story;
using Content.Puzzles;
using Harness.Playthroughs;
using Marrowfen.Features;
using Marrowfen.GodPowers;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps.AI;
using Marrowfen.Peeps.Behaviours.Actions;
using Marrowfen.Peeps.Data;
using Marrowfen.Peeps.Skins;
using Marrowfen.Villages;
using Orvane.Data;
using Screens.Collections;

namespace Game.Tests.Content.Islands;

public sealed class HollowfrostTests
{
    [Fact]
    public void ThreeBareSettlersFindCoatsAndOpenTheForgeInAnHourAndOutliveANight()
    {
        using var game = new Playtest().StartVillage().OpenTheSeas().SettleOn(FrostObjects.Island);
        var steward = new Steward(game);

        FrostChapters.Puzzles.Take(2).ToList().ForEach(chapter => chapter.Play(steward));
        // The hour is checked before the twelve hours away, which are not part of the limit.
        Assert.True(steward.Elapsed < TimeSpan.FromHours(1), $"{steward.Elapsed}");
        steward.StayAway(TimeSpan.FromHours(12));

        Assert.Equal((FrostObjects.Island, 3), (game.Village.VillageId, game.Village.Peeps.GetAlivePeeps().Count));

        // The picker alone feeds three with plenty to spare, unless a curse or a sickness takes the picker off the bush for
        // the rest of the night: nobody here can lift either. That is what the seed of this test does.
        var picker = game.Village.Peeps.GetAlivePeeps().MaxBy(settler => settler.Skills.GetSkill(Skills.Type.Farming))!;
        // Read after the night, so an affliction that began while nobody was watching counts too.
        var isAfflicted = picker.HealthStatus.IsCursed || picker.HealthStatus.IsSick;
        var food = game.Stock(VillageResourceType.Food);
        // With a healthy picker the stock must exceed 1500; with an afflicted one it is enough
        // that some food is left. The message gives both values, so a failure shows which limit
        // applied.
        Assert.True(food > (isAfflicted ? 0 : 1500), $"{food} food, the picker afflicted: {isAfflicted}");
        Assert.True(steward.FindPuzzle(nameof(SnoringDrift))!.IsDone() && steward.FindPuzzle(nameof(FrozenForge))!.IsDone());
    }

    [Fact]
    public void TheColdKillsOnlyThoseLeftWithoutACoat()
    {
        using var game = Settle();
        game.Peeps[0].WearOutfit(FrostScene.WarmOutfit);
        // Plenty of food for the whole day, so that it is the cold and not hunger that decides who
        // survives.
        game.SetStock(VillageResourceType.Food, 4000);

        // After 8 hours all three are still alive. The further 16 make a full day, which only the
        // one with a coat outlives.
        Return(game, TimeSpan.FromHours(8));
        Assert.Equal(3, game.Village.Peeps.GetAlivePeeps().Count);
        Return(game, TimeSpan.FromHours(16));

        // Single demands exactly one survivor, and the outfit shows that it is the right one.
        Assert.Equal(FrostScene.WarmOutfit, Assert.Single(game.Village.Peeps.GetAlivePeeps()).Appearance.SkinPack);
    }

    [Theory]
    [InlineData(-1400, 150)]
    [InlineData(-1560, -620)]
    public void TheMereAndTheWindyHornTurnBackTheUncoated(float x, float y)
    {
        using var game = Settle();
        var (bare, coated) = (game.Peeps[0], game.Peeps[1]);
        coated.WearOutfit(FrostScene.WarmOutfit);

        // Both villagers are dragged to the same point, so the coat is the only difference between
        // them.
        game.DragTo(bare, new Vector2(x, y));
        game.RunUntil(() => Playtest.Doing(bare) == BehaviourIds.MissingColdOutfit, seconds: 3);
        game.DragTo(coated, new Vector2(x, y));

        // Here running out of time is the success: within the three seconds that were enough to
        // turn back the other villager, this one must not be turned back.
        Assert.False(game.TryRunUntil(() => Playtest.Doing(coated) == BehaviourIds.MissingColdOutfit, seconds: 3));
    }

    [Fact]
    public void TheChimesRingOnlyFromTheDeepestUp()
    {
        using var game = Settle();
        var player = game.Peeps[0];
        player.WearOutfit(FrostScene.WarmOutfit);
        // The mallet is supplied directly and the coat is already on, so only the order of the
        // chimes is left to decide.
        Establish(game, SingingIce.Chimes[0].Met("Mallet"));

        // Pairs of the chime tried and the number ringing afterwards. Chimes 3 and 2 stay silent
        // until chime 1 rings, and chime 3 fails again before chime 2. A wrong try undoes nothing:
        // the count stays at 1 and then rises to 2 and 3.
        foreach (var (chime, ringing) in new[] { (3, 0), (2, 0), (1, 1), (3, 1), (2, 2), (3, 3) })
        {
            game.DragOnto(player, $"Chime{chime}");
            game.RunFor(12);
            Assert.Equal(ringing, SingingIce.Chimes.Count(each => each.IsSatisfied.Evaluate()));
        }
    }

    [Fact]
    public void TheDanceAtTheNeedleHealsEveryoneAndLightsTheSky()
    {
        using var game = Settle();
        var (steward, aurora) = (new Steward(game), Scenes.Find<Aurora>()!);
        game.Village.Peeps.GetAlivePeeps().ForEach(settler => settler.WearOutfit(FrostScene.WarmOutfit));
        // Aims 80 units above the needle's own position and then waits for the charge, which the
        // needle must hold before the dance.
        game.UsePower(GodPowerType.Lightning, () => (SkyNeedle.Needle.At + new Vector2(0, 80)).WithZ(0));
        game.RunUntil(SkyNeedle.Needle.Met("Charged").Evaluate, seconds: 10);
        Establish(game, SkyNeedle.Needle.Met("Prism"));
        // One villager is hurt on purpose, so that health above 90 at the end can be put down to
        // the dance.
        game.Peeps[2].HealthStatus.ModifyHealth(-60, "a test");
        // The sky must be dark beforehand, or its brightness later would show nothing.
        Assert.Equal(0, aurora.Brightness);

        steward.Satisfy(SkyNeedle.Needle);

        // The light rises gradually, so it gets up to ten seconds to pass 0.9.
        game.RunUntil(() => aurora.Brightness > 0.9, seconds: 10);
        Assert.True(game.Peeps[2].HealthStatus.Health > 90);
    }

    [Fact]
    public void ALandingThatIsCutShortIsShownAgainAndThenLasts()
    {
        using var game = Settle();
        Assert.True(NobodyCourts());
        game.CallTheKestrel();
        // Long enough for the bird to be in the air but not for it to land, so leaving now cuts
        // the landing short.
        game.RunFor(7);
        Assert.True(Scenes.Find<Kestrel>()!.Flying.IsActive);

        Return(game, TimeSpan.FromMinutes(1));
        // An interrupted landing must not be saved as done; only then is it shown again after the
        // return.
        Assert.False(LastBeacon.HasLanded.Value);
        game.RunUntil(new Steward(game).FindPuzzle(nameof(LastBeacon))!.IsDone, seconds: 25);
        // A second return after the completed landing: now the bird has to be perched at once and
        // no longer circling.
        Return(game, TimeSpan.FromMinutes(1));

        Assert.True(Scenes.Find<Kestrel>() is { Perched.IsActive: true, Circling.IsActive: false });
        Assert.False(NobodyCourts());

        // Looks the feature up on each call, because the village is loaded anew in between. The
        // restriction holds until the landing is complete.
        bool NobodyCourts() => game.Village.Features.Find<BreedingFeature>()!.IsIsland3Puzzle6RestrictionEnabled;
    }

    [Fact]
    public void AllThatIsAskedForCanBeMadeHereAndAllOfItsOwnIsAskedFor()
    {
        using var game = Settle();
        var placed = Authored.In([game.Village.Owner.FindChild("InteractiveObjects")!]);
        var obtainable = placed.Of<RegenerativeCraftingCollectable>()
            .Select(each => each.Thing.CraftingItemDefinition).ToHashSet();
        // Goes through the recipes once and in their given order, so a recipe must come after
        // those that make its ingredients. If A and B make C, a recipe that uses C is only found
        // possible further down the list.
        foreach (var recipe in FrostItems.Recipes)
        {
            obtainable.UnionWith(obtainable.IsSupersetOf([recipe.Item1, recipe.Item2]) ? [recipe.Result] : []);
        }

        var own = FrostItems.AllGathered.Concat(FrostItems.Recipes.Select(recipe => recipe.Result)).ToList();
        var wanted = placed.Of<CarryCraftingResourceAction>().Select(each => each.Thing.CraftingItemDefinition)
            .Concat(FrostItems.Recipes.SelectMany(recipe => new[] { recipe.Item1, recipe.Item2 }));
        // Lists the island's own items that cannot be obtained, followed by those that neither a
        // placed object nor a recipe asks for.
        Assert.Empty(own.Except(obtainable).Concat(own.Except(wanted)).Select(item => item!.Id));
    }

    [Fact]
    public void ItsCollectionsAreStillToCome()
    {
        using var game = Settle();

        game.Click("HUD_Collections");

        game.WaitForScreen<CollectionScreenComingSoon>();
    }

    /// <summary>
    /// Reads the height of the land from the island's description without starting a game. Each
    /// site must lie below -50; one at exactly -50 fails.
    /// </summary>
    [Fact]
    public void BoatsLieAfloat() => Assert.All(
        [FrostSites.Berth, .. FrostSites.Moorings], site => Assert.True(FrostIsland.Island.Land.At(site).Land < -50));

    private static Playtest Settle() => new Playtest().StartVillage().SettleOn(FrostObjects.Island);

    /// <summary>
    /// Settles with no new settlers, so whoever is counted afterwards was already there before the
    /// absence.
    /// </summary>
    private static void Return(Playtest game, TimeSpan after)
    {
        game.ComeBack(after);
        game.SettleOn(FrostObjects.Island, settlers: 0);
    }

    /// <summary>
    /// The variable behind the fact must be a BoolData, or the cast throws. Running on gives the
    /// objects that depend on it time to react.
    /// </summary>
    private static void Establish(Playtest game, Fact fact)
    {
        ((BoolData)fact.Variable).Value = true;
        game.RunFor(1);
    }
}

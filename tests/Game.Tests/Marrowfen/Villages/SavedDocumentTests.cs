/*
 * Pins down the saved JSON documents: their members, that loading and saving again keeps them, and
 * what becomes of damaged or older ones. RelaunchAndReadSaves gives the documents as texts by key,
 * while RelaunchWithSaves works the other way and plants a text before the village is entered.
 * PlayALittle makes the village whose saves the member and round-trip tests read. Members joins an
 * object's property names in document order, so a member that moves fails a test as surely as one
 * that is missing.
 */
using Marrowfen.InteractiveObjects;
using Marrowfen.Peeps.Data;
using Marrowfen.Players;
using Marrowfen.Ships;
using Marrowfen.Tech;
using Marrowfen.Villages;
using Newtonsoft.Json.Linq;
using Orvane.Persistence;
using Screens.Tech;

namespace Game.Tests.Marrowfen.Villages;

public sealed class SavedDocumentTests
{
    [Fact]
    public void TheDocumentsHaveExactlyTheirMembers()
    {
        using var game = PlayALittle();

        // Values that do not open with a brace are left out, since JObject.Parse would throw on
        // them.
        var saved = game.RelaunchAndReadSaves()
            .Where(pair => pair.Value.StartsWith('{')).ToDictionary(pair => pair.Key, pair => JObject.Parse(pair.Value));

        var player = saved["Player"]["data"]!;
        Assert.Equal("data", Members(saved["Player"]));
        Assert.Equal("time world_time energy dailyRewards Statistics tutorials", Members(player));
        Assert.Equal("last_save elapsed paused pausedAt timers", Members(player["time"]));
        // There is a first timer to look at because PlayALittle starts the Kettle.
        Assert.Equal("id tc", Members(player["time"]!["timers"]![0]));
        Assert.Equal("last_save elapsed", Members(player["world_time"]));
        Assert.Equal("energy max_energy last_regenerate_time unlocked_energy_extenders", Members(player["energy"]));
        Assert.Equal(
            "VillageResurrections SessionCount SessionCountLifetime SessionToday LastDayPlayed LastLaunch DaysActive "
            + "DaysActiveLifetime PauseCount PauseLifetime ResetCount USDSpent PuzzleCompleted Flags",
            Members(player["Statistics"]));
        Assert.Equal("CompletedTutorials", Members(player["tutorials"]));

        var village = saved["MainIsland"]["data"]!;
        // A check on the beginning alone: sections after tech_research may come and go without
        // failing it, but the order of those listed counts.
        Assert.StartsWith(
            "time puzzles necklaces cracks farmable_regen Statistics potion_manager resources tech_research", Members(village));
        Assert.Equal("last_save elapsed last_sim", Members(village["time"]));
        Assert.Equal("last_regen", Members(village["farmable_regen"]));
        Assert.Equal(
            "villageResurrections rainStartTimer rainTimer rainIntensity triggers "
            + "islandEventTime islandEventLast islandEventToTrigger",
            Members(village["Statistics"]));
        // The whole entry is compared, so an extra member would fail as well as a wrong amount.
        // The 35 is the wood set in PlayALittle.
        Assert.Equal(JToken.Parse("""{"type": "Wood", "amount": 35}"""), village["resources"]!["Resources"]![1]);
        Assert.Equal(
            "Breeding Construction Crafting Farming Healing Research Spirituality Exploration",
            Members(village["tech_research"]!["levels_mapping"]));

        Assert.Equal(2, saved["TechManager"].SelectToken("tech_research.levels_mapping.Spirituality")!.Value<int>());
        Assert.Equal("ship_count ships", Members(saved["ShipManager"]));
        var ship = saved["ShipManager"]["ships"]![0]!;
        Assert.Equal("id type health curr_village dest_village peeps crafting_items state state_start_time", Members(ship));
        // The destination must be written out as null. Were the member left out, the indexer would
        // give no token and reading its Type would throw.
        Assert.Equal((2, 1, JTokenType.Null), ((int)ship["type"]!, (int)ship["state"]!, ship["dest_village"]!.Type));
        Assert.Equal("key records", Members(saved["MainIslandPeeps0"]));
    }

    // Making a type's contract on its first read held up the entry into the village.
    [Fact]
    public void StartUpPreparesTheReadingOfEverySectionThatAGrownVillageSaves()
    {
        using var game = new Playtest().StartBusyVillage(villagers: 6);
        game.BuildEverything();

        var sections = ((JObject)JObject.Parse(game.RelaunchAndReadSaves()["MainIsland"])["data"]!).Properties();

        // Compared in both directions: a saved section without a listed type fails, and so does a
        // listed type whose section this village does not save.
        Assert.Equal(sections.Select(section => section.Name).Order(), VillagePersistence.SectionTypes.Keys.Order());
        // Assert.Subset takes the larger set first, so this demands that every listed type has
        // been prepared, while other prepared types are allowed.
        Assert.Subset(GameJson.Prepared.ToHashSet(), VillagePersistence.SectionTypes.Values.ToHashSet());
        HashSet<Type> lanes = [typeof(SaveLane<PeepData>), typeof(SaveLane<InteractiveObjectData>)];
        Assert.Subset(GameJson.Prepared.ToHashSet(), lanes);

        // Each section is read as the type listed for it: read so and written again, it is what was saved.
        var read = typeof(GameJson).GetMethod(nameof(GameJson.Deserialize))!;
        foreach (var section in sections)
        {
            // The type is known only at run time, so the generic method is closed over it by
            // reflection. It is static, hence the null target.
            var record = read.MakeGenericMethod(VillagePersistence.SectionTypes[section.Name])
                .Invoke(null, [section.Value.ToString()])!;
            // Compared as JSON trees and not as texts, so differences in white space do not count.
            // The section's name is the message on failure.
            Assert.True(JToken.DeepEquals(section.Value, JToken.Parse(GameJson.Serialize(record))), section.Name);
        }
    }

    [Fact]
    public void LoadingAndSavingAgainChangesNothingButTheClocks()
    {
        using var game = PlayALittle();

        // The first reload of a young village finds its cracks open, which reveals a collection.
        game.ComeBack();
        game.RunFor(1);
        var first = game.RelaunchAndReadSaves();

        // The calls below ask for the village, ships, technology and a villager's record to be
        // saved again without changing what they hold; raising Spirituality by 0 keeps its level.
        // Otherwise the second reading could merely repeat the texts of the first.
        game.EnterVillage();
        game.Village.TimeManager.Save();
        ShipManager.Instance.SaveData();
        TechManager.Instance.IncreaseLevel(VillageTechResearch.Type.Spirituality, 0);
        game.Peeps[0].Persistence.Data.Commit();
        var second = game.RelaunchAndReadSaves();

        Assert.Equal(first.Keys.Order(), second.Keys.Order());
        // Player is left out because its clocks have moved on; its parts that must stay the same
        // are compared by path below. The other documents must match character for character.
        Assert.All(first.Keys.Except(["Player"]), key => Assert.Equal(first[key], second[key]));
        Assert.All(
            ["energy", "tutorials", "time.timers", "Statistics.Flags"],
            path =>
                Assert.Equal(
                    JObject.Parse(first["Player"])["data"]!.SelectToken(path),
                    JObject.Parse(second["Player"])["data"]!.SelectToken(path)));
    }

    /// <summary>
    /// The texts fail at different depths: JSON cut short, a word where a number belongs, an array
    /// in place of the object, an unknown kind of resource, something that is not JSON, and a
    /// section that is null.
    /// </summary>
    [Theory]
    [InlineData("Player", "{\"data\": {\"time\"")]
    [InlineData("Player", """{"data": {"time": {"elapsed": "soon"}, "energy": 7}}""")]
    [InlineData("MainIsland", "[]")]
    [InlineData("MainIsland", """{"data": {"resources": {"Resources": [{"type": "Cheese"}]}}}""")]
    [InlineData("ShipManager", "<ships/>")]
    [InlineData("TechManager", """{"tech_research": null}""")]
    public void AnUnreadableTextIsKeptAndTheGameGoesOnWithDefaults(string key, string text)
    {
        using var game = new Playtest().ToMainMenu();
        game.RelaunchWithSaves((key, text));

        game.StartVillage();

        Assert.Equal((600, 100), (game.Stock(VillageResourceType.Food), Player.Instance.Energy.CurrentMaxEnergy));
        // The text must still be there unaltered under a key of its own, even though the game has
        // gone on with defaults.
        Assert.Contains(game.RelaunchAndReadSaves(), pair => pair.Key.StartsWith("Unreadable.") && pair.Value == text);
        game.ExpectError(key);
    }

    [Fact]
    public void ABadSectionSparesItsNeighboursAndAnUnknownOneIsDropped()
    {
        using var game = new Playtest().ToMainMenu();
        // Each entry tries something different: a null section, one of the wrong type, one with an
        // unknown name, and among the stocks a negative amount and the kind None.
        game.RelaunchWithSaves(("MainIsland", """
            {"data": {"time": null, "Statistics": "?", "retired": {}, "tech_research": {"levels_mapping": {"Farming": 2}},
            "resources": {"Resources": [{"type": "Wood", "amount": 12},
            {"type": "Food", "amount": -5}, {"type": "None", "amount": 1}]}}}
            """));

        game.StartVillage();

        game.ExpectError("Statistics");
        // Wood is read as saved although Statistics beside it is unreadable, and the -5 of food
        // comes out as 0.
        Assert.Equal((12, 0), (game.Stock(VillageResourceType.Wood), game.Stock(VillageResourceType.Food)));
        Assert.Equal(2, TechManager.Instance.GetLevel(VillageTechResearch.Type.Farming));
        // A changed stock gives the village something to save, so that the text read next is the
        // game's own and not the planted one.
        game.SetStock(VillageResourceType.Wood, 13);
        Assert.DoesNotContain("retired", game.RelaunchAndReadSaves()["MainIsland"]);
    }

    [Fact]
    public void AnOldSaveHandsOverItsClockAndItsSpirituality()
    {
        using var game = new Playtest().ToMainMenu();
        // TechManager gets null for its text, so the Spirituality found there at the end can only
        // have come from the village's document.
        game.RelaunchWithSaves(("TechManager", null), ("MainIsland", """
            {"data": {"time": {"elapsed": 5000, "last_sim": 4000},
            "tech_research": {"levels_mapping": {"Spirituality": 2, "Exploration": 3}}}}
            """));

        game.EnterVillage();

        // The clock goes on from last_sim, 4000, and not from the 5000 in elapsed.
        Assert.Equal(4000, game.Village.TimeManager.GetTime());
        // Exploration stood beside Spirituality in the old document but is not handed over with
        // it.
        Assert.Equal("""{"tech_research":{"levels_mapping":{"Spirituality":2}}}""", game.RelaunchAndReadSaves()["TechManager"]);
    }

    [Fact]
    public void ALevelSavedBelowThePriceListIsShownAsMasteredAndNeverSoldForNothing()
    {
        using var game = new Playtest().ToMainMenu();
        game.RelaunchWithSaves(("TechManager", """{"tech_research": {"levels_mapping": {"Spirituality": -1}}}"""));
        game.EnterVillage();
        // With 100 of each currency in hand, a purchase at a price of nothing would go unnoticed
        // in the balances, so the popup is checked after each click too.
        game.SetStock(VillageResourceType.TechPoints, 100);
        game.SetVovevodur(100);
        var row = game.OpenScreen<TechScreen>().Owner.GetAllInChildren<TechHolder>()
            .Single(row => row.SkillType == VillageTechResearch.Type.Spirituality);

        Assert.Equal(("Mastered", "Mastered"), (row.UpgradeButtonCostText.Text, row.VovevodurUpgradeCostText.Text));
        foreach (var button in new[] { row.UpgradeButton, row.VovevodurUpgradeButton })
        {
            game.Click(button);
            Assert.False(row.InfoPop.Owner.IsActive);
        }

        // The level after the saved -1 is 0, and the price list has no entry for it.
        game.ExpectError("Level 0 of spirituality has no price");
        Assert.Equal((100, 100), (game.Stock(VillageResourceType.TechPoints), game.Vovevodur));
    }

    /// <summary>
    /// A token that is missing or is not an object throws here, which fails the calling test.
    /// </summary>
    private static string Members(JToken? token) =>
        string.Join(' ', ((JObject)token!).Properties().Select(property => property.Name));

    /// <summary>
    /// The caller owns the game returned and must dispose of it. Each step puts something into a
    /// document that the tests look for: the wood, a trigger, a timer, a shared technology level
    /// and a ship with a villager aboard. Peeps[3] needs at least four founders.
    /// </summary>
    private static Playtest PlayALittle()
    {
        var game = new Playtest().StartVillage();
        game.RunFor(10);
        game.SetStock(VillageResourceType.Wood, 35);
        game.Village.StatisticsManager.SetTrigger("Visited");
        Player.Instance.Time.StartTimer("Kettle", 300);
        TechManager.Instance.SetLevel(VillageTechResearch.Type.Spirituality, 2);
        ShipManager.Instance.BuildShip(ShipType.TransportVessel, "MainIsland")!
            .TransferPeepFromVillage(game.Peeps[3], game.Village);
        return game;
    }
}

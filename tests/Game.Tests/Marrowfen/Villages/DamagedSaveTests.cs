using System.Diagnostics.CodeAnalysis;
using Content.Islands;
using Marrowfen.Features.Collections;
using Marrowfen.GameWorld;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps.Data;
using Marrowfen.Players;
using Marrowfen.Ships;
using Marrowfen.Tech;
using Microsoft.Data.Sqlite;
using Modules;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvane.Localization;
using Orvane.Persistence;
using Orvane.Time;
using Screens;
using Screens.NewVillage;
using Services.Backend.Calls;
using States;

namespace Game.Tests.Marrowfen.Villages;

/// <summary>A damaged document costs what it held since its last good save, never another document's villagers or time.</summary>
public sealed class DamagedSaveTests
{
    private const double Multiplier = 4380;

    private static double WorldSeconds => Player.Instance.WorldTime.GetTime() / Multiplier;

    private static bool Told => Scenes.FindAll<GenericAlert>().Exists(alert =>
        alert.TitleText.Text == "Save_Damaged_Title".Localize() && ScreenManager.IsScreenActive(alert));

    [Theory]
    [InlineData("cut short")]
    [InlineData("garbage")]
    [InlineData("without data")]
    [InlineData("empty")]
    [InlineData("a null clock")]
    [InlineData("a number for paused")]
    [InlineData("a clock without its seconds")]
    public void ADamagedPlayerDocumentCostsNoVillagerAndTheAbsenceCountsFromTheVillage(string harm)
    {
        using var game = Played();
        var (living, world) = (game.Village.Peeps.GetAlivePeeps().Count, WorldSeconds);

        ReturnWith(game, TimeSpan.FromHours(2), "Player", text => harm switch
        {
            "cut short" => text[..(text.Length / 2)],
            "garbage" => "\u0007~ tide-worn ~",
            "without data" => "{}",
            "a null clock" => Set(text, "time", JValue.CreateNull()),
            "a number for paused" => Set(text, "time.paused", new JValue(1e30)),
            "a clock without its seconds" => Set(text, "time", new JObject()),
            _ => "",
        });

        Assert.Equal(living, game.Village.Peeps.GetAlivePeeps().Count);
        Assert.InRange(WorldSeconds - world, 2 * 3600, (2 * 3600) + 120);
        Assert.True(Told);
        Assert.True(game.ForgiveErrors("\"Player\" cannot be read") > 0);
    }

    /// <summary>
    /// A world clock that no play counts to, or one that is no number, would have every villager live the longest absence in
    /// one catch-up: it is told of, and the world clock goes on from the village.
    /// </summary>
    [Theory]
    [InlineData("Player", "world_time.elapsed", "1e30")]
    [InlineData("Player", "world_time.elapsed", "NaN")]
    [InlineData("MainIsland", "time.last_sim", "1e30")]
    [InlineData("Player", "time.elapsed", "1e30")]
    [InlineData("Player", "world_time.elapsed", "true")]
    [InlineData("MainIsland", "time.last_sim", "\"5\"")]
    public void AClockBeyondAnyPlayIsToldOfAndCostsNoVillagerAYear(string key, string path, string value)
    {
        using var game = Played();
        var (living, world) = (game.Village.Peeps.GetAlivePeeps().Count, WorldSeconds);

        ReturnWith(game, TimeSpan.Zero, key, text => Set(text, path, JToken.Parse(value)));

        Assert.Equal(living, game.Village.Peeps.GetAlivePeeps().Count);
        Assert.InRange(WorldSeconds - world, 0, 120);
        Assert.True(Told);
        game.ExpectError(key);
    }

    /// <summary>The developer's commands that add time take any number, so a tester's clocks may stand below 0.</summary>
    [Fact]
    public void AClockThatATestersCommandMovedBelowNothingLoadsAsItWasSaved()
    {
        using var game = Played();
        var living = game.Village.Peeps.GetAlivePeeps().Count;

        ReturnWith(game, TimeSpan.Zero, "Player", text => Set(text, "time.elapsed", new JValue(-86_000.5)));

        Assert.False(Told);
        Assert.InRange(Player.Instance.Time.GetTime(), -86_000.5, -86_000.5 + 120);
        Assert.Equal(living, game.Village.Peeps.GetAlivePeeps().Count);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("{\"data\": {}}")]
    public void AnEmptiedIslandDocumentIsToldOf(string emptied)
    {
        using var game = Played();

        ReturnWith(game, TimeSpan.Zero, "MainIsland", _ => emptied);

        Assert.Equal(["Save_Damaged_Village".Localize("Marrowfen")], ToldLosses());
        game.ExpectError("MainIsland");
    }

    /// <summary>
    /// The game always writes every stock with its kind and amount, so a section without them lost them, rather than holding a
    /// new village's stocks.
    /// </summary>
    [Theory]
    [InlineData("resources", "{}")]
    [InlineData("resources", "{\"Resources\": null}")]
    [InlineData("resources.Resources[0]", "{}")]
    [InlineData("resources.Resources", "[]")]
    public void AStocksSectionThatLostItsStocksIsToldOf(string path, string value)
    {
        using var game = Played();

        ReturnWith(game, TimeSpan.Zero, "MainIsland", text => Set(text, path, JToken.Parse(value)));

        Assert.Equal(["Save_Damaged_Village".Localize("Marrowfen")], ToldLosses());
        game.ExpectError("resources");
    }

    /// <summary>
    /// Every build writes these lists and maps, if empty, so one saved as anything else, or holding a record that does not read,
    /// lost what it held. It costs only itself: the player clock, energy and counters, the island's next event and its other
    /// lists of finds read as saved.
    /// </summary>
    [Theory]
    [InlineData("MainIsland", "Statistics.triggers", "null")]
    [InlineData("MainIsland", "Statistics.triggers", "\"Dawn\"")]
    [InlineData("MainIsland", "Statistics.triggers", "[\"Dawn\", {}]")]
    [InlineData("MainIsland", "collections.CollectionItems", "[]")]
    [InlineData("MainIsland", "collections.CollectionItems", "{\"Shells\": [{\"id\": \"conch\", \"isCollected\": \"yes\"}]}")]
    [InlineData("MainIsland", "collections.CollectionsDiscovered", "\"Shells\"")]
    [InlineData("MainIsland", "collections.CollectionsDiscovered", "[[\"Shells\"], null]")]
    [InlineData("MainIsland", "collections.NewCollections", "{}")]
    [InlineData("MainIsland", "potion_manager.potion_expirations", "null")]
    [InlineData("MainIsland", "tech_research.levels_mapping", "null")]
    [InlineData("MainIsland", "tech_research.levels_mapping", "\"Farming\"")]
    [InlineData("Player", "tutorials.CompletedTutorials", "null")]
    [InlineData("Player", "tutorials.CompletedTutorials", "\"Welcome\"")]
    [InlineData("Player", "Statistics.Flags", "null")]
    [InlineData("Player", "Statistics.Flags", "\"MainIsland\"")]
    [InlineData("Player", "energy.unlocked_energy_extenders", "null")]
    [InlineData("Player", "energy.unlocked_energy_extenders", "\"Shrine\"")]
    [InlineData("Player", "time.timers", "null")]
    [InlineData("Player", "time.timers", "\"Harvest\"")]
    [InlineData("Player", "time.timers", "[{\"id\": \"Harvest\", \"tc\": \"soon\"}]")]
    [InlineData("Player", "time.timers", "[null]")]
    [InlineData("Player", "Statistics.Flags", "[\"MainIsland\", {}]")]
    [InlineData("Player", "Statistics.PuzzleCompleted", "\"Shrine\"")]
    [InlineData("Player", "Statistics.PuzzleCompleted", "[[\"Shrine\"]]")]
    [InlineData("Player", "energy.unlocked_energy_extenders", "[[\"Shrine\"]]")]
    [InlineData("TechManager", "tech_research.levels_mapping", "null")]
    [InlineData("TechManager", "tech_research.levels_mapping", "\"Spirituality\"")]
    [InlineData("SavePoolManager", "ids", "null")]
    [InlineData("SavePoolManager", "ids", "\"MainIslandPeeps\"")]
    [InlineData("Player", "Statistics.Flags Statistics.PuzzleCompleted", "\"Shrine\"")]
    [InlineData("Player", "Statistics.Flags Statistics.PuzzleCompleted", "[[\"Shrine\"]]")]
    [InlineData("MainIsland", "collections.CollectionsDiscovered collections.NewCollections", "[{}]")]
    public void ACollectionSavedAsAnythingElseIsToldOf(string key, string paths, string value)
    {
        using var game = Played();
        Player.Instance.StatisticsManager.IncrementRevive(2);
        Player.Instance.StatisticsManager.IncrementUSDSpent(5);
        var (clock, energy) = (Player.Instance.Time.GetTime(), Player.Instance.Energy);
        energy.AddEnergy(energy.CurrentMaxEnergy);
        energy.UseEnergy(energy.CurrentEnergy - 37);
        var nextEvent = game.Village.TimeManager.GetTime() + 1e9;
        game.Village.StatisticsManager.SetIslandEventTime(nextEvent);
        var collections = game.Village.Features.Find<CollectionFeature>()!;
        collections.SetCollected("Shells", "conch", true);
        collections.SetCollectionDiscovered("Shells");
        collections.SetCollectionNew("Relics");

        // Two lists torn in one section each cost only themselves.
        var torn = paths.Split(' ');
        ReturnWith(
            game, TimeSpan.Zero, key, text => torn.Aggregate(text, (damaged, path) => Set(damaged, path, JToken.Parse(value))));

        // The player's loss reads "your clock, energy and rewards", which the list of losses splits.
        var loss = key switch
        {
            "Player" => "Save_Damaged_Player",
            "MainIsland" => "Save_Damaged_Village",
            _ => "Save_Damaged_Other",
        };
        Assert.Equal(loss.Localize("Marrowfen"), string.Join(", ", ToldLosses()));
        var lists = torn.Select(path => path.Split('.')[^1]).ToList();
        Assert.Contains(game.Errors, error => lists.All(error.Text.Contains));
        game.ExpectError(lists[0]);
        var statistics = Player.Instance.StatisticsManager;
        Assert.InRange(Player.Instance.Time.GetTime(), clock, clock + 120);
        Assert.Equal((true, 5f), (statistics.HasRevived(), statistics.GetUSDSpent()));
        Assert.InRange(Player.Instance.Energy.CurrentEnergy, 37, 39);
        Assert.Equal(nextEvent, game.Village.StatisticsManager.GetIslandEventTime());
        collections = game.Village.Features.Find<CollectionFeature>()!;
        (string List, bool Kept)[] finds =
        [
            ("CollectionItems", collections.IsCollected("Shells", "conch")),
            ("CollectionsDiscovered", collections.IsCollectionDiscovered("Shells")),
            ("NewCollections", collections.IsCollectionNew("Relics")),
        ];
        Assert.All(finds, find => Assert.Equal(!torn.Contains($"collections.{find.List}"), find.Kept));
    }

    /// <summary>
    /// The entries of these lists stand each for itself, so one that does not read costs only itself: it is told of, and the
    /// names, timers and finds beside it are kept, a one-time event's mark among them.
    /// </summary>
    [Theory]
    [InlineData("MainIsland", "Statistics.triggers", "[\"Dawn\", {}, \"Ember\"]", "Dawn Ember", "")]
    [InlineData("MainIsland", "Statistics.triggers", "[\"Dawn\", null, 7]", "Dawn 7", "")]
    [InlineData("Player", "Statistics.Flags", "[\"Ferry\", [\"Ford\"], \"Cairn\"]", "Ferry Cairn", "Ford")]
    [InlineData("Player", "Statistics.PuzzleCompleted", "[[\"Shrine\"], \"Cairn\"]", "Cairn", "Shrine")]
    [InlineData("Player", "Statistics.PuzzleCompleted", "[\"Shrine\", null, \"Cairn\"]", "Shrine Cairn", "")]
    [InlineData(
        "Player", "time.timers", "[{\"id\": \"Harvest\", \"tc\": 1e12}, {\"id\": \"Sowing\", \"tc\": \"soon\"}, null]", "Harvest",
        "Sowing")]
    [InlineData("MainIsland", "collections.CollectionsDiscovered", "[\"Shells\", null, \"Relics\"]", "Shells Relics", "")]
    [InlineData("MainIsland", "collections.NewCollections", "[{}, \"Relics\"]", "Relics", "")]
    [InlineData("MainIsland", "collections.CollectionItems",
        "{\"Shells\": [{\"id\": \"conch\", \"isCollected\": true}, {\"id\": \"cowrie\", \"isCollected\": \"yes\"}], "
        + "\"Relics\": 4}",
        "Shells/conch", "Shells/cowrie")]
    public void ATornListKeepsTheEntriesThatRead(string key, string path, string value, string kept, string lost)
    {
        using var game = Played();

        ReturnWith(game, TimeSpan.Zero, key, text => Set(text, path, JToken.Parse(value)));

        Assert.True(Told);
        game.ExpectError(path.Split('.')[^1]);
        var collections = game.Village.Features.Find<CollectionFeature>()!;
        bool Holds(string entry) => path switch
        {
            "Statistics.triggers" => game.Village.StatisticsManager.HasTrigger(entry),
            "Statistics.Flags" => Player.Instance.StatisticsManager.IsFlagSet(entry),
            "Statistics.PuzzleCompleted" => Player.Instance.StatisticsManager.IsPuzzleComplete(entry),
            "time.timers" => Player.Instance.Time.IsTimerRunning(entry),
            "collections.CollectionItems" => collections.GetCollectionItem(entry.Split('/')[0], entry.Split('/')[1]) is not null,
            "collections.CollectionsDiscovered" => collections.IsCollectionDiscovered(entry),
            _ => collections.IsCollectionNew(entry),
        };
        Assert.All(kept.Split(' '), entry => Assert.True(Holds(entry), entry));
        Assert.All(lost.Split(' ', StringSplitOptions.RemoveEmptyEntries), entry => Assert.False(Holds(entry), entry));
        Assert.DoesNotContain(null, Player.Instance.StatisticsManager.GetPuzzleCompleted() ?? []);
    }

    /// <summary>
    /// The extenders are earned by the levels of Spirituality, kept in a document of their own: a torn list of them is earned
    /// again from those levels once they are read, and until then the meter keeps the maximum it saved, so the energy above the
    /// default maximum is not cut. They are saved again, so the next start is sound.
    /// </summary>
    [Theory]
    [InlineData("\"Spirituality1\"")]
    [InlineData("null")]
    [InlineData("[[\"Spirituality1\"]]")]
    [InlineData("[\"Spirituality2\", {}]")]
    public void ATornListOfEarnedExtendersIsEarnedAgainFromTheLevelsOfSpirituality(string value)
    {
        using var game = Played();
        TechManager.Instance.SetLevel(VillageTechResearch.Type.Spirituality, 3);
        var energy = Player.Instance.Energy;
        energy.AddEnergy(energy.CurrentMaxEnergy);
        energy.UseEnergy(10);
        Assert.Equal((150, 160), (energy.CurrentEnergy, energy.CurrentMaxEnergy));
        var saved = game.RelaunchAndReadSaves();
        game.Module<UserDataModule>().LockSave();
        game.Step(3);
        game.PutInCloud("Player", Set(saved["Player"], "energy.unlocked_energy_extenders", JToken.Parse(value)));

        game.Relaunch();
        game.ToMainMenu();
        game.RunFor(3);
        game.ExpectError("unlocked_energy_extenders");
        energy = Player.Instance.Energy;
        Assert.Equal(160, energy.CurrentMaxEnergy);
        Assert.InRange(energy.CurrentEnergy, 150, 152);
        game.EnterVillage();
        game.RunFor(3);
        Assert.Equal("Save_Damaged_Player".Localize("Marrowfen"), string.Join(", ", ToldLosses()));

        var resaved = JObject.Parse(game.RelaunchAndReadSaves()["Player"]).SelectToken("data.energy")!;
        Assert.Equal(160, (int)resaved["max_energy"]!);
        Assert.Equal(
            ["Spirituality1", "Spirituality2", "Spirituality3"], resaved["unlocked_energy_extenders"]!.Values<string>().Order());

        // Earned again, the maximum follows the extenders as it always did.
        game.EnterVillage();
        TechManager.Instance.SetLevel(VillageTechResearch.Type.Spirituality, 4);
        game.RunFor(3);
        Assert.Equal(180, Player.Instance.Energy.CurrentMaxEnergy);
    }

    // A list of extenders that reads is what was earned: the levels do not earn it again at a start, as the meter's maximum is
    // corrected to follow it.
    [Fact]
    public void AListOfEarnedExtendersThatReadsIsNotEarnedAgainFromTheLevels()
    {
        using var game = Played();
        TechManager.Instance.SetLevel(VillageTechResearch.Type.Spirituality, 3);
        var saved = game.RelaunchAndReadSaves();
        game.Module<UserDataModule>().LockSave();
        game.Step(3);
        game.PutInCloud("Player", Set(saved["Player"], "energy.unlocked_energy_extenders", new JArray()));

        game.Relaunch();
        game.EnterVillage();
        game.RunFor(3);
        Assert.Equal(100, Player.Instance.Energy.CurrentMaxEnergy);
        Assert.Empty(game.Module<UserDataModule>().Damaged);
    }

    // A list that is not there at all is an empty one, as before these lists were written: nothing is told.
    [Theory]
    [InlineData("MainIsland", "Statistics.triggers")]
    [InlineData("MainIsland", "potion_manager.potion_expirations")]
    [InlineData("MainIsland", "tech_research.levels_mapping")]
    [InlineData("Player", "tutorials.CompletedTutorials")]
    [InlineData("Player", "Statistics.Flags")]
    [InlineData("Player", "energy.unlocked_energy_extenders")]
    [InlineData("Player", "time.timers")]
    [InlineData("TechManager", "tech_research.levels_mapping")]
    [InlineData("SavePoolManager", "ids")]
    public void ACollectionLeftOutLoadsEmptyWithoutAWord(string key, string path)
    {
        using var game = Played();

        ReturnWith(game, TimeSpan.Zero, key, text =>
        {
            var document = JObject.Parse(text);
            Find(document, path).Parent!.Remove();
            return document.ToString(Formatting.None);
        });

        Assert.DoesNotContain(Scenes.FindAll<GenericAlert>(), alert => alert.TitleText.Text == "Save_Damaged_Title".Localize());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ACutVillagerLaneKeepsTheVillagersBeforeTheCutAndSaysSo()
    {
        using var game = Played();
        var first = game.Peeps.Take(2).Select(peep => peep.DisplayName).ToList();

        ReturnWith(game, TimeSpan.Zero, "MainIslandPeeps0", text => CutAfter(text, 2));

        Assert.Equal(first, game.Village.Peeps.GetAlivePeeps().Select(peep => peep.DisplayName));
        Assert.True(Told);
        game.ExpectError("MainIslandPeeps0");
    }

    /// <summary>
    /// A part of a villager's record emptied, or a member of it removed. A part or member whose default changes nothing of the
    /// villager's life loads by its default, as an older or sparser record would; one whose default would kill them or throw
    /// their age (health, birth, their last simulated moment) is damage: that villager's loss is told of, and every other
    /// villager lives on. So is a health outside 0 to 100, which no change leaves, and a text such as the cause of a death
    /// saved as null, which the reader takes for no text. A sound lane tells of nothing.
    /// </summary>
    [Theory]
    [InlineData("", false, false)]
    [InlineData("Identity", false, false)]
    [InlineData("HealthStatus", false, true)]
    [InlineData("ReproductionInfo", false, false)]
    [InlineData("Preferences", false, false)]
    [InlineData("Skills", false, false)]
    [InlineData("Activity", false, true)]
    [InlineData("Appearance", false, false)]
    [InlineData("HealthStatus", true, true)]
    [InlineData("HealthStatus.Health", true, true)]
    [InlineData("HealthStatus.BirthTime", true, true)]
    [InlineData("Activity.LastSimTime", true, true)]
    [InlineData("Skills.skills_mapping.Farming", true, false)]
    [InlineData("Appearance.SkinPack", true, false)]
    [InlineData("ReproductionInfo.PregnantTime", true, false)]
    [InlineData("ReproductionInfo.PregnantTime", true, true, "ReproductionInfo.IsPregnant", "true")]
    [InlineData("HealthStatus.DeathTime", true, true, "HealthStatus.Health", "0")]
    [InlineData("ReproductionInfo.PregnantTime", true, true, "ReproductionInfo.IsPregnant", "\"True\"")]
    [InlineData("HealthStatus.DeathTime", true, true, "HealthStatus.Health", "-3")]
    [InlineData("", false, true, "HealthStatus.Health", "-1")]
    [InlineData("", false, true, "HealthStatus.Health", "101")]
    [InlineData("", true, true)]
    [InlineData("", false, true, "HealthStatus.DeathCause", "null")]
    public void AVillagerRecordMissingWhatTheirLifeHangsOnIsToldOfAndTheOthersLiveOn(
        string member, bool removed, bool damage, string given = "", string value = "")
    {
        using var game = Played();
        var living = game.Village.Peeps.GetAlivePeeps().Select(peep => peep.Persistence.RecordId).ToList();
        var harmed = "";

        ReturnWith(game, TimeSpan.Zero, "MainIslandPeeps0", text =>
        {
            var document = JObject.Parse(text);
            var record = document.SelectToken("records[3]")!;
            harmed = (string)record["pool_id"]!;
            if (given.Length > 0)
            {
                ((JValue)record.SelectToken(given)!).Value = ((JValue)JToken.Parse(value)).Value;
            }

            if (member.Length > 0 && removed)
            {
                record.SelectToken(member)!.Parent!.Remove();
            }
            else if (removed)
            {
                record.Replace(JValue.CreateNull());
            }
            else if (member.Length > 0)
            {
                record[member] = new JObject();
            }

            return document.ToString(Formatting.None);
        });

        var alive = game.Village.Peeps.GetAlivePeeps().Select(peep => peep.Persistence.RecordId).ToList();
        if (!damage)
        {
            Assert.Equal(living, alive);
            Assert.False(Told);
            return;
        }

        Assert.Equal(living.Where(id => id != harmed), alive.Where(id => id != harmed));
        Assert.Equal(["Save_Damaged_Villagers".Localize("Marrowfen")], ToldLosses());
        game.ExpectError("MainIslandPeeps0");
    }

    /// <summary>
    /// The game writes every villager's record with its id. One saved without it read as 0, the first villager's, and a ship
    /// that took either aboard took both out of the lane: the one left ashore was gone at the next launch. It takes a fresh id
    /// instead, and the lane's text is kept and told of.
    /// </summary>
    [Fact]
    public void AVillagerSavedWithoutTheirIdIsGivenAFreshOneAndNoShipTakesAnotherWithThem()
    {
        using var game = Played();
        var harmed = "";
        var saved = "";

        ReturnWith(game, TimeSpan.Zero, "MainIslandPeeps0", text =>
        {
            var document = JObject.Parse(text);
            var record = (JObject)document.SelectToken("records[3]")!;
            harmed = $"{record.SelectToken("Identity.FirstName")} {record.SelectToken("Identity.LastName")}";
            record.Remove("pool_id");
            return saved = document.ToString(Formatting.None);
        });

        var ids = game.Peeps.Select(peep => peep.Persistence.RecordId).ToList();
        Assert.Equal(ids.Distinct(), ids);
        Assert.Equal(["Save_Damaged_Villagers".Localize("Marrowfen")], ToldLosses());
        game.ExpectError("MainIslandPeeps0");
        var ashore = game.Peeps.Select(peep => peep.DisplayName).Where(name => name != harmed).ToList();
        Assert.Equal(5, ashore.Count);

        var raft = ShipManager.Instance.BuildShip(ShipType.SimpleRaft, VillageIds.MainIsland)!;
        raft.SkipBuildTime();
        var kept = BoardAndStartAgain(game, raft, harmed, ashore);
        Assert.Equal(saved, kept[UserDataModule.UnreadablePrefix + "MainIslandPeeps0"]);
        Assert.Equal([harmed], ShipManager.Instance.GetShip(ShipType.SimpleRaft)!.Peeps.Select(peep => peep.Identity.FullName));
    }

    /// <summary>
    /// The game writes a part a villager has nothing of their own in as "" or not at all, never as null. A null one reads as
    /// "", which shows the base skin's own and is written so with the next change: losing the villager for it would cost more
    /// than the part. Read as null, it stopped the art of the isle being readied. Any other value reads as it did, as its text.
    /// </summary>
    [Theory]
    [InlineData("null", "")]
    [InlineData("12345678901234567890", "12345678901234567890")]
    [InlineData("true", "true")]
    public void AVillagersPartSavedAsNullShowsNothingOfTheirOwn(string saved, string read)
    {
        using var game = Played();
        var (living, harmed) = (game.Village.Peeps.GetAlivePeeps().Count, "");

        ReturnWith(game, TimeSpan.Zero, "MainIslandPeeps0", text =>
        {
            var document = JObject.Parse(text);
            var look = document.SelectToken("records[3].Appearance")!;
            harmed = (string)document.SelectToken("records[3].pool_id")!;
            look["Attachments"]!["top"] = look["OriginalAttachments"]!["belt"] = JToken.Parse(saved);
            return document.ToString(Formatting.None);
        });

        Assert.Equal(living, game.Village.Peeps.GetAlivePeeps().Count);
        Assert.False(Told);
        Assert.NotEmpty(VillageScenes.FirstLook(VillageState.FirstVillageScene)());
        var look = game.Peeps.Single(peep => peep.Persistence.RecordId == harmed).Appearance;
        Assert.Equal((read, read), (look.Attachments["top"], look.OriginalAttachments["belt"]));
        Assert.All(["\"Attachments.top\"", "\"OriginalAttachments.belt\""], part => Assert.Equal(
            read.Length == 0, game.Logged.Any(entry => entry.Text.Contains($"{part} holds null"))));

        // No skin has such an id, as the game has always said when it draws one.
        Assert.Equal(read.Length == 0, game.ForgiveErrors("Invalid skin index: -1 for top") == 0);
    }

    /// <summary>
    /// A passenger goes back ashore with the id they were saved with. One saved without it read as 0, the first villager's, and
    /// once ashore a ship taking either villager aboard took both out of the lane: the one left behind was gone at the next
    /// launch. They take a fresh id of the isle the ship lies at instead, and the ships' text is kept and told of.
    /// </summary>
    [Fact]
    public void APassengerSavedWithoutTheirIdGoesAshoreWithAFreshOneAndNoShipTakesAnotherWithThem()
    {
        using var game = Played();
        var raft = ShipManager.Instance.BuildShip(ShipType.SimpleRaft, VillageIds.MainIsland)!;
        raft.SkipBuildTime();
        var first = game.Peeps.Single(peep => peep.Persistence.RecordId == "0").DisplayName;
        var harmed = game.Peeps.Last().DisplayName;
        raft.TransferPeepFromVillage(game.Peeps.Last(), game.Village);
        game.RunFor(3);
        var saved = "";

        ReturnWith(game, TimeSpan.Zero, ShipManager.SaveKey, text =>
        {
            var document = JObject.Parse(text);
            document.SelectToken("ships[0].peeps[0].pool_id")!.Parent!.Remove();
            return saved = document.ToString(Formatting.None);
        });
        game.ExpectError(ShipManager.SaveKey);

        var ship = ShipManager.Instance.GetShip(ShipType.SimpleRaft)!;
        ship.ReturnPeepToVillage(ship.Peeps.Single(), game.Village);
        var ids = game.Peeps.Select(peep => peep.Persistence.RecordId).ToList();
        Assert.Equal(ids.Distinct(), ids);
        Assert.InRange(ids.Max(int.Parse), 0, SavePoolManager.Instance.GetLastIdForPoolRecord(PoolId.MainIslandPeeps));
        Assert.Equal(["Save_Damaged_Passengers".Localize("Marrowfen")], ToldLosses());
        var ashore = game.Peeps.Select(peep => peep.DisplayName).Where(name => name != first).ToList();
        Assert.Contains(harmed, ashore);

        var kept = BoardAndStartAgain(game, ship, first, ashore);
        Assert.Equal(saved, kept[UserDataModule.UnreadablePrefix + ShipManager.SaveKey]);
    }

    /// <summary>
    /// A level saved far past the last one stands for the last one when raised: it does not wrap around below 0 and lose the
    /// technology, whether the village keeps it or the player does.
    /// </summary>
    [Theory]
    [InlineData("MainIsland", VillageTechResearch.Type.Farming, int.MaxValue)]
    [InlineData("TechManager", VillageTechResearch.Type.Spirituality, int.MaxValue)]
    [InlineData("TechManager", VillageTechResearch.Type.Exploration, int.MaxValue - 1)]
    public void ALevelSavedFarPastTheLastIsRaisedToTheLast(string key, VillageTechResearch.Type type, int saved)
    {
        using var game = Played();

        ReturnWith(game, TimeSpan.Zero, key, text => Set(text, $"tech_research.levels_mapping.{type}", saved));

        Assert.Equal(saved, TechManager.Instance.GetLevel(type));
        var last = TechManager.Instance.GetMaxLevel(type);
        Assert.Equal(last, TechManager.Instance.IncreaseLevel(type, 2));
        Assert.Equal(last, TechManager.Instance.GetLevel(type));
    }

    /// <summary>
    /// A passenger belongs to no lane, so a counter saved behind their id, or lost, is raised above them as well as above the
    /// villagers ashore: a villager made after the launch never takes the id they go back ashore with. It is the counter of
    /// the isle the ship left, also while the ship is at sea for another; and it is raised before a passenger saved without
    /// their id takes a fresh one, which would otherwise be the id another passenger holds.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(null, false, false)]
    [InlineData(2, false, true)]
    [InlineData(1, true, false)]
    public void APassengerKeepsTheirIdFromVillagersMadeWhileTheyWereAboard(int? behind, bool sailing, bool unnumbered)
    {
        using var game = Played();
        var raft = ShipManager.Instance.BuildShip(ShipType.SimpleRaft, VillageIds.MainIsland)!;
        raft.SkipBuildTime();
        var last = game.Peeps.MaxBy(peep => int.Parse(peep.Persistence.RecordId))!;
        var carried = int.Parse(last.Persistence.RecordId);
        raft.TransferPeepFromVillage(last, game.Village);
        if (unnumbered)
        {
            // The next id below stays ashore, so the lanes raise the counter to it and no further.
            Assert.Contains($"{carried - 1}", game.Peeps.Select(peep => peep.Persistence.RecordId));
            raft.TransferPeepFromVillage(game.Peeps.MinBy(peep => int.Parse(peep.Persistence.RecordId))!, game.Village);
        }

        if (sailing)
        {
            raft.TravelToVillage(VillageIds.Village2);
        }

        game.RunFor(3);

        string Counter(string text)
        {
            var document = JObject.Parse(text);
            var ids = document.SelectToken($"ids.{PoolId.MainIslandPeeps}")!;
            if (behind is { } count)
            {
                ids.Replace(carried - count);
            }
            else
            {
                ids.Parent!.Remove();
            }

            return document.ToString(Formatting.None);
        }

        string Unnumbered(string text)
        {
            var document = JObject.Parse(text);
            if (unnumbered)
            {
                document.SelectToken("ships[0].peeps[1].pool_id")!.Parent!.Remove();
            }

            return document.ToString(Formatting.None);
        }

        ReturnWith(game, TimeSpan.Zero, (SavePoolManager.SaveKey, Counter), (ShipManager.SaveKey, Unnumbered));
        if (unnumbered)
        {
            game.ExpectError(ShipManager.SaveKey);
        }

        game.Village.PeepMaker.CreatePeep(game.Village, Gender.Female, 20);
        var ship = ShipManager.Instance.GetShip(ShipType.SimpleRaft)!;
        Assert.Equal(sailing ? ShipState.Traveling : ShipState.Ready, ship.State);
        if (!sailing)
        {
            ship.Peeps.ToList().ForEach(passenger => ship.ReturnPeepToVillage(passenger, game.Village));
        }

        var ids = game.Peeps.Select(peep => peep.Persistence.RecordId)
            .Concat(ship.Peeps.Select(passenger => $"{passenger.RecordId}")).ToList();
        Assert.Equal(ids.Distinct(), ids);
        Assert.Contains($"{carried}", ids);
        Assert.Equal(unnumbered, Told);
    }

    /// <summary>
    /// A passenger's record is a villager's record carried in the ships' document, and is damaged by what damages it in a lane: that
    /// passenger's loss is told of by the isle the ship sails for, the document's text is kept, and the ship sails on with the others.
    /// The record as the game writes it comes back the same.
    /// </summary>
    [Theory]
    [InlineData("", null, false)]
    [InlineData("Identity", "{}", false)]
    [InlineData("HealthStatus", "{}", true)]
    [InlineData("Activity", "{}", true)]
    [InlineData("HealthStatus.Health", null, true)]
    [InlineData("", "null", true)]
    [InlineData("", "\"?\"", true)]
    [InlineData("HealthStatus.Health", "\"?\"", true)]
    [InlineData("HealthStatus.Health", "[]", true)]
    [InlineData("HealthStatus.Health", "-1", true)]
    public void APassengerRecordMissingWhatTheirLifeHangsOnIsToldOfAndTheShipSailsOnWithTheOthers(
        string member, string? value, bool damage)
    {
        using var game = Played();
        SetSail(game);
        var aboard = Passengers();
        var harmedText = "";

        ReturnWith(game, TimeSpan.Zero, ShipManager.SaveKey, text =>
        {
            var document = JObject.Parse(text);
            var peeps = (JArray)document.SelectToken("ships[0].peeps")!;
            if (member.Length == 0 && value is not null)
            {
                peeps[1] = JToken.Parse(value);
            }
            else if (member.Length > 0 && value is null)
            {
                peeps[1].SelectToken(member)!.Parent!.Remove();
            }
            else if (member.Length > 0)
            {
                peeps[1].SelectToken(member)!.Replace(JToken.Parse(value!));
            }

            return harmedText = document.ToString(Formatting.None);
        });

        var sailing = ShipManager.Instance.GetShip(ShipType.SimpleRaft)!;
        Assert.Equal((ShipState.Traveling, VillageIds.Village2), (sailing.State, sailing.DestinationVillageId));
        if (!damage)
        {
            Assert.False(Told);
            Assert.Equal(member.Length == 0 ? aboard : [aboard[0], Passengers()[1], aboard[2]], Passengers());
            Assert.All(sailing.Peeps, peep => Assert.True(peep.HealthStatus.Health > 0));
            return;
        }

        Assert.Equal([aboard[0], aboard[2]], Passengers());
        Assert.Equal(["Save_Damaged_Passengers".Localize("Cinderreach")], ToldLosses());
        game.ExpectError(ShipManager.SaveKey);
        var saved = game.RelaunchAndReadSaves();
        Assert.Equal(harmedText, saved[UserDataModule.UnreadablePrefix + ShipManager.SaveKey]);
        Assert.Equal([aboard[0], aboard[2]], Passengers());

        List<string> Passengers() => [.. ShipManager.Instance.GetShip(ShipType.SimpleRaft)!.Peeps.Select(GameJson.Serialize)];
    }

    /// <summary>
    /// A ship always writes its passengers as a list, an empty one when it sails with goods alone. Anything else, or none at
    /// all, lost them: it is told of by the isle the ship sails for, the text is kept, and the ship sails on.
    /// </summary>
    [Theory]
    [InlineData("[]", false)]
    [InlineData("-1", true)]
    [InlineData("null", true)]
    [InlineData("\"?\"", true)]
    [InlineData("{}", true)]
    [InlineData(null, true)]
    public void APassengerListThatIsNoListIsToldOfAndTheShipSailsOn(string? value, bool damage)
    {
        using var game = Played();
        SetSail(game);
        var harmedText = "";

        ReturnWith(game, TimeSpan.Zero, ShipManager.SaveKey, text =>
        {
            var document = JObject.Parse(text);
            var peeps = document.SelectToken("ships[0].peeps")!;
            if (value is null)
            {
                peeps.Parent!.Remove();
            }
            else
            {
                peeps.Replace(JToken.Parse(value));
            }

            return harmedText = document.ToString(Formatting.None);
        });

        var sailing = ShipManager.Instance.GetShip(ShipType.SimpleRaft);
        Assert.NotNull(sailing);
        Assert.Equal((ShipState.Traveling, VillageIds.Village2, 0), (sailing.State, sailing.DestinationVillageId, sailing.Peeps.Count));
        Assert.Equal(damage, Told);
        if (damage)
        {
            Assert.Equal(["Save_Damaged_Passengers".Localize("Cinderreach")], ToldLosses());
            game.ExpectError(ShipManager.SaveKey);
            var saved = game.RelaunchAndReadSaves();
            Assert.Equal(harmedText, saved[UserDataModule.UnreadablePrefix + ShipManager.SaveKey]);
            Assert.Equal(JTokenType.Array, JObject.Parse(saved[ShipManager.SaveKey]).SelectToken("ships[0].peeps")!.Type);
        }
    }

    /// <summary>
    /// A ship always writes its cargo as a map, an empty one when it carries none. One saved as anything else, or a count in it
    /// that does not read, lost goods: it is told of by the isle the ship sails for, the text is kept, and the ship sails on
    /// with its passengers and the goods that read.
    /// </summary>
    [Theory]
    [InlineData("{\"vine\": 4, \"clay\": 2}", "vine=4 clay=2", false)]
    [InlineData("null", "", true)]
    [InlineData("\"vine\"", "", true)]
    [InlineData("4", "", true)]
    [InlineData("[]", "", true)]
    [InlineData("{\"vine\": 4, \"clay\": null}", "vine=4", true)]
    [InlineData("{\"vine\": \"four\", \"clay\": 2}", "clay=2", true)]
    public void AShipsCargoThatDoesNotReadIsToldOfAndTheShipSailsOnWithItsPassengers(string cargo, string kept, bool damage)
    {
        using var game = Played();
        SetSail(game);
        var harmedText = "";

        ReturnWith(game, TimeSpan.Zero, ShipManager.SaveKey, text =>
        {
            var document = JObject.Parse(text);
            document.SelectToken("ships[0].crafting_items")!.Replace(JToken.Parse(cargo));
            return harmedText = document.ToString(Formatting.None);
        });

        var sailing = ShipManager.Instance.GetShip(ShipType.SimpleRaft);
        Assert.NotNull(sailing);
        Assert.Equal((ShipState.Traveling, 3), (sailing.State, sailing.Peeps.Count));
        Assert.Equal(kept, string.Join(" ", sailing.CraftingItems.Select(item => $"{item.Key}={item.Value}")));
        Assert.Equal(damage, Told);
        if (damage)
        {
            Assert.Equal(["Save_Damaged_Cargo".Localize("Cinderreach")], ToldLosses());
            game.ExpectError(ShipManager.SaveKey);
            var saved = game.RelaunchAndReadSaves();
            Assert.Equal(harmedText, saved[UserDataModule.UnreadablePrefix + ShipManager.SaveKey]);
            var mended = JObject.Parse(saved[ShipManager.SaveKey]).SelectToken("ships[0].crafting_items")!;
            Assert.Equal(kept, string.Join(" ", ((JObject)mended).Properties().Select(item => $"{item.Name}={item.Value}")));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("{\"ship_count\": 1}")]
    [InlineData("{\"ship_count\": 1, \"ships\": []}")]
    public void AnEmptiedShipsDocumentIsToldOfAndKept(string emptied)
    {
        using var game = Played();
        SetSail(game);

        ReturnWith(game, TimeSpan.Zero, ShipManager.SaveKey, _ => emptied);

        Assert.Null(ShipManager.Instance.GetShip(ShipType.SimpleRaft));
        Assert.Equal(["Save_Damaged_Ships".Localize()], ToldLosses());
        Assert.Equal(emptied, game.RelaunchAndReadSaves()[UserDataModule.UnreadablePrefix + ShipManager.SaveKey]);
        game.ExpectError(ShipManager.SaveKey);
    }

    [Theory]
    [InlineData("{\"key\": \"MainIsl")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"key\": \"MainIslandPeeps0\", \"records\": []}")]
    public void ALostTribeIsToldOfAndOfferedNewFoundersUntilItHasThem(string damaged)
    {
        using var game = Played();

        ReturnWith(game, TimeSpan.Zero, "MainIslandPeeps0", _ => damaged);
        game.ExpectError("MainIslandPeeps0");
        Assert.Empty(game.Peeps);
        Assert.Equal(["Save_Damaged_Tribe".Localize("Marrowfen")], ToldLosses());
        Assert.True(ScreenManager.IsScreenActive<NewVillageScreen>());

        game.Relaunch();
        game.EnterVillage();
        game.RunFor(3);
        game.ForgiveErrors("MainIslandPeeps0");
        Assert.False(Told);
        game.PickFounders();
        game.RunFor(3);
        Assert.NotEmpty(game.Peeps);

        // Once founded again, a tribe that has all gone away is not a lost one.
        game.Peeps.ToList().ForEach(peep =>
        {
            var record = peep.Persistence.Data;
            game.Village.PeepMaker.DeletePeep(peep, game.Village);
            record.Delete();
        });
        game.RunFor(40);
        game.Relaunch();
        game.EnterVillage();
        game.RunFor(3);
        Assert.False(ScreenManager.IsScreenActive<NewVillageScreen>());
        Assert.False(Told);
    }

    [Theory]
    [InlineData(true, "Save_Damaged_Villagers")]
    [InlineData(false, "Save_Damaged_Tribe")]
    public void DamageOnAnOuterIsleIsToldOfByTheIslesName(bool isCut, string term)
    {
        using var game = Played();
        game.SettleOn("Village2");
        game.RunFor(30);

        ReturnWith(game, TimeSpan.Zero, "Village2Peeps0", text => isCut ? CutAfter(text, 1) : "");

        game.ExpectError("Village2Peeps0");
        Assert.Equal([term.Localize("Cinderreach")], ToldLosses());
    }

    [Fact]
    public void ALostDeviceIdThatCannotBeGivenBackIsToldOf()
    {
        using var game = Played();
        game.CallBackend(new LoginWithAndroidDeviceIDRequest(Guid.NewGuid().ToString("N")) { CreateAccount = true });
        Assert.Equal(1, ForgetInBackend(game, "DELETE FROM local_state WHERE key = 'device-id'"));

        game.Relaunch();
        game.EnterVillage();
        game.RunFor(3);

        Assert.Equal(["Save_Damaged_Account".Localize()], ToldLosses());
    }

    /// <summary>
    /// A lost id whose account backend.db does not hold, as with a hosted title: only this install's memory that it was logged in
    /// before tells the loss from a first start, and without that memory nothing is told.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALostDeviceIdIsToldOfWhereThisInstallHadLoggedInBefore(bool remembers)
    {
        using var game = Played();
        Assert.Equal(
            2, ForgetInBackend(game, "DELETE FROM local_state WHERE key = 'device-id'; DELETE FROM credentials WHERE kind = 'device'"));

        if (!remembers)
        {
            Directory.Delete(Path.Combine(game.DataFolder, "device"), recursive: true);
        }

        game.Relaunch();
        game.EnterVillage();
        game.RunFor(3);

        Assert.Equal(remembers, Told);
        if (remembers)
        {
            Assert.Equal(["Save_Damaged_Account".Localize()], ToldLosses());

            // The new account is this install's own from now on.
            game.Relaunch();
            game.EnterVillage();
            game.RunFor(3);
            Assert.False(Told);
        }
    }

    [Theory]
    [InlineData("1e30")]
    [InlineData("null")]
    [InlineData("true")]
    [InlineData("-1")]
    public void ACutObjectLaneKeepsWhatWasBuiltBeforeTheCutAndAWrongValueIsToldOf(string wrong)
    {
        using var game = Played();
        var (lane, records, firePit) = FirePitLane(game);

        ReturnWith(game, TimeSpan.Zero, lane.Key, text => CutAfter(text, firePit + 1));

        Assert.True(game.Village.Objects.GetObject("FirePit")!.Owner.Get<Repairable>() is { PercentRepaired: >= 1 });
        Assert.True(Told);
        game.ExpectError(lane.Key);

        var step = records[firePit]["data"]!.Children<JProperty>().First(variable => variable.Name.Contains("Step")).Name;
        ReturnWith(game, TimeSpan.Zero, lane.Key, text =>
        {
            var document = JObject.Parse(text);
            document.SelectToken($"records[{firePit}].data")![step] = JToken.Parse(wrong);
            return document.ToString();
        });

        Assert.True(Told);
        game.ExpectError("wrong type");
        var mended = game.RelaunchAndReadSaves()[lane.Key];
        Assert.Equal(JTokenType.Integer, JObject.Parse(mended).SelectToken($"records[{firePit}].data")![step]!.Type);
    }

    /// <summary>An object's record stands for the object its id names, in the state its variables give: without either it is lost.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("id")]
    [InlineData("data")]
    public void AnObjectRecordWithoutItsIdOrVariablesIsToldOf(string member)
    {
        using var game = Played();
        var (lane, _, firePit) = FirePitLane(game);

        ReturnWith(game, TimeSpan.Zero, lane.Key, text =>
        {
            var document = JObject.Parse(text);
            var record = (JObject)document.SelectToken($"records[{firePit}]")!;
            if (member.Length == 0)
            {
                record.RemoveAll();
            }
            else
            {
                record.Remove(member);
            }

            return document.ToString(Formatting.None);
        });

        Assert.True(Told);
        game.ExpectError(lane.Key);
    }

    /// <summary>The world clock counts the time since its stamp as a sound start on the same save does, however the fire stood.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"key\": \"MainIslandObjects0\", \"records\": {}}")]
    public void AWhollyLostObjectLaneNeverTakesTheWorldClockBack(string emptied)
    {
        using var game = Played();
        ReturnWith(game, TimeSpan.Zero, "MainIslandObjects0", text => text);
        var sound = Player.Instance.WorldTime.GetTime();

        ReturnWith(game, TimeSpan.Zero, "MainIslandObjects0", _ => emptied);
        game.ExpectError("MainIslandObjects0");

        var world = Player.Instance.WorldTime.GetTime();
        Assert.True(world >= sound, $"the world clock went from {sound:E3} to {world:E3}");
    }

    [Fact]
    public void AnUnreadableRegrowthRhythmStartsAgainAtTheVillagesTime()
    {
        using var game = Played();
        var interval = 4 * 3600 * Multiplier;

        ReturnWith(game, TimeSpan.Zero, "MainIsland", text =>
        {
            var document = JObject.Parse(text);
            document["data"]!["farmable_regen"] = new JObject { ["last_regen"] = "soon" };
            return document.ToString();
        });

        var now = game.Village.TimeManager.GetTime();
        Assert.InRange(game.Village.FarmableRegenerator.GetTimeUntilNextRegen(now), interval - (60 * Multiplier), interval);
        game.ExpectError("farmable_regen");
    }

    /// <summary>
    /// A save with such a clock is told of, but a developer's command still moves the clock there, and its regrowths must not be
    /// lived through one by one.
    /// </summary>
    [Fact(Timeout = 60_000)]
    [SuppressMessage("Usage", "xUnit1069", Justification = "The frames run on this thread: the limit fails a frame that never ends.")]
    public void AWorldClockFarBeyondAnyPlayOpensTheVillageWithItsFarmsRegrown()
    {
        using var game = Played();

        Player.Instance.WorldTime.Cheat_AddSeconds(1e30);
        game.RunFor(3);

        var (now, regrowth) = (game.Village.TimeManager.GetTime(), game.Village.FarmableRegenerator);
        Assert.True(now >= 1e30, $"the village's clock reads {now:E3}");
        Assert.InRange(regrowth.GetTimeUntilNextRegen(now), 0, 4 * 3600 * Multiplier);
        Assert.All(game.Village.Objects.GetFarmableObjects(), farm => Assert.Equal(farm.MaxCrops, farm.CropsRemaining));
    }

    [Fact]
    public void AClockStampFarAheadIsTakenBackSoThatTheNextAbsenceCounts()
    {
        using var game = Played();
        ReturnWith(game, TimeSpan.Zero, "Player", text =>
        {
            var document = JObject.Parse(text);
            document["data"]!["time"]!["last_save"] = document["data"]!["world_time"]!["last_save"] =
                TimeManager.Instance.ServerDateTime().AddYears(1);
            return document.ToString(Formatting.None);
        });
        game.RunFor(5);
        var (player, world) = (Player.Instance.Time.GetTime(), WorldSeconds);

        game.ComeBack(TimeSpan.FromHours(2));

        Assert.InRange(Player.Instance.Time.GetTime() - player, 2 * 3600, (2 * 3600) + 60);
        Assert.InRange(WorldSeconds - world, 2 * 3600, (2 * 3600) + 60);
    }

    [Fact]
    public void APlayerClockThatReadsAsNothingStartsAfreshAndAMissingOneStillCountsTheTimeAway()
    {
        using var game = new Playtest().StartVillage();
        game.RunFor(30);
        var (clock, increments) = (Player.Instance.Time, new Increments());
        clock.RegisterDeltaTimeObserver(increments);

        clock.LoadDataFromDTO(GameJson.Deserialize<DocumentDTO>("""{"data": {}}"""));
        var counted = increments.Count;
        clock.LoadDataFromDTO(GameJson.Deserialize<DocumentDTO>("""{"data": {"time": {"elapsed": "soon"}}}"""));
        clock.UnregisterDeltaTimeObserver(increments);

        Assert.Equal((1, 0), (counted, clock.GetTime()));
    }

    /// <summary>What the open damage notice names as lost, in the words of its list.</summary>
    /// <summary>
    /// Puts the named villager aboard and starts again; the others must all be ashore still. Gives the texts saved as it closed.
    /// </summary>
    private static Dictionary<string, string> BoardAndStartAgain(Playtest game, Ship ship, string name, List<string> ashore)
    {
        ship.TransferPeepFromVillage(game.Peeps.Single(peep => peep.DisplayName == name), game.Village);
        game.RunFor(3);
        var kept = game.RelaunchAndReadSaves();
        game.EnterVillage();
        game.RunFor(3);
        Assert.Equal(ashore, game.Peeps.Select(peep => peep.DisplayName));
        return kept;
    }

    private static List<string> ToldLosses()
    {
        var alert = Scenes.FindAll<GenericAlert>().Single(alert =>
            alert.TitleText.Text == "Save_Damaged_Title".Localize() && ScreenManager.IsScreenActive(alert));
        var (before, after) = ("Save_Damaged_Msg".Localize("\u0001").Split('\u0001') is [var head, var tail] ? (head, tail) : ("", ""));
        return [.. alert.MessageText.Text[before.Length..^after.Length].Split(", ")];
    }

    /// <summary>Founders who have lived past an age slice, so that the village has stamped its time.</summary>
    private static Playtest Played()
    {
        var game = new Playtest().StartVillage(founders: 6);
        game.RunFor(400);
        return game;
    }

    /// <summary>The saved object lane that holds the fire pit, its records, and the fire pit's place among them.</summary>
    private static (KeyValuePair<string, string> Lane, JArray Records, int FirePit) FirePitLane(Playtest game)
    {
        var lane = game.RelaunchAndReadSaves().First(pair => pair.Key.StartsWith("MainIslandObjects") && pair.Value.Contains("\"FirePit\""));
        var records = (JArray)JObject.Parse(lane.Value)["records"]!;
        return (lane, records, records.IndexOf(records.First(record => (string?)record["id"] == "FirePit")));
    }

    /// <summary>Three villagers aboard a raft bound for Cinderreach.</summary>
    private static void SetSail(Playtest game)
    {
        var raft = ShipManager.Instance.BuildShip(ShipType.SimpleRaft, VillageIds.MainIsland)!;
        raft.SkipBuildTime();
        game.Peeps.Take(3).ToList().ForEach(peep => raft.TransferPeepFromVillage(peep, game.Village));
        raft.TravelToVillage(VillageIds.Village2);
        game.RunFor(3);
    }

    /// <summary>Closes the game, damages one saved text and comes back after a while.</summary>
    private static void ReturnWith(Playtest game, TimeSpan after, string key, Func<string, string> harm) =>
        ReturnWith(game, after, (key, harm));

    /// <summary>Closes the game, damages several saved texts at once and comes back after a while.</summary>
    private static void ReturnWith(Playtest game, TimeSpan after, params (string Key, Func<string, string> Harm)[] harms)
    {
        var saved = game.RelaunchAndReadSaves();

        // Locked, or the running game would write its own documents over the damaged one as it closes.
        game.Module<UserDataModule>().LockSave();
        game.Step(3);
        foreach (var (key, harm) in harms)
        {
            game.PutInCloud(key, harm(saved[key]));
        }

        game.Relaunch(after);
        game.EnterVillage();
        game.RunFor(3);
    }

    /// <summary>Closes the game and runs a statement on its backend.db; returns the rows it changed.</summary>
    private static int ForgetInBackend(Playtest game, string statement)
    {
        game.Close();
        using var connection = new SqliteConnection($"Data Source={Path.Combine(game.DataFolder, "backend.db")};Pooling=false");
        connection.Open();
        using var forget = new SqliteCommand(statement, connection);
        return forget.ExecuteNonQuery();
    }

    /// <summary>The player document's text with one value under "data" set, at a path such as "time.paused".</summary>
    private static string Set(string text, string path, JToken value)
    {
        var document = JObject.Parse(text);
        Find(document, path).Replace(value);
        return document.ToString(Formatting.None);
    }

    /// <summary>A sectioned document's paths begin at its sections; any other document's at its top.</summary>
    private static JToken Find(JObject document, string path) =>
        document.SelectToken(document["data"] is JObject ? $"data.{path}" : path)!;

    /// <summary>The lane's text cut off in the record after the first <paramref name="kept"/>.</summary>
    private static string CutAfter(string lane, int kept)
    {
        var document = JObject.Parse(lane);
        var records = ((JArray)document["records"]!).Take(kept).Select(record => record.ToString(Formatting.None));
        return $"{{\"key\":\"{document["key"]}\",\"records\":[{string.Join(",", records)},{{\"pool_id\":";
    }

    private sealed class Increments : IDeltaTimeObserver
    {
        public int Count { get; private set; }

        public void OnDeltaTimeChanged(float deltaTime) => Count++;
    }
}

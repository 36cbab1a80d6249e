/*
 * Checks what happens as villages are entered, left, emptied and deleted: their clocks,
 * technology, unlocking and release from memory, along with their tuning files. Most tests start
 * on the main island and go on to TestIsle, whose default definition has the id Village2. The
 * clock tests use RestlessObject to keep the new village unsettled for a known number of frames.
 * They divide the growth of the world clock by SimTimeMultiplier to compare it with real seconds.
 */
using System.Runtime.CompilerServices;
using Content.Definitions;
using Content.Objects;
using Marrowfen.GameWorld;
using Marrowfen.Players;
using Marrowfen.Settings;
using Marrowfen.Tech;
using Marrowfen.Villages;
using Newtonsoft.Json;
using Screens;
using Screens.ReviveVillage;
using Screens.SceneLoading;
using States;

namespace Game.Tests.Marrowfen.Villages;

public sealed class VillageLifeCycleTests
{
    [Fact]
    public void TheCoverAndTheClockWaitUntilEveryGraphHasSettled()
    {
        const int States = 200;
        using var game = new Playtest().StartVillage();
        var (unsettledFrames, clock) = (0, double.NaN);
        game.OnFrame += () =>
        {
            // Matches only while the new village exists and its objects are still settling, so
            // frames on the main island and after settling are not counted.
            if (Village.Instance is { VillageId: "Village2", Objects.AreStatesStable: false } village)
            {
                // The count is 0 on the first unsettled frame alone, so the time is noted once,
                // and each later frame is held against it.
                clock = unsettledFrames++ == 0 ? village.TimeManager.GetTime() : clock;
                Assert.Equal((clock, true), (village.TimeManager.GetTime(), SceneLoader.IsChangingScene));
            }
        };

        // Both objects carry the same id. The second is refused with an error, which leaves one in
        // the village.
        TestIsle.Visit(game, objects: () => [Restless("Slow"), Restless("Slow")]);

        // States 0 to 200 are chained one to the next and the last has no way out, which makes 200
        // moves at one a frame. Three frames either way are allowed for the start and the end.
        Assert.InRange(unsettledFrames, States - 3, States + 3);
        Assert.Single(game.Village.Objects.All);
        game.ExpectError("Entity with id Slow already exists!");

        static SceneObject Restless(string id) => RestlessObject(id, States);
    }

    // The isle opens with the clock running and the player pauses it while the objects settle. The pause ends after an hour,
    // which was never lived; nor is any time away afterwards.
    [Fact]
    public void AVillageWhoseFirstClockStepMeetsAPauseLivesNoTimeAway()
    {
        using var game = new Playtest().StartVillage();
        var paused = false;
        game.OnFrame += () =>
        {
            // The flag keeps this to a single pause; without it, every unsettled frame would pause
            // again.
            if (!paused && Village.Instance is { VillageId: "Village2", Objects.AreStatesStable: false })
            {
                Player.Instance.Time.Pause();
                paused = true;
            }
        };

        TestIsle.Visit(game, objects: () => [RestlessObject("Slow", 20)]);
        var world = Player.Instance.WorldTime.GetTime();
        // The hour passes in one jump while the player's clock stands still, so no frame is played
        // in it.
        game.Time.Advance(TimeSpan.FromHours(1));
        Player.Instance.Time.Unpause();
        game.Step(2);

        // Had the objects settled before the handler saw them, there would have been no pause and
        // the range below would prove nothing.
        Assert.True(paused);
        // At most one real second may have been lived; living the pause would give about 3600.
        Assert.InRange((Player.Instance.WorldTime.GetTime() - world) / game.Village.GameSettings.Time.SimTimeMultiplier, 0, 1);
    }

    // The world clock is stamped once a minute; what the isle left behind lived since its last stamp is not time away. The
    // seconds that the new isle's objects take to settle are part of the time since the stamp, and are lived once.
    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public void AChangeOfIsleLivesOnlyTheRealTimeItTakes(int settlingStates)
    {
        using var game = new Playtest().StartVillage();
        // Half a minute leaves the last stamp well behind the clock. Were those seconds taken for
        // time away, they would be lived twice and the sum below would be out by far more than
        // 0.1.
        game.RunFor(30);
        var (player, world) = (Player.Instance.Time.GetTime(), Player.Instance.WorldTime.GetTime());

        TestIsle.Visit(game, objects: () => settlingStates > 0 ? [RestlessObject("Slow", settlingStates)] : []);

        var lived = (Player.Instance.WorldTime.GetTime() - world) / game.Village.GameSettings.Time.SimTimeMultiplier;
        Assert.Equal(Player.Instance.Time.GetTime() - player, lived, tolerance: 0.1);
    }

    // The player pauses and leaves the isle an hour later: the village is stamped as it goes, not at its last running step,
    // so the next isle does not live the pause as time away.
    [Fact]
    public void AnIsleLeftWhileThePlayerClockIsPausedLeavesThePauseUnlived()
    {
        using var game = new Playtest().StartVillage();
        game.RunFor(30);
        Player.Instance.Time.Pause();
        game.Step(2);
        game.Time.Advance(TimeSpan.FromHours(1));
        // Read after the hour and before leaving, so that anything lived during the change of isle
        // shows up in the difference.
        var world = Player.Instance.WorldTime.GetTime();

        TestIsle.Visit(game);
        Player.Instance.Time.Unpause();
        game.Step(2);

        var lived = (Player.Instance.WorldTime.GetTime() - world) / game.Village.GameSettings.Time.SimTimeMultiplier;
        Assert.Equal("Village2", game.Village.VillageId);
        Assert.InRange(lived, 0, 1);
    }

    [Fact]
    public void VillagesKeepTheirOwnTechnologyAndShareTheRest()
    {
        using var game = new Playtest().StartVillage();
        var tech = TechManager.Instance;
        // SetLevel returns the level it settled on: 99 is brought down to 5 and -3 up to 0.
        Assert.Equal(
            (5, 0), (tech.SetLevel(VillageTechResearch.Type.Farming, 99), tech.SetLevel(VillageTechResearch.Type.Healing, -3)));
        tech.IncreaseLevel(VillageTechResearch.Type.Exploration, 1);
        var priceAtHome = tech.GetTechCost(VillageTechResearch.Type.Farming, 3);

        TestIsle.Visit(game);
        // Farming starts at 0 on the new isle, while the Exploration gained at home comes along.
        Assert.Equal(
            (0, 1), (tech.GetLevel(VillageTechResearch.Type.Farming), tech.GetLevel(VillageTechResearch.Type.Exploration)));
        Assert.NotEqual(priceAtHome, tech.GetTechCost(VillageTechResearch.Type.Farming, 3));
        // Level 6 lies above the top level of 5, and a price of -1 stands for a level that cannot
        // be bought. The name is the isle's own.
        Assert.Equal(
            (-1, "Ash Farming"),
            (tech.GetTechCost(VillageTechResearch.Type.Farming, 6), TechManager.GetTechName(VillageTechResearch.Type.Farming)));

        TestIsle.GoTo(game, VillageState.FirstVillageScene);
        // Back home, Farming is at the 5 it was left with and the four founders are there again.
        Assert.Equal((5, 4), (tech.GetLevel(VillageTechResearch.Type.Farming), game.Peeps.Count));
    }

    [Fact]
    public void AnIsleIsUnlockedOnceItsPuzzlesAreSolved()
    {
        using var game = new Playtest().StartVillage();
        game.RunFor(10);
        // Screens that have opened by now are closed before the first look at what is unlocked.
        ScreenManager.CloseAll();
        game.RunFor(2);
        Assert.Equal([true, false, false], VillageDefinitions.All.Select(GameWorldManager.IsVillageUnlocked));

        // The puzzles are entered straight into the player's statistics. That opens the isle that
        // asks for them and leaves the third one locked.
        VillageDefinitions.Cinderreach.PuzzlesRequiredToUnlock.ToList()
            .ForEach(Player.Instance.StatisticsManager.AddPuzzleCompleted);
        game.RunFor(2);

        Assert.Equal([true, true, false], VillageDefinitions.All.Select(GameWorldManager.IsVillageUnlocked));
    }

    [Fact]
    public void AVillageLeftBehindIsNotKeptAliveByItsVillagersRecords()
    {
        using var game = new Playtest().StartVillage();
        // The village is fetched inside a function, so that this method never holds it in a
        // variable and the weak reference does not keep it alive.
        var left = HeldWeakly(() => Village.Current);

        TestIsle.Visit(game);
        game.SettleSaves();
        // The first collection finds the objects with finalizers, the wait lets those run, and the
        // second frees what they were still holding.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(left.IsAlive);
    }

    // Out of line, so that no local of the test's own frame holds the village.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference HeldWeakly(Func<object?> target) => new(target());

    [Fact]
    public void ATribeWipedOutAwayFromTheMainIsleIsToldOfOnceAVisitAndOffersNoRevival()
    {
        using var game = new Playtest().StartVillage();
        TestIsle.Visit(game);
        var maker = game.Village.PeepMaker;
        game.RunFor(2);
        // The isle begins without villagers. Being empty from the start is no wipe-out, so the
        // count must still be 0 after two seconds.
        var whileEmpty = WipeOuts();

        maker.CreateAdultFemalePeep();
        VillageCheats.KillVillagers();
        game.RunFor(2);
        // A second villager comes and dies within the same visit, and the count must stay at 1.
        maker.CreateAdultMalePeep();
        VillageCheats.KillVillagers();
        game.RunFor(2);

        Assert.Equal((0, 1), (whileEmpty, WipeOuts()));
        Assert.False(ScreenManager.IsScreenActive<ReviveVillageScreen>());

        int WipeOuts() => game.Journal("crm", "event").Count(entry => (string?)entry["name"] == "ZKW.VILLAGE.ALL_VILLAGERS_DEAD");
    }

    [Fact]
    public void DeletingAVillageStartsItAfresh()
    {
        using var game = new Playtest().StartVillage();
        game.SetStock(VillageResourceType.Wood, 50);
        game.ComeBack();
        // Changed after the reload, so the deletion has to do away with both the 50 that came back
        // from the save and the newer 60.
        game.SetStock(VillageResourceType.Wood, 60);

        VillageCheats.DeleteVillage();
        // The village is entered without the founding of StartVillage, so no villagers are
        // expected. Anything above zero would be left over from the deleted village.
        game.AfterRestart().EnterVillage();

        Assert.Equal((0, 0), (game.Peeps.Count, game.Stock(VillageResourceType.Wood)));
    }

    [Fact]
    public void EveryTuningKeyIsKnownAndEveryTechnologyLevelHasARisingPriceAndItsTexts()
    {
        using var game = new Playtest().ToMainMenu();
        foreach (var id in VillageDefinitions.All.Select(village => village.VillageId))
        {
            // Json.NET normally passes over keys it has no member for. With this setting it
            // throws, so a misspelt tuning key fails the test. The settings object filled here is
            // thrown away.
            JsonConvert.PopulateObject(
                AssetFiles.ReadText($"tuning/{id}.json"), new GameSettings(),
                new() { MissingMemberHandling = MissingMemberHandling.Error });
            // Skip(1) passes over the first value of the enum, which gets neither prices nor texts
            // checked.
            foreach (var type in Enum.GetValues<VillageTechResearch.Type>().Skip(1))
            {
                // Shared technologies have one price list and texts without a prefix. The others
                // have both for each village, such as Village2_Skill_farming.
                var (costs, prefix) = TechManager.IsSharedTechType(type)
                    ? (Tuning.SharedTechCosts, "")
                    : (Tuning.TechCosts(id), $"{id}_");
                var word = type == VillageTechResearch.Type.Healing ? "medicine" : type.ToString().ToLowerInvariant();
                Assert.True(Terms.Has($"{prefix}Skill_{word}") && costs.GetMaxLevel(type) >= 3);
                // Each level must cost more than the one before. Where there is no entry before
                // the first level, 0 is used, so that level cannot be free either.
                Assert.All(Enumerable.Range(1, costs.GetMaxLevel(type)), level => Assert.True(
                    Terms.Has($"{prefix}tech_{word}_lvl_{level}") && Terms.Has($"{prefix}bought_tech_{word}_lvl_{level}")
                    && costs.Get(type, level)!.Value.TechCost > (costs.Get(type, level - 1)?.Value.TechCost ?? 0)));
            }
        }
    }

    /// <summary>An object whose state graph takes a frame for each of its states to settle.</summary>
    private static SceneObject RestlessObject(string id, int states) => new PlacedObject(id)
    {
        At = default,
        Art = "props/crate",
        States = graph => Enumerable.Range(0, states + 1).ToList().ForEach(number =>
            graph.State($"{number}", state => _ = number < states ? state.When(Is.All(), $"{number + 1}") : state)),
    }.Build();
}

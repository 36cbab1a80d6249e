/*
 * Plays ship building, repairs, voyages and cargo through a running test game, mostly without the
 * shipyard's screen. xUnit makes a new instance for each test case, so each starts from its own
 * village and Dispose ends that game. Some tests take the raft from ShipManager and follow it
 * across closing and reopening the game. Others call SetSail for a ship outside the manager whose
 * speed or hull they choose. Time moves either by running or reopening the game, or by advancing
 * the player's clock directly, and a ship advanced that way changes state only when Update runs.
 */
using Content.Definitions;
using Game.Tests.Marrowfen.Villages;
using Marrowfen.Features.Crafting;
using Marrowfen.GameWorld;
using Marrowfen.Peeps.Data;
using Marrowfen.Players;
using Marrowfen.Ships;

namespace Game.Tests.Marrowfen.Ships;

public sealed class ShipTests : IDisposable
{
    private const string Cargo = "TestCargo";

    /// <summary>
    /// TestCargo is put into the asset catalog through the launch hook, since the stash and hold
    /// tests all work with an item of that id.
    /// </summary>
    private readonly Playtest _game = new Playtest(new()
    {
        OnLaunched = _ => Assets.Catalog.Add(Cargo, () => new CraftingItemDefinition { Id = Cargo }),
    }).StartVillage();

    /// <summary>
    /// Looked up at each use, so after ComeBack it reads the ship the manager holds then. An
    /// instance kept from before would not show what was loaded.
    /// </summary>
    private static Ship Raft => ShipManager.Instance.GetShip(ShipType.SimpleRaft)!;

    /// <summary>
    /// This follows _game.Village: once a test visits the isle, the same property counts the isle's
    /// goods and not those of the village left behind.
    /// </summary>
    private StashItem Stash => _game.Village.Features.Find<CraftingFeature>()!.GetStashItem(Cargo)!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void BuildingAndRepairingGoOnWhileTheGameIsClosed()
    {
        ShipManager.Instance.BuildShip(ShipType.SimpleRaft, VillageIds.MainIsland);
        // The raft takes 300 seconds to build. After 100.5 there are 199.5 left, which is reported
        // as 199, and the 200 seconds away then carry it past the end.
        _game.RunFor(100.5);
        Assert.Equal((ShipState.Building, 199), (Raft.State, Raft.GetRemainingBuildTimeInSeconds()));

        _game.ComeBack(TimeSpan.FromSeconds(200));
        Assert.Equal(ShipState.Ready, Raft.State);

        Raft.StartRepairing();
        _game.ComeBack(TimeSpan.FromSeconds(Raft.GetRemainingRepairTimeInSeconds()));
        Assert.Equal(ShipState.Ready, Raft.State);
        // The price is one for each begun 50 seconds and at least one: 0 and 50 seconds cost 1, 51
        // cost 2.
        Assert.Equal([1, 1, 2], new double[] { 0, 50, 51 }.Select(Ship.GetVovevodurCostToSkip));

        // Each finish stands out among the ordinary lines of play.
        Assert.Equal(
            ["Ship: Finished building", "Ship: Finished repairing"],
            _game.Logged.Where(line => line.Level == LogLevel.Warning && line.Text.StartsWith("Ship: ", StringComparison.Ordinal))
                .Select(line => line.Text));
    }

    [Fact]
    public void AShipIsReadyAtTheFirstTickOnceItsWholeTimeHasPassed()
    {
        var raft = ShipManager.Instance.BuildShip(ShipType.SimpleRaft, VillageIds.MainIsland)!;
        // Half a second is left here. The remaining time reads 0 because it is cut to whole
        // seconds, yet the ship is still building, so a reading of 0 does not prove that the work
        // is done.
        Player.Instance.Time.UpdateElapsedTime(299.5f);
        raft.Update();
        Assert.Equal((ShipState.Building, 0), (raft.State, raft.GetRemainingBuildTimeInSeconds()));
        Player.Instance.Time.UpdateElapsedTime(0.5f);
        raft.Update();
        Assert.Equal(ShipState.Ready, raft.State);

        raft.StartRepairing();
        // Repairing follows the same rule over its own 180 seconds: 179.5 leaves a reading of 0
        // and an unfinished repair.
        Player.Instance.Time.UpdateElapsedTime(179.5f);
        raft.Update();
        Assert.Equal((ShipState.Repairing, 0), (raft.State, raft.GetRemainingRepairTimeInSeconds()));
        Player.Instance.Time.UpdateElapsedTime(0.5f);
        raft.Update();
        Assert.Equal(ShipState.Ready, raft.State);
    }

    /// <summary>
    /// The total is rounded up and the rest down. At speed 0.225 the voyage lasts about 333.3
    /// seconds, so the total is 334, while after 100 seconds 233.3 are left and read as 233. The
    /// two therefore need not add up to the time passed.
    /// </summary>
    [Theory]
    [InlineData(0.225f, 334, 233)]
    [InlineData(0.07f, 1072, 971)]
    public void AVoyageCountsWholeSecondsUpInTotalAndDownInWhatIsLeft(float speed, int total, int leftAfter100)
    {
        var ship = SetSail(speed, ShipDurability.Lowest);
        Player.Instance.Time.UpdateElapsedTime(100);
        Assert.Equal((total, leftAfter100), (ship.GetTotalTravelTimeInSeconds(), ship.GetRemainingTravelTimeInSeconds()));
    }

    /// <summary>Cinderreach costs a hull 45 at the plainest.</summary>
    [Theory]
    [InlineData(ShipDurability.Lowest, 45)]
    [InlineData(ShipDurability.Low, 36)]
    [InlineData(ShipDurability.Medium, 27)]
    [InlineData(ShipDurability.High, 18)]
    [InlineData(ShipDurability.Highest, 9)]
    [InlineData(ShipDurability.Invincible, 0)]
    [InlineData((ShipDurability)9, 22)]
    public void AStrongerHullTakesLessOfTheDangerOfWhereItLands(ShipDurability durability, int damage)
    {
        // Each step of durability takes a fifth off the 45, from 45 down to 0. A value outside the
        // enum counts as half, 22.5, cut to 22.
        var ship = SetSail(1, durability);
        Assert.Equal(damage, ship.CalculateDangerDamageForDestination());
        ship.TakeDangerDamageForDestination();
        ship.TakeDangerDamageForDestination();
        ship.TakeDangerDamageForDestination();
        // A new hull has 100, and damage stops at 0. Three landings at 27 leave 19, while three at
        // 45 would come to 135 and leave 0.
        Assert.Equal(Math.Max(0, 100 - (3 * damage)), ship.Health);
    }

    /// <summary>
    /// Tries are the whole 300-second spans in the rounded total: 1250 gives 4, exactly 300 gives 1
    /// and 299 gives none.
    /// </summary>
    [Theory]
    [InlineData(0.06f, 1250, 4)]
    [InlineData(0.25f, 300, 1)]
    [InlineData(0.2515f, 299, 0)]
    public void EveryFiveMinutesAtSeaGiveAPassengerOneTryAtExploring(float speed, int total, int attempts)
    {
        var ship = SetSail(speed, ShipDurability.Lowest);
        ship.TransferPeepFromVillage(_game.Peeps[0], _game.Village);
        ship.SkipTravelTime();
        Assert.Equal(total, ship.GetTotalTravelTimeInSeconds());

        TestIsle.Visit(_game);
        ship.UnloadAtDestination(_game.Village, null);
        _game.ExpectError("Ship: Could not find crafting feature in village");
        var landed = Assert.Single(_game.Peeps);
        // Splitting the log on the phrase gives one piece more than the phrase occurs, hence the
        // minus one.
        Assert.Equal(attempts, landed.Log.Get().Split($"Attempting to learn skill '{Skills.Type.Exploration}'").Length - 1);
    }

    [Fact]
    public void TheShipyardPagesThroughTheDefinitionsAndFindsNoneBeyondThem()
    {
        var ships = ShipManager.Instance;
        Assert.Equal(ShipDefinitions.All.Count, ships.NumShipDefinitions);
        Assert.Equal(
            [ShipType.SimpleRaft, ShipType.ArmoredVessel],
            new[] { 0, ships.NumShipDefinitions - 1 }.Select(index => ships.GetShipDefinitionAtIndex(index)!.Type));
        // The index just before the first definition and the one just after the last both give
        // null and do not throw.
        Assert.All(new[] { -1, ships.NumShipDefinitions }, index => Assert.Null(ships.GetShipDefinitionAtIndex(index)));
    }

    [Fact]
    public void AVoyageCarriesPeopleAndGoodsAndCostsTheHull()
    {
        var sailor = _game.Peeps[0].DisplayName;
        Stash.ModifyCount(5);
        ShipManager.Instance.BuildShip(ShipType.SimpleRaft, VillageIds.MainIsland)!.SkipBuildTime();
        Raft.TransferPeepFromVillage(_game.Peeps[0], _game.Village);
        Raft.TransferCraftingItemFromVillage(Cargo, 3, _game.Village);
        Raft.TravelToVillage(VillageIds.Village2);

        _game.ComeBack(TimeSpan.FromMinutes(10));
        Assert.Equal((1200, false), (Raft.GetTotalTravelTimeInSeconds(), Raft.HasArrivedAtDestination()));
        // Three of the four villagers and two of the five goods remain at home. The passenger
        // already counts towards Cinderreach's population halfway through the voyage.
        Assert.Equal(
            (3, 2, 1), (_game.Peeps.Count, Stash.Count, GameWorldManager.GetVillagePopulation(VillageDefinitions.Cinderreach)));

        Player.Instance.Time.UpdateElapsedTime(600);
        // The isle needs a crafting feature to have a stash for the cargo. Without one the goods
        // would stay aboard.
        TestIsle.Visit(_game, features: () => [new CraftingFeature { StationDefinitions = [] }]);
        Assert.True(Raft.HasArrivedAtDestination());
        Raft.UnloadAtDestination(_game.Village, null);

        var landed = Assert.Single(_game.Peeps);
        Assert.Equal((sailor, 3), (landed.DisplayName, Stash.Count));
        // The passenger aged at sea by a year for every 7200 seconds, so 1200 seconds add about
        // 0.17 to the starting 20.
        Assert.Equal(20 + (1200 / 7200.0), landed.HealthStatus.GetPreciseAge(), tolerance: 0.01);
        Assert.Equal(4, landed.Log.Get().Split($"Attempting to learn skill '{Skills.Type.Exploration}'").Length - 1);
        // Landing at Cinderreach took 45 of the raft's 100. Unloading also makes the destination
        // the current village and clears the destination.
        Assert.Equal(
            (55, ShipState.Ready, VillageIds.Village2, null),
            (Raft.Health, Raft.State, Raft.CurrentVillageId, Raft.DestinationVillageId));
        Assert.Equal(1, GameWorldManager.GetVillagePopulation(VillageDefinitions.Cinderreach));
    }

    [Fact]
    public void AnIsleWithoutAStashTakesThePassengersAndLeavesTheGoodsAboard()
    {
        Stash.ModifyCount(5);
        ShipManager.Instance.BuildShip(ShipType.SimpleRaft, VillageIds.MainIsland)!.SkipBuildTime();
        Raft.TransferPeepFromVillage(_game.Peeps[0], _game.Village);
        Raft.TransferCraftingItemFromVillage(Cargo, 3, _game.Village);
        Raft.TravelToVillage(VillageIds.Village2);
        Raft.SkipTravelTime();

        // This isle is visited without a crafting feature, so unloading logs an error for the
        // goods but still lands the passenger and ends the voyage.
        TestIsle.Visit(_game);
        Raft.UnloadAtDestination(_game.Village, null);
        _game.ExpectError("Ship: Could not find crafting feature in village");
        Assert.Single(_game.Peeps);

        // The goods wait aboard in the saved document too.
        _game.ComeBack();
        Assert.Equal(
            (ShipState.Ready, VillageIds.Village2, 0, 3),
            (Raft.State, Raft.CurrentVillageId, Raft.Peeps.Count, Raft.CraftingItems.GetValueOrDefault(Cargo)));
    }

    /// <summary>A ship of its own make, outside the manager, on its way from the main island to Cinderreach.</summary>
    private static Ship SetSail(float speed, ShipDurability durability)
    {
        // Only the template comes from the manager's own definition. Speed and durability are the
        // caller's, and a range of 1000 keeps Cinderreach within reach whatever the case.
        var definition = new ShipDefinition
        {
            Type = ShipType.SpeedSailor,
            DisplayName = "Ship_SpeedSailor",
            SpeedName = "ShipSpeed_Fast",
            ShipTemplate = ShipManager.Instance.GetShipDefinition(ShipType.SpeedSailor)!.ShipTemplate,
            Speed = speed,
            Range = 1000,
            VillagerCapacity = 1,
            CargoCapacity = 1,
            Durability = durability,
        };
        var ship = new Ship(definition, new ShipData(99, definition, VillageIds.MainIsland));
        ship.TravelToVillage(VillageIds.Village2);
        return ship;
    }

    [Fact]
    public void LoadingCanBeUndoneAndNeverMakesGoodsFromNothing()
    {
        var passenger = _game.Peeps[1];
        Stash.ModifyCount(2);
        ShipManager.Instance.BuildShip(ShipType.SimpleRaft, VillageIds.MainIsland);
        // The passenger is selected before boarding, so the check after one step shows that
        // boarding clears the selection.
        _game.Village.SelectionManager.SetSelected(passenger);
        Raft.TransferPeepFromVillage(passenger, _game.Village);
        _game.Step();
        Assert.Null(_game.Village.SelectionManager.SelectedInteractiveObject);

        Raft.ReturnPeepToVillage(Raft.Peeps[0], _game.Village);
        // A request for more than there is moves nothing at all: asking for 3 of 2 leaves both in
        // the stash, so the next request for 2 succeeds. Returning goods from the ship keeps the
        // same rule.
        Raft.TransferCraftingItemFromVillage(Cargo, 3, _game.Village);
        _game.ExpectError("Not enough TestCargo in stash");
        Raft.TransferCraftingItemFromVillage(Cargo, 2, _game.Village);
        Raft.ReturnCraftingItemToVillage(Cargo, 3, _game.Village);
        _game.ExpectError("Not enough TestCargo in ship");
        Raft.ReturnCraftingItemToVillage(Cargo, 2, _game.Village);
        _game.ComeBack();

        // The count of 0 cargo entries means that an item fully returned leaves no empty entry
        // behind, even after the game is reopened.
        Assert.Equal((4, 2, 0, 0), (_game.Peeps.Count, Stash.Count, Raft.Peeps.Count, Raft.CraftingItems.Count));
    }
}

/*
 * Plays ship voyages between two isles through the game's own screens and checks that villagers
 * and cargo are neither lost nor doubled. A full voyage runs from Launch, which puts a ship at an
 * isle, through PlanVoyage and LoadShip, which pick passengers and goods, to a click on
 * Voyage_SetSail, which commits them; after PassTime the shipyard unloads them. Outcomes are read
 * from labels and buttons, from the ship and the stash, and from the recorded populations. A visit
 * or a relaunch changes the village behind Game, so villagers and stashes have to be fetched again
 * after one.
 */
using Content.Definitions;
using Game.Tests.Screens;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Features.Crafting;
using Marrowfen.GameWorld;
using Marrowfen.Peeps;
using Marrowfen.Peeps.Data;
using Marrowfen.Players;
using Marrowfen.Ships;
using Screens;
using Screens.Shipyard;
using Screens.Shipyard.Voyages;
using Screens.VillagePicker;
using static Marrowfen.Ships.ShipType;

namespace Game.Tests.Marrowfen.Ships;

public sealed class VoyageTests : SeafaringTest
{
    /// <summary>
    /// Looked up at each use, so that after a relaunch it is the running game's ship and not an
    /// object from before.
    /// </summary>
    private static Ship Raft => Playtest.ShipOf(SimpleRaft);

    /// <summary>
    /// Asked of GameWorldManager by isle, so the isle that isn't being visited is counted too.
    /// </summary>
    private static (int AtHome, int Abroad) Populations => (
        GameWorldManager.GetVillagePopulation(VillageDefinitions.Marrowfen),
        GameWorldManager.GetVillagePopulation(VillageDefinitions.Cinderreach));

    /// <summary>
    /// Follows Game.Village, so after a visit it means the stash of the isle just reached.
    /// </summary>
    private CraftingFeature Stash => Game.Village.Features.Find<CraftingFeature>()!;

    [Fact]
    public void SettlersArriveAsTheyLeftAndLiveOnAbroad()
    {
        var settler = Game.Peeps[0];
        settler.Skills.SetSkill(Skills.Type.Farming, 61);
        settler.Activity.SetLastInteractedObject("Field");
        var before = (settler.Identity.FullName, settler.Appearance.Skin, 61);
        Game.BuildShip(SimpleRaft);
        Game.WaitForShip(SimpleRaft);

        Game.Ferry(SimpleRaft, Abroad, Game.Peeps.Take(2));

        // Ferry ends on the far isle, so index 0 now means the first settler ashore there.
        settler = Game.Peeps[0];
        Assert.Equal(
            before, (settler.Identity.FullName, settler.Appearance.Skin, (int)settler.Skills.GetSkill(Skills.Type.Farming)));
        Assert.Equal((Abroad, 2, (4, 2)), (Game.Village.VillageId, Game.Peeps.Count, Populations));
        Game.ComeBack(TimeSpan.FromHours(2));
        ScreenManager.CloseAll();
        Game.Visit(Abroad);
        // Two hours away are 20 slices of a twentieth of a year each, which takes a settler of 20
        // to 21.
        Assert.Equal(21, Game.Peeps[0].HealthStatus.GetAge());
    }

    [Fact]
    public void PassengersLeftWaitingForWeeksAgeByTheWholeVoyage()
    {
        Launch(SimpleRaft);
        Game.SetSail(SimpleRaft, Abroad, Game.Peeps.Take(1));
        Game.ComeBack(TimeSpan.FromDays(20));
        Villages.TestIsle.GoTo(Game, Abroad);
        // Read before unloading, since landing moves this time on.
        var boarded = Raft.Peeps[0].Activity.LastSimTime;
        // Real time since the ship's state began, times the multiplier, gives the voyage in
        // village seconds, the unit of LastSimTime.
        var atSea = (Player.Instance.Time.GetTime() - Raft.StateStartTime) * Game.Village.GameSettings.Time.SimTimeMultiplier;

        Raft.UnloadAtDestination(Game.Village, null);

        // The village's clock dropped most of the absence: the passenger ages up to the village's time, and no further.
        var landed = Game.Peeps[0].Activity.LastSimTime;
        // Shows that the cap is really at work: boarding time plus the whole voyage would
        // overshoot the village's clock.
        Assert.True(boarded + atSea > Game.Village.TimeManager.GetTime());
        Assert.Equal(Game.Village.TimeManager.GetTime(), landed, 3);
        Assert.True(landed > boarded);
    }

    /// <summary>
    /// The second row relaunches 0.2 seconds after a click with 0.4 seconds of latency set, so
    /// before an answer that slow could arrive; the first relaunches at once.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.4, 0.2)]
    public void ARelaunchAtAnyStageLosesAndDoublesNothing(double latency, double secondsAfterTheClick)
    {
        Game.FinishBuilding("Hut1");
        Game.FinishBuilding("CraftingHut");
        Launch(SimpleRaft, Abroad);
        Game.Visit(Abroad);
        var names = Enumerable.Range(0, 4).Select(_ => Game.AddPeep(Gender.Male).Identity.FullName).ToList();
        Stash.ModifyStashItem("rope", 5);

        // Loading is just a plan until the ship sails: after the relaunch four villagers and five
        // ropes are still ashore.
        LoadUp();
        Relaunch(into: Abroad);
        Assert.Equal((4, 5, 0, 0), Tally());

        // Setting sail moves the load once: 4 - 2 villagers and 5 - 3 ropes stay, 2 and 3 are
        // aboard.
        LoadUp();
        Game.Click("Voyage_SetSail");
        Relaunch(into: Abroad);
        Assert.Equal((2, 2, 2, 3), Tally());

        // Once the raft has arrived, Shipyard_Unload only opens the arrival report. A relaunch at
        // that point must leave the load aboard, with just the six founders ashore.
        Game.Visit(Home);
        PassTime(1200);
        Game.OpenShipyard();
        Game.Click("Shipyard_Unload");
        Relaunch(into: Home);
        Assert.Equal((6, 0, 2, 3), Tally());

        // Voyage_Unload does the landing: 6 + 2 villagers and 3 ropes at home, and an empty raft
        // that can't be unloaded twice.
        Game.OpenShipyard();
        Game.Click("Shipyard_Unload");
        Game.Click("Voyage_Unload");
        Relaunch(into: Home);
        Assert.Equal(((8, 3, 0, 0), (8, 2)), (Tally(), Populations));
        // Newcomers come after the six founders, in the order they were picked.
        Assert.Equal(names.Take(2), Game.Peeps.Skip(6).Select(peep => peep.Identity.FullName));

        (int Ashore, int InStash, int Aboard, int InHold) Tally() =>
            (Game.Peeps.Count, Stash.GetStashItem("rope")!.Count, Raft.Peeps.Count, Raft.CraftingItems.Values.Sum());

        void LoadUp()
        {
            Game.PlanVoyage(SimpleRaft, Home);
            Game.LoadShip(Game.Peeps.Take(2), ("rope", 3));
        }

        // ComeBack lands at Home, so another isle has to be visited again before Tally can count
        // its villagers and stash.
        void Relaunch(string into)
        {
            Game.Services.Faults.Latency = TimeSpan.FromSeconds(latency);
            Game.RunFor(secondsAfterTheClick);
            Game.ComeBack();
            if (into != Home)
            {
                Game.Visit(into);
            }
        }
    }

    [Fact]
    public void AFullDestinationTakesNobodyButAnEmptyShipMaySail()
    {
        // Six villagers fill the far isle. They are never unloaded here, yet they already count as
        // its population.
        var ahead = Launch(TransportVessel);
        Enumerable.Range(0, 6).ToList().ForEach(_ => ahead.TransferPeepFromVillage(Game.AddPeep(Gender.Male), Game.Village));
        ahead.TravelToVillage(Abroad);
        Launch(SimpleRaft);

        Game.PlanVoyage(SimpleRaft, Abroad);
        Game.LoadShip(Game.Peeps.Take(1));
        Game.Click("Voyage_SetSail");
        Game.WaitForScreen<GenericAlert>();
        Assert.True(Game.Shows("NO SPACE!") && Game.Shows("Existing Population: 6"));
        Game.Click("Ok");
        // The refusal changes nothing: the raft stays ready and its passenger still counts at
        // home.
        Assert.Equal((UIState.Ready, (6, 6)), (Panel, Populations));

        // Nobody is picked this time, so the full isle doesn't stand in the way.
        Array.ForEach(["Shipyard_Travel", "Voyage_Choose", "Voyage_SetSail"], Game.Click);
        Assert.Equal(UIState.Travelling, Panel);
    }

    [Fact]
    public void OnlyThoseWhoCanBeSparedGoAboard()
    {
        var (mother, doomed) = (Game.Peeps[0], Game.Peeps[1]);
        mother.ReproductionInfo.MakePregnant(doomed, numBabies: 1, Skills.Type.Farming, 10);
        Game.AddPeep(Gender.Male).HealthStatus.SetDead(Game.Village.TimeManager.GetTime(), "bad luck");
        var ship = Launch(TransportVessel);
        var screen = Game.PlanVoyage(TransportVessel, Abroad);
        Game.RunFor(2);
        // Of seven villagers the pregnant one and the dead one get no row, which leaves indexes 1
        // to 5.
        Assert.Equal(Game.Peeps.Skip(1).Take(5), Scenes.FindAll<ShipyardLoadShipScreenVillager>().Select(row => row.Peep));

        // Dies after the rows were built, so five are asked for and four are counted.
        Game.Peeps[5].HealthStatus.SetDead(Game.Village.TimeManager.GetTime(), "bad luck");
        Game.LoadShip(Game.Peeps.Skip(1).Take(5));
        Assert.True(screen.VacantPopup.IsActive && Game.Shows("Villagers 4/6"));
        Game.Click("Voyage_Vacant_Ok");
        // A passenger can also die between being picked and sailing. Four were counted, so three
        // board, and the body stays with the village.
        doomed.HealthStatus.SetDead(Game.Village.TimeManager.GetTime(), "bad luck");
        Game.Click("Voyage_SetSail");

        Assert.Equal(3, ship.Peeps.Count);
        Assert.Contains(doomed, Game.Peeps);
    }

    [Fact]
    public void TheArrowsPageThroughALongListOfCargo()
    {
        Game.FinishBuilding("CraftingHut");
        Launch(SimpleRaft, Abroad);
        Game.Visit(Abroad);
        // Eighteen kinds of goods make the list longer than its view, so that the arrows have
        // something to move.
        Stash.StashItems.Take(18).ToList().ForEach(item => Stash.ModifyStashItem(item.Id, 1));
        var list = Game.PlanVoyage(SimpleRaft, Home).CargoRoot.GetInParent<Engine.UI.ScrollView>()!;
        Game.RunFor(3);

        Game.Click("arrow-down");
        Assert.True(list.Offset > 0);
        Game.Click("arrow-up");
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void SeatsTheStashAndTheHoldEachSetALimit()
    {
        // Built at Home, the destination, because cargo is accepted only for an isle with this
        // hut.
        Game.FinishBuilding("CraftingHut");
        Launch(SimpleRaft, Abroad);
        Game.Visit(Abroad);
        Enumerable.Range(0, 6).ToList().ForEach(_ => Game.AddPeep(Gender.Male));
        Stash.ModifyStashItem("rope", 2);
        Stash.ModifyStashItem("clay", 9);
        Game.PlanVoyage(SimpleRaft, Home);

        // Each request meets another limit: three seats cut four villagers to 3, the stash cuts
        // the ropes to 2, and the hold of 6 has room for 4 of the 5 clay.
        Game.LoadShip(Game.Peeps.Take(4), ("rope", 3), ("clay", 5));
        Assert.True(Game.Shows("Villagers 3/3") && Game.Shows("Cargo 6/6") && Game.Shows("4/9"));

        // Takes the clay from 4 to 2, so the hold reads 2 + 2 = 4. Escape leaves without
        // confirming, and the clay is back at 4.
        Array.ForEach(["4/9", "minus", "minus"], Game.Click);
        Assert.True(Game.Shows("Cargo 4/6"));
        Game.PressEscape();
        Assert.True(Game.Shows("Cargo 6/6"));
    }

    [Fact]
    public void AQuantityStepsDownToNothingAndNoFurther()
    {
        Game.FinishBuilding("CraftingHut");
        Launch(SimpleRaft, Abroad);
        Game.Visit(Abroad);
        Stash.ModifyStashItem("rope", 2);
        Game.PlanVoyage(SimpleRaft, Home);

        Game.LoadShip([], ("rope", 1));
        // The second minus comes at zero and must not store -1.
        Array.ForEach(["1/2", "minus", "minus"], Game.Click);
        Game.Click("AP_Confirm");
        Game.WaitForScreen<ShipyardLoadShipScreen>();

        Assert.True(Game.Shows("Cargo 0/6") && Game.Shows("0/2"));
        // One more rope must make 1. A hidden -1 would give 0 here, even if the labels above had
        // shown it as 0.
        Game.LoadShip([], ("rope", 1));
        Assert.True(Game.Shows("Cargo 1/6") && Game.Shows("1/2"));
    }

    [Fact]
    public void OnlyUnlockedIslesWithinRangeCanBeReached()
    {
        // In order of id: the isle being visited, which offers no visit, an unlocked one, and a
        // locked one listed without a name.
        Game.Click("HUD_Isles");
        Assert.Equal(
            [("Marrowfen", false), ("Cinderreach", true), ("", false)],
            Game.WaitForScreen<VillagePickerScreen>().Villages.OrderBy(isle => isle.VillageDefinition.VillageId)
                .Select(isle => (isle.VillageNameLabel.Text, isle.VisitButton.CanInteract)));
        Game.Click("Close");
        Game.RunUntil(() => Game.TopScreen is null);

        Launch(SimpleRaft);
        Game.OpenShipyard();
        Assert.Equal([true], Offers());
        // The flag unlocks the third isle. It then gets a row, but one that can't be chosen, as it
        // lies beyond the raft's range.
        Player.Instance.StatisticsManager.SetFlag(VillageIds.Village3);
        Assert.Equal([true, false], Offers());

        // Leaves by Escape, so that the next call can open the list again from the shipyard with
        // rows built after the flag was set.
        List<bool> Offers()
        {
            Game.Click("Shipyard_Travel");
            Game.WaitForScreen<ShipyardChooseDestinationScreen>();
            var offers = Scenes.FindAll<ShipyardDestination>().ConvertAll(row => row.SelectButton.CanInteract);
            Game.PressEscape();
            return offers;
        }
    }

    [Fact]
    public void AFullShipTakesNobodyMoreAndTheLandingTurnsBadPastTheRoom()
    {
        // Four villagers bound for the isle leave room for two of its six.
        var ahead = Launch(TransportVessel);
        Enumerable.Range(0, 4).ToList().ForEach(_ => ahead.TransferPeepFromVillage(Game.AddPeep(Gender.Male), Game.Village));
        ahead.TravelToVillage(Abroad);
        Launch(SimpleRaft);
        var screen = Game.PlanVoyage(SimpleRaft, Abroad);

        Game.LoadShip(Game.Peeps.Take(2));
        var good = (screen.NewPopulationLabel.Text, screen.NewPopulationLabel.Color, screen.NewPopulationHeaderLabel.Color);
        // Two more are asked for but one seat is left, so the forecast is 4 + 3 = 7 of 6. Going
        // over the limit colours the labels; it doesn't stop the picking.
        Game.LoadShip(Game.Peeps.Skip(2).Take(2));
        var bad = (screen.NewPopulationLabel.Text, screen.NewPopulationLabel.Color, screen.NewPopulationHeaderLabel.Color);

        Assert.Equal(("6/6", screen.PopulationGoodColor, screen.PopulationGoodColor), good);
        Assert.Equal(("7/6", screen.PopulationBadColor, screen.PopulationBadColor), bad);
        Assert.Equal(("Villagers 3/3", "4/6", false), (screen.VillagersLabel.Text, screen.CurrentPopulationLabel.Text,
            screen.VacantPopup.IsActive));
        // A full ship isn't a village with nobody to spare: three of six remain, so no row is
        // locked.
        Assert.All(Scenes.FindAll<ShipyardLoadShipScreenVillager>(), row => Assert.False(row.Lock.IsActive));
    }

    [Fact]
    public void ARowShowsEachVillagerAsOldAsTheyLookInTheVillage()
    {
        // Ages are set around the village's own threshold: a year below it, six above, and six
        // above with a modifier set 25 years below.
        var elderly = Game.Village.GameSettings.Wellbeing.AgeElderly;
        var (young, elder) = (Game.AddPeep(Gender.Male, age: elderly - 1), Game.AddPeep(Gender.Female, age: elderly + 6));
        var ageless = Game.AddPeep(Gender.Male, age: elderly + 6);
        ageless.Modifiers.ApplyModifier(PeepModifierType.ForeverAge, elderly - 25);
        Launch(TransportVessel);
        Game.PlanVoyage(TransportVessel, Abroad);
        Game.RunFor(3);
        var rows = Scenes.FindAll<ShipyardLoadShipScreenVillager>();

        // A necklace that keeps its wearer young keeps them young to look at in the row too, though the row is scaled to
        // the years lived.
        List<(bool InTheRow, bool InTheVillage)> looks = [.. ((Peep[])[young, elder, ageless]).Select(peep => (
            VillagerLooks.LooksElderly(rows.Single(row => row.Peep == peep).Avatar),
            VillagerLooks.LooksElderly(peep.Owner.Require<AnimationController>().SkeletonAnimation!.Skeleton)))];

        Assert.Equal([(false, false), (true, true), (false, false)], looks);
    }

    [Fact]
    public void TheLastVillagerWhoCanBeSparedBoardsAndThenEveryOtherRowIsLocked()
    {
        Launch(TransportVessel);
        var screen = Game.PlanVoyage(TransportVessel, Abroad);
        Game.RunFor(2);
        // Six live here and two must stay, so after three picks there is still one to spare and no
        // row is locked.
        Game.LoadShip(Game.Peeps.Take(3));
        Assert.False(screen.VacantPopup.IsActive);
        Assert.All(Scenes.FindAll<ShipyardLoadShipScreenVillager>(), row => Assert.False(row.Lock.IsActive));

        // The fourth pick leaves just two, and their rows lock while those of the four picked stay
        // open.
        Game.LoadShip(Game.Peeps.Skip(3).Take(1));
        var rows = Scenes.FindAll<ShipyardLoadShipScreenVillager>();
        Assert.Equal(
            [false, false, false, false, true, true],
            Game.Peeps.Select(peep => rows.Single(row => row.Peep == peep).Lock.IsActive));
        Assert.False(screen.VacantPopup.IsActive);

        // A fifth is refused with the popup, and the count stays at four although the ship has six
        // seats.
        Game.LoadShip(Game.Peeps.Skip(4).Take(1));
        Assert.True(screen.VacantPopup.IsActive && Game.Shows("Villagers 4/6"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAnIsleWithACraftingHutTakesCargoAndOnlyWhatIsInTheStash(bool toTheHut)
    {
        Game.FinishBuilding("CraftingHut");
        Launch(SimpleRaft, toTheHut ? Abroad : Home);
        if (toTheHut)
        {
            Game.Visit(Abroad);
        }

        Stash.ModifyStashItem("rope", 2);
        // The destination's hut decides. Towards the far isle the list is blocked and empty in
        // spite of two ropes in the stash; towards Home it has one row, for the rope.
        var screen = Game.PlanVoyage(SimpleRaft, toTheHut ? Home : Abroad);
        Game.RunFor(3);

        Assert.Equal(
            (!toTheHut, toTheHut, "Cargo 0/6"),
            (screen.CargoBlocker.IsActive, screen.CargoScrollButtons.IsActive, screen.CargoLabel.Text));
        Assert.Equal(
            toTheHut ? ["rope"] : [],
            Scenes.FindAll<ShipyardLoadShipScreenCargo>().Select(row => row.StashItem.Id));
    }

    [Fact]
    public void AnIsleAtExactlyTheShipsRangeCanBeReached()
    {
        // Without the flag the third isle would have no row to find.
        Player.Instance.StatisticsManager.SetFlag(VillageIds.Village3);
        Launch(TransportVessel);
        Game.OpenShipyard(TransportVessel);
        Game.Click("Shipyard_Travel");
        Game.WaitForScreen<ShipyardChooseDestinationScreen>();

        // A distance equal to the range still counts as within it. At 180 it is also past 140,
        // hence Treacherous.
        var edge = Scenes.FindAll<ShipyardDestination>().Single(row => row.Owner.Name == VillageIds.Village3);
        Assert.Equal(
            ("180", edge.InRangeColor, true, "Treacherous"),
            (edge.DistanceLabel.Text, edge.DistanceLabel.Color, edge.SelectButton.CanInteract, edge.ConditionsLabel.Text));
    }

    [Fact]
    public void AHullWeakerThanTheLandingIsShownWithNoHealthLeft()
    {
        var raft = Launch(SimpleRaft);
        Game.SetSail(SimpleRaft, Abroad, Game.Peeps.Take(1));
        // Weakens the hull on the way, so that the health shown on arrival would fall below zero
        // if it didn't stop there.
        raft.TakeDangerDamageForDestination();
        raft.TakeDangerDamageForDestination();
        PassTime(1200);
        Game.Visit(Abroad);
        Game.OpenShipyard();
        Game.Click("Shipyard_Unload");
        var screen = Game.WaitForScreen<ShipyardVoyageCompleteScreen>();

        Assert.Equal(
            ("1", "45", "0", true),
            (screen.NumVillagersLabel.Text, screen.DamageSustainedLabel.Text, screen.ShipHealthLabel.Text,
                screen.WreckNotice.IsActive));
    }

    [Fact]
    public void AJourneyByTheChartIsReportedFromWhereItStarted()
    {
        Game.Visit(Abroad);

        // Single proves that one journey makes one report. Its village must name the isle left
        // behind, although another is loaded by the time the journal is read.
        var report = Assert.Single(Game.Journal("crm", "event"), entry => (string?)entry["name"] == "ZKW.VILLAGE.SWITCH_VILLAGE");
        Assert.Equal(
            (Home, Abroad),
            ((string?)report["data"]?["village"], (string?)report["data"]?["targetVillage"]));
    }
}

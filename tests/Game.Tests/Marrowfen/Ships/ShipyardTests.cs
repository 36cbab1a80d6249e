/*
 * Drives the shipyard from its screen and from ShipyardFeature, checking what the player sees,
 * pays and finds moored in the village. The inherited helpers launch ships, pass time and read the
 * open panel and the moored ships. Orders paid in vovevodur finish only after the backend answers,
 * so tests wait on a condition or on IsPaymentPending before reading the result. Several set
 * latency or a failure first to catch the game between request and answer. Prices and durations
 * recur throughout: the raft takes 300 seconds to build, 1200 to sail between Home and Abroad and
 * 180 to repair.
 */
using Engine.Graphics;
using Engine.Skeletons;
using Engine.UI;
using Game.Tests.Screens;
using Marrowfen.Features.Shipyard;
using Marrowfen.GameWorld;
using Marrowfen.Players;
using Marrowfen.Ships;
using Marrowfen.Tech;
using Modules;
using Screens;
using Screens.Shipyard;
using Screens.Shipyard.Panels;
using static Marrowfen.Ships.ShipType;
using static Marrowfen.Villages.VillageResourceType;

namespace Game.Tests.Marrowfen.Ships;

public sealed class ShipyardTests : SeafaringTest
{
    /// <summary>
    /// Found anew at each use, because the village, and its feature with it, changes when a test
    /// travels.
    /// </summary>
    private ShipyardFeature Shipyard => Game.Village.Features.Find<ShipyardFeature>()!;

    // The ship is berthed and its panel entered only once the screen has opened, so the wait must be told of them; and only of
    // the pieces that the panel's clip shows, or the sprite page takes every piece of the rig.
    [Theory]
    [InlineData("none", "raft#hull", "raft#frame")]
    [InlineData("building", "raft#frame", "raft#hull")]
    [InlineData("afloat", "raft#hull", "trimmings#mallet")]
    public void TheShipyardWaitsForItsBerthedShipAsItsFirstFrameShowsIt(string ship, string shown, string hidden)
    {
        // The raft's 5 minutes finish it for the afloat case, and one second leaves it on the
        // slipway. The screen is closed again so that the opening watched below starts afresh.
        if (ship != "none")
        {
            Game.OpenShipyard();
            Game.Click("Shipyard_Build");
            PassTime(ship == "afloat" ? 5 * 60 : 1);
            ScreenManager.CloseAll();
            Game.Step();
        }

        HashSet<Sprite>? named = null;
        // Watching must begin before the screen opens, or the art handed over during the opening
        // would be missed.
        ArtWaits.Watch();
        ScreenManager.OnStackStateChange += Look;
        var shipyard = Game.OpenShipyard();
        ScreenManager.OnStackStateChange -= Look;

        var drawn = Sprite.ShownIn(shipyard.ShipParent).Concat(Sprite.ShownIn(shipyard.CurrentUIState!.Owner)).ToHashSet();
        // Assert.Subset takes the larger set first. All that is drawn must have been named on
        // opening, and, in the last check, all that was named must have been handed to the wait.
        Assert.Subset(named!, drawn);
        Assert.Contains(named!, sprite => sprite.Name.EndsWith(shown, StringComparison.Ordinal));
        Assert.DoesNotContain(named!, sprite => sprite.Name.EndsWith(hidden, StringComparison.Ordinal));
        Assert.Subset(ArtWaits.Handed, named!);

        // The stack can change before the screen exists, which yields null and leaves the next
        // change to try again. The first set found is kept, so later changes cannot add sprites to
        // it.
        void Look() => named ??= ScreenManager.GetScreenInstance<ShipyardScreen>()?.ArtOnOpening().ToHashSet();
    }

    [Fact]
    public void WithoutAShipManagerEveryShipIsOneToBuild()
    {
        // A finished raft exists, so an answer of Build for it can come only from the manager
        // being gone. The definitions are listed first because they are read through that manager.
        Launch(SimpleRaft);
        var manager = ShipManager.Instance;
        var definitions = Enumerable.Range(0, manager.NumShipDefinitions).Select(manager.GetShipDefinitionAtIndex).ToList();
        manager.Owner.Destroy();
        Game.Step();

        Assert.All(definitions, definition => Assert.Equal(UIState.Build, ShipyardScreen.GetUIStateForShip(definition!)));
    }

    /// <summary>
    /// Each span includes its first moment and excludes its last: 0.1999 is still night and 0.2 is
    /// dawn. Night runs over the end of the day, from 0.8 round to 0.2.
    /// </summary>
    [Theory]
    [InlineData(0.0, "idle_night")]
    [InlineData(0.1999, "idle_night")]
    [InlineData(0.2, "idle_dawn")]
    [InlineData(0.3, "idle_noon")]
    [InlineData(0.7, "idle_sunset")]
    [InlineData(0.8, "idle_night")]
    public void EachTimeOfDayBeginsTheBackdropsAnimationOnItsFirstMoment(double dayTime, string animation) =>
        Assert.Equal(animation, ShipyardBackdrop.GetAnimation(dayTime));

    [Theory]
    [InlineData("under_construction", "in progress")]
    [InlineData("set_sail", "set sail")]
    [InlineData("complete", "complete")]
    public void AShipPictureWithoutTheUsualClipsForBuildingAndSailingPlaysItsSpacedNames(string asked, string played)
    {
        // The rig has only the spaced names, so asking for under_construction must fall back to
        // "in progress". The complete clip has one name and is found directly.
        var rig = new RigBuilder("Sketch", default)
            .Clip("in progress", 1, _ => { }).Clip("set sail", 1, _ => { }).Clip("complete", 1, _ => { }).Build();
        var graphic = new SkeletonGraphic(rig);
        var picture = new ShipyardScreenShip { SkeletonAnimation = graphic };
        new SceneObject("Sketch").With(graphic, picture);

        picture.SetAnimation(asked);

        Assert.Equal(played, graphic.Skeleton.Current(0)?.Clip.Name);
    }

    [Fact]
    public void TheShipAndTheHarbourBehindItPlayTheirClipsRoundAfterRound()
    {
        var shipyard = Game.OpenShipyard();
        Skeleton[] pictures =
        [
            shipyard.ShipParent.GetInChildren<ShipyardScreenShip>()!.SkeletonAnimation.Skeleton,
            shipyard.Owner.GetInChildren<ShipyardBackdrop>()!.SkeletonAnimation.Skeleton,
        ];
        var playing = pictures.Select(picture => picture.Current(0)!.Clip).ToList();

        // One second beyond the longer clip takes both past their ends, so a clip that played only
        // once would no longer be current.
        Game.RunFor(playing.Max(clip => clip.Duration) + 1);

        Assert.Equal(playing, pictures.Select(picture => picture.Current(0)?.Clip));
    }

    [Fact]
    public void TheHarbourBeginsItsClipOnlyWhenTheTimeOfDayChanges()
    {
        var weather = Game.Village.Weather;
        weather.LoveshackUnlocked.Value = true;
        var harbour = Game.OpenShipyard().Owner.GetInChildren<ShipyardBackdrop>()!.SkeletonAnimation.Skeleton;
        var first = harbour.Current(0);
        Game.RunFor(3);
        // The same track entry must still be there. Comparing clip names would miss a clip that
        // had been started over.
        Assert.Same(first, harbour.Current(0));

        var time = Game.Village.GameSettings.Time;
        // Half a day changes the clip from any starting time, since no span is longer than 0.4 of
        // a day. Noon at 0.4, for example, becomes night at 0.9.
        Player.Instance.WorldTime.Cheat_AddSeconds(0.5 * time.RealWorldSecondsPerDayCycle * time.SimTimeMultiplier);
        Game.RunFor(1.5);
        Assert.NotEqual(first!.Clip.Name, harbour.Current(0)!.Clip.Name);
        Assert.Equal(ShipyardBackdrop.GetAnimation(weather.DayTime), harbour.Current(0)!.Clip.Name);
    }

    [Fact]
    public void AShipBuiltAbroadCountsDownHereAndThenLiesThereWithAShortCutOfOneForItsLastFiftySeconds()
    {
        Game.SetVovevodur(0);
        ShipManager.Instance.BuildShip(SimpleRaft, Abroad);
        var shipyard = Game.OpenShipyard();
        // 250 of the 300 seconds leave 50, the longest time that still costs 1. With no vovevodur
        // the button shows that price but is dimmed and cannot be pressed.
        PassTime(250);

        var countdown = Assert.IsAssignableFrom<ShipyardUIStateCountdown>(shipyard.CurrentUIState).Countdown;
        Assert.Equal((UIState.Building, "1"), (Panel, countdown.SkipAmountLabel.Text));
        Assert.Equal((false, 0.5f), (countdown.SkipButton.Interactable, countdown.SkipButton.Owner.Require<CanvasGroup>().Alpha));

        // The last 50 seconds finish the raft, and the open panel changes by itself from the
        // countdown to the village where the ship lies.
        PassTime(50);
        Assert.Equal(UIState.InAnotherVillage, Panel);
        Assert.True(Game.Shows(GameWorldManager.Instance.GetVillageDefinition(Abroad)!.LocalizedName));
    }

    [Fact]
    public void AShipNeedsItsTechnologyAndItsWholePrice()
    {
        TechManager.Instance.SetLevel(VillageTechResearch.Type.Exploration, 1);
        // One wood short of the 300 must block the order even though the stone is enough. With
        // exactly 300 and 40 both stocks go to 0.
        Game.SetStock(Wood, 299);
        Game.SetStock(Stone, 40);
        Game.OpenShipyard();
        Game.Click("PreviousShip");
        Assert.True(Game.Shows("Unlock with Exploration Tech Level 4"));
        Game.Click("NextShip");
        Assert.Equal((true, false), (Game.Shows("299/300"), Game.CanClick("Shipyard_Build")));

        Game.SetStock(Wood, 300);
        Game.Click("Shipyard_Build");

        Assert.Equal((UIState.Building, 0, 0), (Panel, Game.Stock(Wood), Game.Stock(Stone)));
        Assert.Equal(["SimpleRaft under_construction"], Moored());
    }

    [Fact]
    public void EveryCountdownOfOneVisitEndsByItself()
    {
        Game.OpenShipyard();
        // The raft takes 5 minutes and the transport vessel 30. Building both within one visit
        // shows that the second countdown also ends without reopening the screen.
        foreach (var minutes in (int[])[5, 30])
        {
            Game.Click("Shipyard_Build");
            Assert.Equal(UIState.Building, Panel);
            PassTime(minutes * 60);
            Assert.Equal(UIState.Ready, Panel);
            Game.Click("NextShip");
        }

        Assert.Equal(["SimpleRaft complete", "TransportVessel complete"], Moored());
    }

    [Fact]
    public void ASecondRequestBeforeTheAnswerCostsNothing()
    {
        var refused = 0;
        Game.SetVovevodur(500);
        Game.OpenShipyard(ArmoredVessel);
        // A second of latency keeps the first payment open while the second click and the direct
        // call arrive. The direct call is there because it can count its own refusal.
        Game.Services.Faults.Latency = TimeSpan.FromSeconds(1);

        Game.Click("Shipyard_Build");
        Game.Click("Shipyard_Build");
        Shipyard.BuildShip(ArmoredVessel, failure: () => refused++);
        Game.RunUntil(() => Game.CanClick("Shipyard_Skip"));
        // The vessel costs 150, so 350 of the 500 means a single charge. The two skip clicks below
        // likewise take 108 only once.
        Assert.Equal((350, 1), (Game.Vovevodur, refused));
        Assert.Single(ShipManager.Instance.GetShipsForCurrentVillage(Home));

        Game.Click("Shipyard_Skip");
        Game.Click("Shipyard_Skip");
        Game.RunFor(5);
        Assert.Equal((UIState.Ready, 350 - 108), (Panel, Game.Vovevodur));
    }

    [Fact]
    public void AFailedPaymentIsToldAndCanBeTriedAgain()
    {
        // 24 is exactly the price of the raft's whole voyage, 1200 seconds at one for each 50. A
        // failed attempt that kept any of it would make the second one impossible.
        Game.SetVovevodur(24);
        var raft = Launch(SimpleRaft);
        raft.TravelToVillage(Abroad);
        Game.OpenShipyard();
        Game.Services.Faults.Fail("ExecuteCloudScript", times: 1);

        Game.Click("Shipyard_Skip");
        Game.WaitForScreen<GenericAlert>();
        Game.ExpectError("Failed to deduct vovevodur");
        Game.Click("Ok");
        // After the failure the ship is still travelling, nothing has been taken and the button
        // works again.
        Assert.Equal((UIState.Travelling, 24), (Panel, Game.Vovevodur));

        Game.Click("Shipyard_Skip");
        Game.RunUntil(raft.HasArrivedAtDestination, seconds: 2);
        Assert.Equal((UIState.InAnotherVillage, 0), (Panel, Game.Vovevodur));
    }

    [Fact]
    public void WithoutTheCurrencyModuleAShortCutIsRefusedWithoutAWord()
    {
        var raft = ShipManager.Instance.BuildShip(SimpleRaft, Home)!;
        // The owner of the modules is destroyed and the game runs briefly, so that the orders
        // below find no currency module.
        Scenes.Find<ModuleManager>()!.Owner.Destroy();
        Game.RunFor(0.1);
        var refused = 0;

        Shipyard.SkipBuildTime(SimpleRaft, failure: () => refused++);
        Shipyard.BuildShip(ArmoredVessel, failure: () => refused++);

        // Both orders report failure through their callback, the raft keeps building and the
        // feature logs nothing.
        Assert.Equal((2, ShipState.Building), (refused, raft.State));
        Assert.DoesNotContain(Game.Logged, entry => entry.Text.StartsWith("ShipyardFeature", StringComparison.Ordinal));
    }

    [Fact]
    public void ClosingTheGameDuringAPaymentStillDeliversTheShip()
    {
        Game.SetVovevodur(150);
        Game.OpenShipyard(ArmoredVessel);
        Game.Services.Faults.Latency = TimeSpan.FromSeconds(1);
        Game.Click("Shipyard_Build");

        // The game closes within the second that the payment takes. Exactly the price was held, so
        // a balance of 0 together with a vessel under construction shows that both halves of the
        // order were carried through.
        Game.ComeBack();

        Assert.Equal((ShipState.Building, 0), (Playtest.ShipOf(ArmoredVessel).State, Game.Vovevodur));
    }

    // The spend is taken first and what it bought is laid down after, saved with the ships later: a game that dies once the
    // backend has taken the vovevodur, before that save lands, starts again with the vovevodur gone and no new ship, or with
    // the raft still on the slipway. Every shortcut pays through the one path. Fails today: paid for and lost.
    [Theory]
    [InlineData(false, 94)]
    [InlineData(true, 50)]
    public void AGameKilledJustAfterAShipOrAShortcutWasPaidForKeepsWhatWasBought(bool builds, int left)
    {
        // The balances expected afterwards are 200 less the vessel's 150, and 100 less the 6 for
        // skipping the raft's 300 seconds.
        Game.SetVovevodur(builds ? 200 : 100);
        if (!builds)
        {
            ShipManager.Instance.BuildShip(SimpleRaft, Home);
        }

        Game.SettleSaves();
        Game.DieJustAfter(
            Playtest.Payment,
            () =>
            {
                if (builds)
                {
                    Shipyard.BuildShip(ArmoredVessel);
                }
                else
                {
                    Shipyard.SkipBuildTime(SimpleRaft);
                }
            });

        var ship = ShipManager.Instance.GetShip(builds ? ArmoredVessel : SimpleRaft);
        Assert.Equal((left, builds ? ShipState.Building : ShipState.Ready), (Game.Vovevodur, ship?.State));
    }

    [Fact]
    public void ALateSkipDoesNotCallBackAShipThatHasSailed()
    {
        var raft = ShipManager.Instance.BuildShip(SimpleRaft, Home)!;
        Shipyard.SkipBuildTime(SimpleRaft);
        // The raft sails while the payment for its skip is still open. When the answer comes, it
        // must not set a travelling ship to Ready.
        raft.TravelToVillage(Abroad);

        Game.RunUntil(() => !ShipyardFeature.IsPaymentPending(SimpleRaft));

        Assert.Equal(ShipState.Traveling, raft.State);
    }

    [Theory]
    [InlineData("Shipyard_Repair", 120, 0)]
    [InlineData("Shipyard_RepairNow", 0, 4)]
    public void AWreckIsForetoldAndSailsOnlyOnceRepaired(string button, int wood, int vovevodur)
    {
        var raft = Launch(SimpleRaft, Abroad);
        // Landing at Home costs the raft 20, so four landings leave 20 of 100. It is damaged but
        // not wrecked, which is why RepairShip refuses just below, and the fifth landing brings it
        // to 0.
        for (var landing = 0; landing < 4; landing++)
        {
            raft.TravelToVillage(Home);
            raft.UnloadAtDestination(Game.Village, null);
        }

        Assert.False(Shipyard.RepairShip(SimpleRaft));
        raft.TravelToVillage(Home);
        Game.OpenShipyard();
        Game.Click("Shipyard_Unload");
        // The warning has to appear before the unloading is confirmed, while the player can still
        // see what the landing will do.
        Game.RunUntil(() => Game.Shows("wrecks the ship"), seconds: 2);
        Game.Click("Voyage_Unload");
        Game.RunUntil(() => Game.TopScreen is null);

        // The hull shows its harm while it is mended, not while it lies waiting.
        Assert.Equal(["SimpleRaft complete"], Moored());

        Game.OpenShipyard();
        Assert.Equal((UIState.Repair, false), (Panel, Game.CanClick("Shipyard_Travel")));
        // Stocks are noted just before the order so that only the repair is measured: 120 wood for
        // the slow one, or 4 vovevodur for 180 seconds at one per begun 50.
        var before = (Wood: Game.Stock(Wood), Game.Vovevodur);
        Game.Click(button);
        Game.RunFor(1);
        Assert.Equal((wood, vovevodur), (before.Wood - Game.Stock(Wood), before.Vovevodur - Game.Vovevodur));
        Assert.Equal(wood > 0 ? UIState.Repairing : UIState.Ready, Panel);
        Assert.Equal([wood > 0 ? "SimpleRaft damaged" : "SimpleRaft complete"], Moored());

        // This completes the slow repair. The immediate one is Ready already, and both must end
        // with a full hull.
        PassTime(180);
        Assert.Equal((UIState.Ready, 100), (Panel, raft.Health));
    }

    // A skip costs at least 1, even with no time left to skip: a raft arrived and waiting to be unloaded is charged it, and
    // the check that the skip is still wanted, made as its payment goes, does not turn it away.
    [Fact]
    public void ASkipWithNoTimeLeftIsStillChargedItsLeastPrice()
    {
        Game.SetVovevodur(10);
        var raft = Launch(SimpleRaft);
        Shipyard.TravelToDestination(GameWorldManager.Instance.GetVillageDefinition(Abroad)!, raft, [Game.Peeps[0]], []);
        // 1300 seconds is past the 1200 of the voyage. Arriving alone does not end it: the ship
        // stays Traveling, with 0 left, until it is unloaded.
        PassTime(1300);
        var paid = 0;
        Shipyard.SkipTravelTime(SimpleRaft, success: () => paid++);
        Game.RunUntil(() => !ShipyardFeature.IsPaymentPending(SimpleRaft));

        Assert.Equal((9, 1, ShipState.Traveling, 0), (Game.Vovevodur, paid, raft.State, raft.GetRemainingTravelTimeInSeconds()));
    }

    [Fact]
    public void EveryOrderIsReportedWithWhatItCost()
    {
        List<string> reports = [];
        Game.SetVovevodur(500);
        // Listening starts before the first order, since the list must hold every report in the
        // order it was made.
        Game.Module<AnalyticsModule>().OnEventTriggered += (name, payload) =>
            reports.Add($"{name} {string.Join(' ', payload?.Select(pair => $"{pair.Key}={pair.Value}") ?? [])}");

        Shipyard.BuildShip(SimpleRaft);
        Pay(Shipyard.SkipBuildTime);
        var raft = Playtest.ShipOf(SimpleRaft);
        Shipyard.TravelToDestination(GameWorldManager.Instance.GetVillageDefinition(Abroad)!, raft, [Game.Peeps[0]], []);
        Pay(Shipyard.SkipTravelTime);
        // The unloading is ordered from the village visited, so its report names Village2 where
        // the earlier ones name MainIsland.
        Game.Visit(Abroad);
        Shipyard.UnloadShip(raft);

        Assert.Equal(
            [
                "BUILD_SHIP shipType=SimpleRaft woodCost=300 stoneCost=40 vovevodurCost=0 village=MainIsland",
                "SKIP_BUILD_TIME shipType=SimpleRaft secondsSkipped=300 vovevodurCost=6 village=MainIsland",
                "START_TRAVEL shipType=SimpleRaft destinationVillage=Village2 numVillagers=1 numCargo=0 village=MainIsland",
                "SKIP_TRAVEL_TIME shipType=SimpleRaft secondsSkipped=1200 vovevodurCost=24 village=MainIsland",
                "UNLOAD_SHIP shipType=SimpleRaft village=Village2",
            ],
            reports.Where(report => report.StartsWith("ZKW.SHIPYARD.")).Select(report => report["ZKW.SHIPYARD.".Length..]));

        // Waits until the payment is settled, because the next order needs the ship in the state
        // that this one brings about.
        void Pay(Action<ShipType, Action?, Action?> order)
        {
            order(SimpleRaft, null, null);
            Game.RunUntil(() => !ShipyardFeature.IsPaymentPending(SimpleRaft));
        }
    }

    [Fact]
    public void AShipThatIsReadyShowsWhatIsLeftOfItsHull()
    {
        var raft = Launch(SimpleRaft, Abroad);
        raft.TravelToVillage(Home);
        raft.UnloadAtDestination(Game.Village, null);
        Game.OpenShipyard();
        // One landing at Home takes 20 from the full 100, and the panel must show the 80 that
        // remain.
        Assert.Equal((UIState.Ready, 80), (Panel, raft.Health));
        Assert.Contains("80", Game.Texts());
    }

    // Where the ship lies is where it can be mended or boarded, so a wreck abroad cannot be repaired from here.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShipLyingAbroadWreckedOrJustArrivedIsShownThereAndGoingThereLandsBesideIt(bool wrecked)
    {
        var raft = Launch(SimpleRaft);
        // The wrecked case repeats the landing until the hull is gone: at 45 a time, 55, then 10,
        // then 0. The other case runs once and leaves the raft arrived but not unloaded.
        do
        {
            raft.TravelToVillage(Abroad);
            raft.SkipTravelTime();
            if (wrecked)
            {
                raft.UnloadAtDestination(Game.Village, null);
            }
        }
        while (wrecked && !raft.IsWrecked);

        var panel = Assert.IsType<ShipyardUIStateInAnotherVillage>(Game.OpenShipyard().CurrentUIState);
        Assert.Equal(GameWorldManager.Instance.GetVillageDefinition(Abroad)!.LocalizedName, panel.DockedVillage.NameLabel.Text);

        Game.Click("Shipyard_GoThere");
        Game.WaitForVillage();
        Assert.Equal(Abroad, Game.Village.VillageId);
    }

    [Fact]
    public void AShipIsMooredOnlyWhereItLiesAndAppearsAsItArrives()
    {
        Launch(SpeedSailor, Abroad);
        Launch(SimpleRaft, Abroad).TravelToVillage(Home);
        // Refreshed by hand so that the empty harbour is a fresh answer: one ship lies abroad and
        // the other is still at sea.
        Ship.UpdateInGameShips();
        Assert.Empty(Moored());

        // The raft's voyage ends while the village is open, and it must appear without the village
        // being entered again.
        PassTime(1200);
        Assert.Equal(["SimpleRaft complete"], Moored());

        Game.OpenShipyard(SpeedSailor);
        Game.Click("Shipyard_GoThere");
        Game.WaitForVillage();
        Assert.Equal(Abroad, Game.Village.VillageId);
        Assert.False(ScreenManager.IsScreenActive<ShipyardScreen>());
        // The raft stayed at Home, so only the ship that lies here is moored here.
        Assert.Equal(["SpeedSailor complete"], Moored());
    }
}

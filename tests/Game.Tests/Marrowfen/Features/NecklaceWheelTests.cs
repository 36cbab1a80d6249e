using Content.Islands.Frost;
using Engine.UI;
using Game.Tests.Marrowfen.Villages;
using Marrowfen.Features.Necklaces;
using Marrowfen.Villages;
using Modules;
using Newtonsoft.Json.Linq;
using Orvane.Localization;
using Orvane.Persistence;
using Screens;
using Screens.Kit;
using Screens.PeepDetail;
using Screens.ServiceSheets;
using Services.Backend.Calls;
using States;

namespace Game.Tests.Marrowfen.Features;

public sealed class NecklaceWheelTests : IDisposable
{
    private const int Price = 10;

    private readonly Playtest _game = new Playtest().StartVillage();
    private PeepDetailScreen _screen;

    public NecklaceWheelTests()
    {
        _game.SetVovevodur(Price);
        _screen = _game.OpenScreen<PeepDetailScreen>(screen => screen.Setup(_game.Village, _game.Peeps[0]));
        _game.Click("Necklace");
        _game.RunFor(0.5);
    }

    private PeepDetailScreenWheelController Wheel => _screen.WheelController;

    /// <summary>Whether the village document, as it stands to be saved, holds a necklace won by a spin not used up yet.</summary>
    private bool SavesAWin => _game.Module<UserDataModule>().GetDataForKey(_game.Village.VillageId).Contains("\"Winning\"");

    private int SpinsHeld => _game.Module<InventoryModule>().GetItem("WheelSpin")?.Quantity ?? 0;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASlowPurchaseAndEscapeAllTheWayPayOnceAndWinOnce()
    {
        _game.Services.Faults.Latency = TimeSpan.FromSeconds(2);
        _game.Click("Necklace_Spin");
        _game.OnFrame += Check;
        EscapeUntil(() => Wheel.Spinning);
        LandOn("swift");
        EscapeUntil(() => Wheel.Won);
        _game.OnFrame -= Check;

        Assert.Equal(("swift", 1.5f), (_game.Peeps[0].Identity.Necklace, _game.Peeps[0].Modifiers.WalkSpeed));
        Assert.Equal((0, 0), (_game.Vovevodur, SpinsHeld));
        EscapeUntil(() => _game.TopScreen is null);

        _game.Services.Faults.Latency = TimeSpan.Zero;
        _game.ComeBack();
        Assert.Equal(1.5f, _game.Peeps[0].Modifiers.WalkSpeed);

        void Check() => Assert.False(_screen.IsClosing);
    }

    [Theory]
    [InlineData(false, 1, "")]
    [InlineData(true, 0, "tide")]
    public void ClosingTheGameLeavesEitherTheSpinOrItsNecklace(bool hasStopped, int spins, string necklace)
    {
        _game.Click("Necklace_Spin");
        LandOn("tide");
        _game.Services.Faults.Latency = TimeSpan.FromSeconds(1);
        _game.RunUntil(() => Wheel.WheelSpinner.IsSpinning != hasStopped);
        _game.ComeBack();
        Assert.Equal((spins, necklace), (SpinsHeld, _game.Peeps[0].Identity.Necklace));
    }

    // The spin is used up at the backend when the wheel stops and the necklace is put on after, in a save of its own: a game
    // that dies between the two must start again with the necklace, and one that dies before the spin went with the spin and
    // nothing won. Spins won elsewhere before the next start cannot tell which, and the necklace is put on rather than lost.
    // A necklace put on so draws a new preview, as a spin finished on the wheel does, and it is saved.
    [Theory]
    [InlineData(true, 0, 0, "tide")]
    [InlineData(false, 0, 1, "")]
    [InlineData(true, 2, 2, "tide")]
    [InlineData(false, 2, 3, "tide")]
    public void AGameKilledAsTheSpinIsUsedUpKeepsTheSpinOrItsNecklace(bool used, int wonElsewhere, int spins, string necklace)
    {
        _game.SettleSaves();
        var pool = _game.Village.NecklaceManager.CurrentPool;
        _game.Click("Necklace_Spin");
        _game.DieAsTheCallGoes("ConsumeItem", isTaken: used, () => LandOn("tide"), () => WinSpinsElsewhere(wonElsewhere));

        Assert.Equal(
            (0, spins, necklace, wonElsewhere > 0),
            (_game.Vovevodur, SpinsHeld, _game.Peeps[0].Identity.Necklace,
                _game.Logged.Any(line => line.Text.Contains("cannot be told, and the necklace is put on"))));

        // Reported once, as the necklace is put on for good: the game that died never saved it, and so never told of it.
        Assert.Equal(necklace == "" ? 0 : 1, Reported("USE_WHEELSPIN"));
        Assert.False(SavesAWin);

        var drawn = _game.Village.NecklaceManager.CurrentPool;
        Assert.Equal(necklace != "", drawn != pool);
        _game.ComeBack();
        Assert.Equal(
            (drawn, spins, necklace), (_game.Village.NecklaceManager.CurrentPool, SpinsHeld, _game.Peeps[0].Identity.Necklace));
    }

    // A spin won while the necklace's save is on its way moves the spins held: they are saved again before the spin goes, so
    // that a game killed once it went finds one spin fewer than saved and puts the necklace on.
    [Fact]
    public void SpinsMovedWhileTheWinIsBeingSavedAreSavedAgainBeforeTheSpinGoes()
    {
        _game.SettleSaves();
        _game.Click("Necklace_Spin");
        _game.DieAsTheCallGoes("ConsumeItem", isTaken: true, () =>
        {
            LandOn("tide");
            _game.RunUntil(() => !Wheel.WheelSpinner.IsSpinning);

            // The save of the necklace won, asked for as the wheel stopped, takes its time; the spin won meanwhile does not.
            var slowSaves = 1;
            _game.Services.Faults.OperationStarted += call => _game.Services.Faults.Latency =
                call == "UpdateUserData" && slowSaves-- > 0 ? TimeSpan.FromSeconds(5) : TimeSpan.Zero;
            _game.Module<InventoryModule>().AwardItems([PeepDetailScreenWheelController.WheelSpinKey], null, null);
            _game.RunUntil(() => SpinsHeld == 2);
        });

        Assert.Equal((1, "tide"), (SpinsHeld, _game.Peeps[0].Identity.Necklace));
        Assert.DoesNotContain(_game.Logged, line => line.Text.Contains("cannot be told"));
    }

    // The spin's answer settles the saved win in a save sent at once: a game killed a moment later, once spins were won
    // elsewhere, neither puts the necklace on again nor gives one for a refused spin.
    [Theory]
    [InlineData(true, 2, "tide")]
    [InlineData(false, 3, "")]
    public void AnAnsweredSpinIsSettledInASaveSentAtOnce(bool used, int spins, string necklace)
    {
        if (!used)
        {
            _game.Services.Faults.Fail("ConsumeItem", times: 1);
        }

        _game.SettleSaves();
        var isDead = false;
        _game.Click("Necklace_Spin");
        LandOn("tide");
        _game.RunUntil(() => !Wheel.Spinning);
        _game.Services.Faults.Otherwise = call =>
            isDead && call == "UpdateUserData" ? Services.Fault.Refused : Services.Fault.None;
        _game.RunFor(1);
        isDead = true;
        WinSpinsElsewhere(2);
        StartAgainAfterTheKill();

        Assert.Equal((spins, necklace), (SpinsHeld, _game.Peeps[0].Identity.Necklace));
        Assert.Equal(used ? 1 : 0, Reported("USE_WHEELSPIN"));
        Assert.DoesNotContain(_game.Logged, line => line.Text.Contains("cannot be told"));
    }

    // The village is left while the spin's use is on its way, and opened again before its answer or after: the win saved with
    // it is not judged while the use is under way, and is put on once, by the answer or by the opening after it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASpinAnsweredAfterItsVillageWasLeftPutsItsNecklaceOnOnce(bool backBeforeTheAnswer)
    {
        var isSent = false;
        _game.Services.Faults.OperationStarted += call =>
        {
            isSent |= call == "ConsumeItem";
            _game.Services.Faults.Latency = call == "ConsumeItem" ? TimeSpan.FromSeconds(60) : TimeSpan.Zero;
        };
        _game.Click("Necklace_Spin");
        LandOn("tide");
        _game.RunUntil(() => isSent);
        TestIsle.GoTo(_game, FrostObjects.Island);
        ScreenManager.CloseAll();
        if (backBeforeTheAnswer)
        {
            TestIsle.GoTo(_game, VillageState.FirstVillageScene);
            _game.RunFor(1);
            Assert.Equal((1, ""), (SpinsHeld, _game.Peeps[0].Identity.Necklace));
        }

        _game.RunFor(65);
        if (!backBeforeTheAnswer)
        {
            TestIsle.GoTo(_game, VillageState.FirstVillageScene);
            _game.RunFor(1);
        }

        Assert.Equal((0, "tide", false, 1), (SpinsHeld, _game.Peeps[0].Identity.Necklace, SavesAWin, Reported("USE_WHEELSPIN")));
        _game.ComeBack();
        Assert.Equal((0, "tide", 1), (SpinsHeld, _game.Peeps[0].Identity.Necklace, Reported("USE_WHEELSPIN")));
        Assert.DoesNotContain(_game.Logged, line => line.Text.Contains("cannot be told"));
    }

    // The spin is held no more as it is about to go, once its win is saved: nothing is sent, nothing won, and the screen freed.
    [Fact]
    public void ASpinGoneBeforeItsUseIsSentWinsNothing()
    {
        var consumes = 0;
        _game.Services.Faults.OperationStarted += call => consumes += call == "ConsumeItem" ? 1 : 0;
        _game.Click("Necklace_Spin");
        LandOn("tide");
        _game.RunUntil(() => !Wheel.WheelSpinner.IsSpinning);
        var spin = _game.Module<InventoryModule>().GetItem(PeepDetailScreenWheelController.WheelSpinKey)!;
        _game.Module<InventoryModule>().RefreshItem(spin.Id, spin.ItemInstanceId!, 0);
        _game.WaitForScreen<GenericAlert>();
        _game.Click("Ok");
        _game.WaitForScreen<PeepDetailScreen>();

        Assert.Equal((0, "", false, false), (consumes, _game.Peeps[0].Identity.Necklace, Wheel.Spinning, SavesAWin));
        Assert.True(_screen.InputLock.Interactable);
    }

    // A saved win that does not read whole, or names no necklace or villager there is, is told of and dropped: the spin counts
    // as not used, and the previews beside it are kept.
    [Theory]
    [InlineData("\"tide\"")]
    [InlineData("[]")]
    [InlineData("{\"Necklace\":\"tide\",\"SpinsBefore\":1}")]
    [InlineData("{\"Peep\":PEEP,\"SpinsBefore\":1}")]
    [InlineData("{\"Peep\":PEEP,\"Necklace\":\"tide\"}")]
    [InlineData("{\"Peep\":PEEP,\"Necklace\":\"tide\",\"SpinsBefore\":0}")]
    [InlineData("{\"Peep\":PEEP,\"Necklace\":\"tide\",\"SpinsBefore\":-1}")]
    [InlineData("{\"Peep\":PEEP,\"Necklace\":\"tide\",\"SpinsBefore\":\"one\"}")]
    [InlineData("{\"Peep\":PEEP,\"Necklace\":\"tide\",\"SpinsBefore\":3000000000}")]
    [InlineData("{\"Peep\":PEEP,\"Necklace\":\"tide\",\"SpinsBefore\":1.5}")]
    [InlineData("{\"Peep\":7,\"Necklace\":\"tide\",\"SpinsBefore\":1}")]
    [InlineData("{\"Peep\":PEEP,\"Necklace\":\"nonesuch\",\"SpinsBefore\":1}")]
    [InlineData("{\"Peep\":PEEP,\"Necklace\":\"spin_again\",\"SpinsBefore\":1}")]
    [InlineData("{\"Peep\":\"nobody\",\"Necklace\":\"tide\",\"SpinsBefore\":1}")]
    public void ASavedWinThatDoesNotReadWholeIsToldOfAndDroppedAndThePreviewsKept(string winning)
    {
        _game.Village.NecklaceManager.SetPreveiwIds(["swift", "dusk"]);
        _game.SetStock(VillageResourceType.Food, _game.Stock(VillageResourceType.Food) + 1);
        _game.SettleSaves();
        var peep = GameJson.Serialize(_game.Peeps[0].ID);
        var (key, text) = _game.RelaunchAndReadSaves().Single(save => save.Value.Contains("\"necklaces\":{"));
        var torn = $"\"necklaces\":{{\"Winning\":{winning.Replace("PEEP", peep)},";
        _game.RelaunchWithSaves((key, text.Replace("\"necklaces\":{", torn)));
        _game.EnterVillage();
        _game.RunFor(3);
        _game.ForgiveErrors("does not read whole");

        Assert.True(Scenes.FindAll<GenericAlert>().Exists(alert =>
            alert.TitleText.Text == "Save_Damaged_Title".Localize() && ScreenManager.IsScreenActive(alert)));
        Assert.Equal((0, "", false), (SpinsHeld, _game.Peeps[0].Identity.Necklace, SavesAWin));
        Assert.Equal(["swift", "dusk"], _game.Village.NecklaceManager.PreviewNecklaceIDs);
    }

    [Fact]
    public void SpinAgainKeepsTheSpinAndFreesTheScreen()
    {
        _game.Click("Necklace_Spin");
        LandOn("spin_again");
        _game.RunUntil(() => _game.CanClick("Necklace_FreeSpin"));
        Assert.True(_screen.InputLock.Interactable);
        Assert.Equal((1, ""), (SpinsHeld, _game.Peeps[0].Identity.Necklace));

        _game.Click("Necklace_FreeSpin");
        LandOn("moon");
        _game.RunUntil(() => _game.CanClick("Necklace_Respin") && !Wheel.Transitioning);
        _game.Click("Necklace_Respin");
        _game.WaitForScreen<GenericAlert>();
        Assert.True(_game.Shows("Not enough vovevodur"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AskingForAnAdOrAPurchaseWhileHoldingASpinUsesItAtOnce(bool ad)
    {
        _game.Click("Necklace_Spin");
        LandOn("spin_again");
        _game.RunUntil(() => _game.CanClick("Necklace_FreeSpin") && !Wheel.Transitioning);
        if (ad)
        {
            Wheel.AdWatch();
        }
        else
        {
            Wheel.BuyWheelSpin(respin: false);
        }

        Assert.True(Wheel.Spinning);
        Assert.Contains(_game.Logged, line => line.Text == "<color=orange>We already had a wheelspin?</color>");
        _game.RunFor(1);
        Assert.Equal((0, 1, _screen), (_game.Vovevodur, SpinsHeld, _game.TopScreen));
    }

    [Theory]
    [InlineData(NecklaceDefinition.SpinAgainId, 1)]
    [InlineData("tide", 0)]
    public void EveryFinishedSpinDrawsTheVillageANewPreview(string landing, int spins)
    {
        var manager = _game.Village.NecklaceManager;
        manager.SetPreveiwIds([]);
        _game.Click("Necklace_Spin");
        LandOn(landing);
        _game.RunUntil(() => !Wheel.Spinning);

        Assert.Equal(spins, SpinsHeld);
        Assert.NotEmpty(manager.PreviewNecklaceIDs!);
    }

    [Theory]
    [InlineData("PurchaseItem", Price, 0)]
    [InlineData("ConsumeItem", 0, 1)]
    public void AFailedCallCostsNothingAndLeavesTheScreenUsable(string call, int balance, int spins)
    {
        _game.Services.Faults.Fail(call, times: 1);
        _game.Click("Necklace_Spin");
        if (spins > 0)
        {
            LandOn("tide");
        }

        _game.WaitForScreen<GenericAlert>();
        _game.ForgiveErrors("");
        _game.Click("Ok");
        _game.WaitForScreen<PeepDetailScreen>();

        Assert.Equal((balance, spins, ""), (_game.Vovevodur, SpinsHeld, _game.Peeps[0].Identity.Necklace));
        Assert.True(_screen.InputLock.Interactable && _game.CanClick(spins > 0 ? "Necklace_FreeSpin" : "Necklace_Spin"));
        EscapeUntil(() => _game.TopScreen is null);
    }

    [Fact]
    public void APurchaseThatBringsNoSpinFreesTheScreen()
    {
        var inventory = _game.Module<InventoryModule>();
        inventory.OnItemUpdated += item =>
        {
            if (item.Quantity > 0)
            {
                inventory.RefreshItem(item.Id, item.ItemInstanceId!, 0);
            }
        };

        _game.Click("Necklace_Spin");
        _game.RunFor(1);
        Assert.Equal((0, false, true), (_game.Vovevodur, Wheel.Spinning, _screen.InputLock.Interactable));
    }

    [Fact]
    public void AnAdPaysForASpin()
    {
        _game.Click("Necklace_WatchAd");
        _game.RunFor(40);
        EscapeUntil(() => Wheel.Spinning);
        LandOn("ember");
        _game.RunUntil(() => Wheel.Won);
        Assert.Equal((Price, 0, "ember"), (_game.Vovevodur, SpinsHeld, _game.Peeps[0].Identity.Necklace));
    }

    [Theory]
    [InlineData("none", "BUY_WHEELSPIN USE_WHEELSPIN AD_WHEELSPIN")]
    [InlineData("bought", "BUY_WHEELSPIN USE_WHEELSPIN BUY_WHEELSPIN RESPIN USE_WHEELSPIN AD_WHEELSPIN")]
    [InlineData("refused", "BUY_WHEELSPIN USE_WHEELSPIN AD_WHEELSPIN AD_RESPIN")]
    [InlineData("unaffordable", "BUY_WHEELSPIN USE_WHEELSPIN AD_WHEELSPIN")]
    public void AnAdAfterARespinThatCouldNotBeBoughtIsReportedAsARespin(string respin, string reported)
    {
        _game.Click("Necklace_Spin");
        LandOn("tide");
        _game.RunUntil(() => Wheel.Won && !Wheel.Transitioning);
        _game.SetVovevodur(respin == "unaffordable" ? Price - 1 : Price);
        if (respin == "bought")
        {
            _game.Click("Necklace_Respin");
            LandOn("ember");
            _game.RunUntil(() => Wheel.Won && !Wheel.Transitioning);
        }
        else if (respin == "refused")
        {
            _game.Services.Faults.Fail("PurchaseItem", times: 1);
            _game.Click("Necklace_Respin");
            _game.WaitForScreen<GenericAlert>();
            _game.ForgiveErrors("");
            _game.Click("Ok");
            _game.WaitForScreen<PeepDetailScreen>();
        }
        else if (respin == "unaffordable")
        {
            // Never started, as the player is offered the store instead, so it is no re-spin that the ad stands for.
            _game.Click("Necklace_Respin");
            _game.WaitForScreen<GenericAlert>();
            _game.Click("No");
            _game.WaitForScreen<PeepDetailScreen>();
        }

        _game.Click("Reward_Collect");
        _game.RunUntil(() => _game.CanClick("Necklace_WatchAd") && !Wheel.Transitioning);
        _game.Click("Necklace_WatchAd");
        _game.RunFor(40);
        EscapeUntil(() => Wheel.Spinning);

        var names = _game.Journal("crm", "event").Select(entry => (string)entry["name"]!);
        Assert.Equal(reported, string.Join(' ', names.Where(name => name.StartsWith("ZKW.ECONOMY.", StringComparison.Ordinal))
            .Select(name => name["ZKW.ECONOMY.".Length..])));
    }

    [Fact]
    public void EscapeCannotCutTheAdShortAndClosingItOnceItHasRunOutPaysTheSpin()
    {
        _game.Click("Necklace_WatchAd");
        var ad = _game.WaitForScreen<AdSheet>();
        _game.RunUntil(() => ad.Progress.Percent >= 0.8);
        _game.PressEscape();
        _game.RunFor(0.2);
        Assert.Equal((false, false, 0), (ad.IsClosing, Wheel.Spinning, SpinsHeld));

        _game.RunUntil(() => ad.Progress.Percent >= 1);
        _game.PressEscape();
        _game.RunUntil(() => Wheel.Spinning);
        Assert.False(ScreenManager.IsScreenActive<GenericAlert>());
    }

    [Fact]
    public void EveryPrizeHasASliceAndThePreviewsAreOfDifferentColours()
    {
        Assert.Equal(8, Wheel.Slices.Select(slice => slice.Necklace!.Id).Distinct().Count());
        var manager = _game.Village.NecklaceManager;
        for (var draw = 0; draw < 40; draw++)
        {
            var lastPool = manager.CurrentPool;
            manager.NewPool();
            var colors = manager.PreviewNecklaceIDs!.Select(id => NecklaceRepo.Instance!.GetNecklace(id)!.Color).ToList();
            Assert.InRange(colors.Count, 2, 3);
            Assert.Distinct(colors);
            Assert.NotEqual(lastPool, manager.CurrentPool);
        }
    }

    [Fact]
    public void EachSliceTakesTheFirstNecklaceLeftOfItsColourAndAColourThatRunsOutLeavesSlicesEmpty()
    {
        var pool = NecklacePoolRepo.Instance!.GetCurrentPool().Items.ToDictionary(item => item.Id);
        var dusk = pool["dusk"].Necklace;
        var redDusk = new NecklaceDefinition
        {
            Id = "red_dusk",
            Loc_Top = dusk.Loc_Top,
            Loc_Bottom = dusk.Loc_Bottom,
            Loc_Desc = dusk.Loc_Desc,
            Color = "red",
        };
        UsePool(pool["swift"], new(redDusk, 7), pool["ember"], pool["tide"], pool["sprout"], pool["turtle"], pool["moon"]);

        Wheel.Open();

        // The slices are blue, red, green, purple, blue, green, purple and red; the third red necklace has none left.
        Assert.Equal(
            ["tide", "swift", "sprout", "moon", "", "turtle", "", "red_dusk"],
            Wheel.Slices.Select(slice => slice.Necklace?.Id ?? ""));
        Assert.Equal([12, 18, 18, 4, 0, 16, 0, 7], Wheel.Slices.Select(slice => slice.Weight));
        Assert.Equal(("", "Spin_Unknown".Localize()), (Wheel.Slices[4].TitleTop.Text, Wheel.Slices[4].TitleBottom.Text));
    }

    [Theory]
    [InlineData(0.2, 0)]
    [InlineData(0.3, 7)]
    [InlineData(0.99, 7)]
    public void TheWheelStopsOnlyOnTheSlicesItsWeightsAllow(double roll, int slice)
    {
        // The slices are blue, red, green, purple, blue, green, purple and red; only the first and the last weigh anything.
        var pool = NecklacePoolRepo.Instance!.GetCurrentPool().Items.ToDictionary(item => item.Id);
        var weightless = new[] { "swift", "sprout", "dusk", NecklaceDefinition.SpinAgainId, "turtle", "moon" };
        var heavy = pool["ember"] with { Weight = 3 };
        UsePool([pool["tide"] with { Weight = 1 }, .. weightless.Select(id => pool[id] with { Weight = 0 }), heavy]);
        _game.Click("Necklace_Spin");
        LandOn(NecklaceDefinition.SpinAgainId);
        _game.RunUntil(() => _game.CanClick("Necklace_FreeSpin") && !Wheel.Transitioning);

        List<int> stops = [];
        Wheel.WheelSpinner.Stopped += stops.Add;
        ScriptedDice.Roll((int)(roll * (1 << 24)));
        Wheel.SpinTheWheel();
        _game.RunUntil(() => Wheel.Won);

        Assert.Equal([slice], stops);
        Assert.Equal(slice == 0 ? "tide" : "ember", _game.Peeps[0].Identity.Necklace);
    }

    /// <remarks>The game has one pool, so the numbers drawn run from 0 to 1.</remarks>
    [Theory]
    [InlineData(-1, 1, 1)]
    [InlineData(0, 1, 1)]
    [InlineData(0, 0, 1)]
    [InlineData(1, 1, 0)]
    [InlineData(1, 0, 0)]
    public void APoolNumberDrawnAgainMovesOnAndOnePastTheLastIsTheFirst(int current, int draw, int stored)
    {
        var (manager, saved) = (_game.Village.NecklaceManager, new DocumentDTO());
        manager.AddDataToDTO(saved);
        saved.Data["necklaces"]!["CurrentPool"] = current;
        manager.LoadDataFromDTO(saved);

        ScriptedDice.Roll(draw);
        manager.NewPool();
        Assert.Equal(stored, manager.CurrentPool);
    }

    [Fact]
    public void AColourWhoseDrawnNecklaceIsTheSpinAgainOnePreviewsNothing()
    {
        // The colours blue, red and green, then the second blue (spin again), the first red and the second green.
        ScriptedDice.Roll(0, 2, 0, 1, 1, 0, 1);
        _game.Village.NecklaceManager.NewPool();
        Assert.Equal(["swift", "turtle"], _game.Village.NecklaceManager.PreviewNecklaceIDs);
    }

    [Fact]
    public void TheWheelRestsWhereItStoppedWhileThePreviewsSlideOn()
    {
        var carousel = Reopen("swift", "dusk", "tide");
        StaysAt(rotation: 0, carousel);

        _game.Click("Necklace_Spin");
        LandOn("tide");
        _game.RunUntil(() => Wheel.Won && !Wheel.Transitioning);
        var won = Wheel.WheelSpinner.Rotation;
        Assert.Equal("tide", Wheel.Slices[Wheel.WheelSpinner.PointedSlice].Necklace?.Id);
        _game.Click("Reward_Collect");

        // The next spin starts from the won slice, so the wheel stands on it until then.
        StaysAt(won, carousel);
    }

    [Fact]
    public void ThePreviewsSlideLeftOneWidthInAnEasedSecondAndRestThreeComingRoundFromTheRight()
    {
        var carousel = Reopen("swift", "dusk", "tide");
        var previews = carousel.Owner.Children.Where(child => child.Name.StartsWith("spin_preview_", StringComparison.Ordinal))
            .Select(child => child.Rect()).ToList();
        var width = previews[0].Width;
        List<float[]> samples = [];
        for (var step = 0; step < 160; step++)
        {
            samples.Add([.. previews.Select(preview => preview.AnchoredPosition.X)]);
            _game.Step(3);
        }

        // The row moves as one, a width apart, with its left end between one width out and the window's edge.
        Assert.All(samples, xs =>
        {
            var sorted = xs.Order().ToList();
            Assert.InRange(sorted[0], -width - 0.5f, 0.5f);
            Assert.All(sorted.Skip(1).Zip(sorted), pair => Assert.Equal(width, pair.First - pair.Second, tolerance: 0.5f));
        });

        // Samples are 0.05 s apart. At rest the row stands a width out on the left.
        var atRest = samples.ConvertAll(xs => MathF.Abs(xs.Min() + width) < 0.01f);
        var starts = Enumerable.Range(1, samples.Count - 1).Where(i => atRest[i - 1] && !atRest[i]).ToList();
        Assert.Equal(2, starts.Count);
        Assert.InRange(starts[1] - starts[0], 79, 81);
        Assert.InRange(atRest.Skip(starts[0]).TakeWhile(rest => !rest).Count(), 18, 20);

        // Slow to leave and slow to arrive: a tenth of the way a quarter in, nine tenths three quarters in.
        float Moved(int sample) => -samples[sample][Array.IndexOf(samples[starts[0] - 1], 0f)];
        Assert.InRange(Moved(starts[0] + 5), 0, 0.15f * width);
        Assert.InRange(Moved(starts[0] + 15), 0.9f * width, width);

        // The next in the window is the one that stood to its right; the one that left on the left waits there now.
        var (before, after) = (samples[starts[0] - 1], samples[starts[0] + 30]);
        Assert.Equal(
            [Array.IndexOf(before, width), Array.IndexOf(before, -width), Array.IndexOf(before, 0f)],
            [Array.IndexOf(after, 0f), Array.IndexOf(after, width), Array.IndexOf(after, -width)]);
    }

    /// <summary>The wheel stands still for a span in which the row shows each of its three previews.</summary>
    private void StaysAt(float rotation, NecklaceCarousel carousel)
    {
        var described = new HashSet<string>();
        for (var step = 0; step < 120; step++)
        {
            _game.RunFor(0.1);
            described.Add(carousel.Shown!.Id);
            Assert.Equal(rotation, Wheel.WheelSpinner.Rotation);
        }

        // The row keeps the previews it was made with, whatever a win draws for the wheel.
        Assert.Equal(["dusk", "swift", "tide"], described.Order(StringComparer.Ordinal));
    }

    /// <summary>Opens the wheel afresh, as its row of previews is drawn only when it is created.</summary>
    private NecklaceCarousel Reopen(params string[] previews)
    {
        _game.PressEscape();
        _game.RunUntil(() => !Wheel.Showing);
        _game.PressEscape();
        _game.RunUntil(() => _game.TopScreen is null);
        _game.Village.NecklaceManager.SetPreveiwIds(previews);
        _screen = _game.OpenScreen<PeepDetailScreen>(screen => screen.Setup(_game.Village, _game.Peeps[0]));
        _game.Click("Necklace");
        _game.RunFor(0.5);
        return _screen.Owner.GetInChildren<NecklaceCarousel>()!;
    }

    /// <summary>Puts a first pool of the test's own in place of the authored one.</summary>
    private static void UsePool(params NecklacePoolItem[] items)
    {
        var (world, repo) = (NecklacePoolRepo.Instance!.Owner.Parent!, NecklacePoolRepo.Instance);
        repo.Owner.DestroyNow();
        world.AddChild(new SceneObject("NecklacePools").With(new NecklacePoolRepo { Pools = [new(items)] }));
    }

    /// <summary>Spins the backend grants while the game is not looking, as another device would.</summary>
    private void WinSpinsElsewhere(int count)
    {
        if (count > 0)
        {
            _game.CallBackend(new ExecuteCloudScriptRequest(
                "AwardItems", new JArray(Enumerable.Repeat(PeepDetailScreenWheelController.WheelSpinKey, count))));
        }
    }

    private void StartAgainAfterTheKill()
    {
        _game.Close();
        _game.ForgiveErrors("");
        _game.Services.Faults.Otherwise = _ => Services.Fault.None;
        _game.Relaunch();
        _game.EnterVillage();
        _game.RunFor(3);
    }

    private int Reported(string name) =>
        _game.Journal("crm", "event").Count(entry => (string)entry["name"]! == $"ZKW.ECONOMY.{name}");

    private void LandOn(string necklaceId)
    {
        _game.RunUntil(() => Wheel.Spinning);
        var slice = Wheel.Slices.ToList().FindIndex(each => each.Necklace?.Id == necklaceId);
        Wheel.WheelSpinner.SpinAt(PrizeWheel.GetRotationForIndex(slice), turns: 5);
    }

    private void EscapeUntil(Func<bool> condition) => _game.RunUntil(() =>
    {
        if (!condition())
        {
            _game.PressEscape();
        }

        return condition();
    });
}

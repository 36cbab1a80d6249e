using Content.Crafting;
using Content.Islands.Frost;
using Content.Objects.Kinds;
using Game.Tests.Marrowfen.InteractiveObjects;
using Game.Tests.Marrowfen.Villages;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.UI.StatusPanels;
using Modules;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvane.Persistence;
using Screens;
using Screens.ServiceSheets;
using States;

namespace Game.Tests.Marrowfen.Features;

public sealed class RegrowthPanelTests : ObjectTest
{
    [Fact]
    public void RegrowthIsPaidForOnceAndForThePatchThatWasSelectedAtTheClick()
    {
        var (first, second) = (Picked("First"), Picked("Second"));
        Game.SetVovevodur(10);
        Game.Services.Faults.Latency = TimeSpan.FromSeconds(2);
        Select(first);
        Game.Click("RegrowForVovevodur");
        Game.Click("RegrowForVovevodur");
        Select(second);
        Game.RunFor(6);
        Assert.Equal((7, false, true), (Game.Vovevodur, first.IsRegenerating(), second.IsRegenerating()));

        Game.Services.Faults.Latency = TimeSpan.Zero;
        Game.Services.Faults.Fail(Playtest.Payment, times: 1);
        Game.Click("RegrowForVovevodur");
        Game.RunFor(1);
        Game.ExpectError("Failed to spend vovevodurs");
        Assert.Equal((7, true), (Game.Vovevodur, second.IsRegenerating()));

        Game.Click("RegrowForAd");
        var ad = Game.WaitForScreen<AdSheet>();
        Game.RunUntil(() => ad.Progress.Percent >= 0.8);
        Game.PressEscape();
        Game.RunFor(0.2);
        Assert.True(second.IsRegenerating() && !ad.IsClosing);
        Game.WatchAd();
        Game.RunFor(2);
        Assert.False(second.IsRegenerating() || Game.CanClick("RegrowForVovevodur"));
    }

    // Too little vovevodur is the backend's to refuse; the panel says nothing more and takes the next press.
    [Fact]
    public void ARegrowthTheBalanceCannotPayIsRefusedWithoutAQuestionAndCanBePaidForAfter()
    {
        var patch = Picked("Patch");
        Game.SetVovevodur(2);
        Select(patch);
        Game.Click("RegrowForVovevodur");
        Game.RunFor(1);
        Game.ExpectError("Failed to spend vovevodurs: ExecuteCloudScript: Insufficient funds.");
        Assert.Equal((null, 2, true), (Game.TopScreen, Game.Vovevodur, patch.IsRegenerating()));

        Game.SetVovevodur(10);
        Game.Click("RegrowForVovevodur");
        Game.RunFor(1);
        Assert.Equal((null, 7, false), (Game.TopScreen, Game.Vovevodur, patch.IsRegenerating()));
    }

    [Fact]
    public void ASecondPressForAnAdWhileTheFirstIsShowingIsIgnored()
    {
        var patch = Picked("Patch");
        Select(patch);
        Game.RunUntil(() => Game.CanClick("RegrowForAd"));
        var panel = Scenes.FindAll<CraftingResourceStatusPanel>().Single();
        panel.AdButtonPressed();
        panel.AdButtonPressed();
        Game.RunFor(1);

        Assert.Single(Scenes.FindAll<AdSheet>());
        Game.WatchAd();
        Game.RunFor(2);
        Assert.Equal((false, null), (patch.IsRegenerating(), Game.TopScreen));
    }

    // The patch's twelve vovevodur are paid once, however often the player comes back and presses while the answer is on its way.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARegrowthPaidForIsKeptAndPaidOnceWhenTheAnswerComesAfterTheVillageWasLeft(bool backBeforeTheAnswer)
    {
        PayToRegrowWithTheAnswerAMinuteAway();
        TestIsle.GoTo(Game, FrostObjects.Island);
        if (backBeforeTheAnswer)
        {
            TestIsle.GoTo(Game, VillageState.FirstVillageScene);
            ScreenManager.CloseAll();
            Assert.True(SelectClay().IsRegenerating());
            Game.Click("RegrowForVovevodur");
        }

        Game.RunFor(65);

        // The reopened patch has ended its regrowth itself, so it no longer tells of one.
        Assert.False(backBeforeTheAnswer && SelectClay() is var open
            && (open.IsRegenerating() || open.InteractiveObject.ObserveString?.Contains("Growing back") == true));
        TestIsle.GoTo(Game, VillageState.FirstVillageScene);
        Game.ComeBack();
        Assert.Equal((88, false), (Game.Vovevodur, SelectClay().IsRegenerating()));
    }

    // The spend is taken first and the patch's regrowth is ended after, in a save of its own: a game that dies once the
    // backend has taken the twelve vovevodur, before that save lands, starts again with the patch still growing back.
    // Fails today: paid for and lost.
    [Fact]
    public void AGameKilledJustAfterARegrowthWasPaidForKeepsThePatchRegrown()
    {
        Game.SetVovevodur(100);
        SelectClay().StartRegenerating();
        Game.SettleSaves();
        Game.DieJustAfter(Playtest.Payment, () => Game.Click("RegrowForVovevodur"), settle: 1);
        ScreenManager.CloseAll();

        Assert.Equal((88, false), (Game.Vovevodur, SelectClay().IsRegenerating()));
    }

    // Saves fail from the press until the patch has grown back on its own, or for a few seconds only, here, in the village
    // left meanwhile, or in that village opened again: once they land again, the charge goes only for a patch that still
    // grows back, wherever it stands.
    [Theory]
    [InlineData(false, false, true, 100)]
    [InlineData(true, false, true, 100)]
    [InlineData(true, false, false, 88)]
    [InlineData(true, true, true, 100)]
    [InlineData(true, true, false, 88)]
    public void ARegrowthIsChargedOnlyIfItsPatchStillGrowsBackOnceItsSaveHasLanded(
        bool leaves,
        bool comesBack,
        bool growsBack,
        int vovevodur)
    {
        Game.SetVovevodur(100);
        var patch = SelectClay();
        patch.StartRegenerating();
        var remaining = patch.CalculateRemainingRegenDuration();
        Game.SettleSaves();
        var (charges, savesFail) = (0, true);
        Game.Services.Faults.Otherwise = call =>
        {
            charges += call == Playtest.Payment ? 1 : 0;
            return savesFail && call == "UpdateUserData" ? Services.Fault.Refused : Services.Fault.None;
        };
        Game.Click("RegrowForVovevodur");
        if (leaves)
        {
            TestIsle.GoTo(Game, FrostObjects.Island);
        }

        Game.RunFor(growsBack ? remaining + 5 : 5);
        if (comesBack)
        {
            TestIsle.GoTo(Game, VillageState.FirstVillageScene);
            ScreenManager.CloseAll();
            Assert.Equal(!growsBack, SelectClay().IsRegenerating());
        }

        Game.ForgiveErrors("");
        savesFail = false;
        Game.RunFor(20);
        Game.ForgiveErrors("Failed to spend vovevodurs");

        Assert.Equal((vovevodur, growsBack ? 0 : 1), (Game.Vovevodur, charges));
        Assert.False(!leaves && patch.IsRegenerating());
    }

    // The save that clears the spend along with the regrowth goes at once: a game that dies a second on has neither in its
    // cloud copy.
    [Fact]
    public void ARegrowthPaidForIsClearedFromTheCloudCopyAtOnce()
    {
        Game.SetVovevodur(100);
        SelectClay().StartRegenerating();
        Game.SettleSaves();
        Game.Click("RegrowForVovevodur");

        Assert.Null(Game.SpendsSavedOnceTheBalanceIs(88));
    }

    // The answer comes after a second visit on which an advert ended the regrowth: the patch's saved record is left as that
    // visit saved it, with what a newer build may have written into it.
    [Fact]
    public void ARegrowthAnsweredAwayAfterAnAdvertEndedItLeavesThePatchAsSaved()
    {
        PayToRegrowWithTheAnswerAMinuteAway();
        TestIsle.GoTo(Game, FrostObjects.Island);
        TestIsle.GoTo(Game, VillageState.FirstVillageScene);
        ScreenManager.CloseAll();
        SelectClay();
        Game.RunUntil(() => Game.CanClick("RegrowForAd"));
        Game.Click("RegrowForAd");
        Game.WatchAd();
        Game.RunFor(2);
        var pool = Game.Village.InteractiveObjectsSavePoolId.ToString();
        TestIsle.GoTo(Game, FrostObjects.Island);
        Game.SettleSaves();
        var userData = Game.Module<UserDataModule>();
        var lane = userData.GetKeysWithPrefix(pool).Single(key => userData.GetDataForKey(key).Contains("\"ClayPatch\""));
        var text = JObject.Parse(userData.GetDataForKey(lane));
        text.Descendants().OfType<JObject>().Single(record => (string?)record["id"] == "ClayPatch")["newer"] = 1;
        var planted = text.ToString(Formatting.None);
        userData.SetDataForKey(lane, new Planted(planted));

        Game.RunFor(65);

        Assert.Equal((88, planted), (Game.Vovevodur, userData.GetDataForKey(lane)));
    }

    // Nothing is under way once a soft restart has dropped the answer: the player can pay for the patch again.
    [Fact]
    public void ARegrowthWhoseAnswerARestartDroppedCanBePaidForAgain()
    {
        PayToRegrowWithTheAnswerAMinuteAway(isSaveSlow: true);
        Game.Restart().Click("Play");
        Game.WaitForVillage();
        ScreenManager.CloseAll();

        SelectClay();
        Game.Click("RegrowForVovevodur");
        Game.RunFor(1);
        Assert.False(SelectClay().IsRegenerating());
    }

    // The charge's answer is a minute away; or, where the save that the charge waits for is that slow, the charge has not
    // even gone.
    private void PayToRegrowWithTheAnswerAMinuteAway(bool isSaveSlow = false)
    {
        Game.SetVovevodur(100);
        if (isSaveSlow)
        {
            Game.Services.Faults.Latency = TimeSpan.FromSeconds(60);
        }
        else
        {
            Game.AnswerPaymentsAMinuteLate();
        }

        SelectClay().StartRegenerating();
        Game.Click("RegrowForVovevodur");
        Game.Services.Faults.Latency = TimeSpan.Zero;
    }

    private Regenerative SelectClay()
    {
        var clay = Game.Village.Objects.GetObject("ClayPatch")!;
        Game.Village.SelectionManager.SetSelected(clay);
        Game.RunFor(0.2);
        return clay.Owner.Require<Regenerative>();
    }

    private Regenerative Picked(string id)
    {
        var patch = Place(new Collectable(id) { At = Clearing, Art = "gather/clay", Item = Items.Clay, RegrowMinutes = 2 });
        patch.Require<Regenerative>().StartRegenerating();
        return patch.Require<Regenerative>();
    }

    private void Select(Regenerative patch) => Game.Village.SelectionManager.SetSelected(patch.InteractiveObject);

    private sealed class Planted(string text) : ISaveable
    {
        public string ToJson() => text;
    }
}

using Content.Objects.Kinds;
using Engine.StateGraphs;
using Marrowfen.Behaviours.World;
using Marrowfen.Features.Crafting;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Players;
using Marrowfen.Villages;
using Modules;
using Orvane.Catalog;
using Orvane.Currency;
using Orvane.Data;
using Orvane.GameEvents;

namespace Game.Tests.Marrowfen.InteractiveObjects;

public sealed class RegrowthTests : ObjectTest
{
    private static int Vovevodur => ModuleManager.RequireModule<CurrencyModule>().GetCurrency(VirtualCurrency.Vovevodur)!.Balance;

    private static CraftingFeature Crafting => Village.Current.Features.Find<CraftingFeature>()!;

    private static Collectable Reeds => new("TestReeds")
    {
        At = Clearing,
        Art = "gather/aloe",
        Item = Twine,
        RegrowMinutes = 10,
        Amount = 2,
    };

    private static int Stashed => Crafting.GetStashItem(Reeds.Item.Id)!.Count;

    [Fact]
    public void ACollectableWaitsForCraftingPaysOnceAndRegrowsWhileTheGameIsClosed()
    {
        Place(Reeds);
        Send(Worker, Reeds);
        Game.RunFor(12);
        Assert.Equal((0, 1), (Stashed, StageOf(Reeds)));

        Crafting.SetAvailability(true);
        Send(Worker, Reeds);
        Game.RunUntil(() => Stashed > 0, seconds: 20);
        Game.RunFor(3);
        Assert.Equal((2, 0, 12), (Stashed, StageOf(Reeds), Part<Regenerative>(Reeds).GetVovevodurCostToRegen()));
        Assert.Equal("Not Ready", PortOf(new CollectRegenerativeObjectAction { TargetObjectDefinition = Reeds }));
        Assert.Null(Scenes.Find<RegenerativeCraftingCollectable>());

        Game.ComeBack(TimeSpan.FromMinutes(5));
        Place(Reeds);
        Game.RunFor(1);
        Assert.Equal(0, StageOf(Reeds));
        Assert.InRange(Part<Regenerative>(Reeds).PercentRegenerated, 0.5, 0.56);

        Game.ComeBack(TimeSpan.FromMinutes(5));
        Place(Reeds);
        Game.RunFor(2);
        Assert.Equal((1, 0, 2), (StageOf(Reeds), Reeds.RegrownAt.Value, Stashed));
    }

    [Fact]
    public void AnAutomaticRegrowthStartsWhenItsConditionsComeToHold()
    {
        var (sown, completions) = (new BoolData(), 0);
        var crop = Place(new("Seedbed") { At = Clearing }).Add(new Regenerative
        {
            RegenCompleteTime = new DoubleData(),
            AutoStartRegenWhenConditionsAreMet = true,
            StartRegeneratingConditions = Conditions.All(Condition.Is(sown)),
        });
        crop.OnRegenerationComplete += () => completions++;
        Game.Step();
        Assert.True(crop.Collect());
        Assert.False(crop.IsRegenerating());

        sown.Value = true;
        Game.RunFor(58);
        Assert.Equal((true, 0, 1), (crop.IsRegenerating(), completions, crop.GetVovevodurCostToRegen()));
        Game.RunFor(4);
        Assert.Equal((false, 1), (crop.IsRegenerating(), completions));
    }

    [Fact]
    public void ARegrowthCountsWorldTimeAndItsCountdownEmptiesAtTheFirstRefreshAfterItsEnd()
    {
        var reeds = Place(Reeds).Require<Regenerative>();
        Crafting.SetAvailability(true);
        var collectedAt = Game.Village.TimeManager.GetTime();
        Assert.True(reeds.Collect());
        Assert.Equal(10 * 60 * 4380, reeds.RegenCompleteTime.Value - collectedAt, tolerance: 1);
        Game.RunFor(1.5);
        Assert.StartsWith("Growing back in <color=#FFEB04>9m 5", reeds.InteractiveObject.ObserveString);

        reeds.RegenCompleteTime.Value = Game.Village.TimeManager.GetTime() + (0.3 * 4380);
        Game.RunFor(1.5);
        Assert.Equal(("", 0), (reeds.InteractiveObject.ObserveString, reeds.RegenCompleteTime.Value));
    }

    // The start conditions hold back only the regrowth: the item is still paid out and the gathering still reported.
    [Fact]
    public void ACollectThatMayNotStartItsRegrowthStillPaysReportsAndLeavesTheObjectReady()
    {
        var crop = Place(new("Tussock") { At = Clearing }).Add(new Regenerative
        {
            RegenCompleteTime = new DoubleData(),
            CollectableTemplate = Collectable.Popup(Twine, 2),
            StartRegeneratingConditions = Conditions.All(Condition.Is(new BoolData())),
        });
        Crafting.SetAvailability(true);
        List<(string, object?, object?)> reports = [];
        Game.Module<AnalyticsModule>().OnEventTriggered += (name, payload) =>
            reports.Add((name, payload?["item"], payload?["village"]));
        Game.Step();

        Assert.True(crop.Collect());
        Game.Step(2);

        Assert.Equal((2, false), (Stashed, crop.IsRegenerating()));
        Assert.Contains(("ZKW.GATHERING.RESOURCE_GATHERED", "TUSSOCK", Game.Village.VillageId), reports);
        Assert.True(crop.Collect());
    }

    [Fact]
    public void TheGeneratorPaysOnceInEachIntervalUntilItIsUsedUp()
    {
        var generator = PlaceGenerator();
        var (balance, answers) = (Vovevodur, new List<string>());
        // An accepted collect is answered once the balance held is saved, and that waits for whatever else the village saves.
        bool Collect()
        {
            var answered = answers.Count;
            var wasAccepted = generator.Collect(() => answers.Add("paid"), _ => answers.Add("failed"));
            Game.RunUntil(() => !wasAccepted || answers.Count > answered);
            Game.RunFor(2);
            return wasAccepted;
        }

        Assert.False(Collect());
        Assert.True(generator.Activate());
        Assert.False(generator.Activate() || Collect());
        Assert.Empty(answers);

        Player.Instance.Time.UpdateElapsedTime(3 * 3600);
        Game.Step(2);
        Assert.Equal("full", generator.GeneratorSkeletonAnimation.Skeleton.Current(0)!.Clip.Name);
        Assert.True(Collect());
        Assert.False(Collect());

        Player.Instance.Time.UpdateElapsedTime(3600);
        Game.Services.Faults.Fail("ExecuteCloudScript", 1);
        Assert.True(Collect());
        Game.ExpectError("Failed to add vovevodurs");
        Assert.True(Collect());

        Assert.Equal(["paid", "failed", "paid"], answers);
        Assert.Equal((balance + 20, "Deactivated"), (Vovevodur, generator.Owner.Require<StateGraphOwner>().CurrentState!.Name));
        Assert.True(generator.Activate());
        Assert.Equal(2, generator.NumCollectsRemaining);
    }

    [Fact]
    public void AGeneratorLetsGoOfTheSelectionWithItsLastCollectAndABuyStartsItAfresh()
    {
        var generator = PlaceGenerator();
        GameEventManager.Instance.RaiseEvent(new StoreItemPurchasedEvent(new CatalogProduct(Product.Id, null)));
        generator.Owner.Require<Selectable>().Select();
        for (var collect = 1; collect <= generator.MaxNumCollects; collect++)
        {
            Assert.NotNull(Game.Village.SelectionManager.SelectedInteractiveObject);
            generator.TimeLastCollectedDataVar.Value -= 3601;
            Assert.True(generator.Collect(null, null));
            Game.RunUntil(() => generator.CollectCountDataVar.Value == collect);
            Game.RunFor(2);
        }

        Assert.Equal((false, null), (generator.IsActive, Game.Village.SelectionManager.SelectedInteractiveObject));
        // Used up for good, not only for as long as the count of collects stays what it is.
        Assert.Equal(VovevodurGenerator.NeverActivated, generator.TimeActivatedDataVar.Value);
        GameEventManager.Instance.RaiseEvent(new StoreItemPurchasedEvent(new CatalogProduct(Product.Id, null)));
        Game.Step(2);
        Assert.Equal((true, 2), (generator.IsActive, generator.NumCollectsRemaining));
        Assert.Equal("Activated", generator.Owner.Require<StateGraphOwner>().CurrentState!.Name);
    }

    [Fact]
    public void TheGeneratorIsReadyOnlyOnceItsWholeIntervalHasPassedAndIgnoresOtherProducts()
    {
        var generator = PlaceGenerator();
        Assert.True(generator.Activate());
        Player.Instance.Time.UpdateElapsedTime(3600);
        Assert.False(generator.CanCollect);
        Player.Instance.Time.UpdateElapsedTime(0.01f);
        Assert.True(generator.CanCollect);

        var started = generator.TimeActivatedDataVar.Value;
        GameEventManager.Instance.RaiseEvent(new StoreItemPurchasedEvent(new CatalogProduct("elsewhere", null)));
        Assert.Equal((started, 2), (generator.TimeActivatedDataVar.Value, generator.NumCollectsRemaining));
    }
}

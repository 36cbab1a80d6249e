/*
 * Plays god powers through a running game, from the powers sheet to the aimed tap, and checks what
 * each costs, shows and changes. Each test starts a village, sets energy or tech level, then acts
 * either by clicking the HUD or through the playtest's UsePower shortcut. StartWithEveryPower and
 * Use wrap the setup and the refill, aim and wait that the later tests share. Most results are
 * read back as differences in energy, so the amount held before a power is used has to be known.
 */
using Content.Islands.Main;
using Content.Powers;
using Content.Sounds;
using Engine.Sound;
using Marrowfen.Effects;
using Marrowfen.GodPowers;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Players;
using Marrowfen.Tech;
using Marrowfen.UI;
using Modules;

namespace Game.Tests.Marrowfen.GodPowers;

public sealed class GodPowerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and each theory row, so no game state
    /// carries over, and Dispose ends that row's own game.
    /// </summary>
    private readonly Playtest _game = new();

    /// <summary>
    /// Looked up again at each use, so it follows whichever player the running game currently has.
    /// </summary>
    private static EnergyManager Energy => Player.Instance.Energy;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APowerIsLockedThenChargingThenReadyAndOnlyAClickThatIsNoDragUsesIt()
    {
        _game.StartVillage();
        // Leaves exactly 9 energy whatever the start amount: with 50, 41 are spent. Lightning
        // costs 10, so it is one point short and must show as charging.
        Energy.UseEnergy(Energy.CurrentEnergy - 9);
        _game.Click("HUD_Powers");
        _game.RunFor(0.5);
        Array.ForEach(["Youth", "Lightning"], _game.Click);
        Assert.True(_game.Shows("Charging") && _game.Shows("Full energy in 01:3") && !_game.Shows("Ready"));

        Energy.AddEnergy(1);
        Assert.True(_game.Shows("Ready"));
        _game.Click("Lightning");
        _game.RunFor(0.5);
        Assert.False(_game.CanClick("HUD_Tech"));

        var cameraBefore = _game.Village.VillageCamera.CameraPosition;
        // Neither a drag across the island nor a click on the overlay's own name text may count as
        // a use: the camera moves, but all 10 energy remain.
        _game.Drag(new(600, 400), new(700, 420));
        _game.ClickAt(Playtest.CenterOf(HUD.Instance.GodPowerOverlay.GodPowerNameText.Owner));
        Assert.NotEqual(cameraBefore, _game.Village.VillageCamera.CameraPosition);
        Assert.Equal(10, Energy.CurrentEnergy);

        // The first click spends the 10 energy and ends the aim, so the second at the same spot
        // must add no further effect. That is why a single particle object is expected.
        _game.ClickAt(new(600, 400));
        _game.ClickAt(new(600, 400));
        Assert.Single(Scenes.FindAll<AutoDestroyParticles>());
        Assert.Equal(0, Energy.CurrentEnergy);
        _game.RunUntil(() => _game.CanClick("HUD_Tech"), seconds: 2);
    }

    [Fact]
    public void AChosenPowerClosesTheSheetWithItsSoundAndATapItCannotPayForKeepsTheAimAndReportsNothing()
    {
        _game.StartVillage();
        List<string> heard = [], reports = [];
        Mixer.Current.OnClipStarted += clip => heard.Add(clip.Name);
        _game.Module<AnalyticsModule>().OnEventTriggered += (name, payload) =>
            reports.Add($"{name} {string.Join(' ', payload?.Select(pair => $"{pair.Key}={pair.Value}") ?? [])}");
        _game.Click("HUD_Powers");
        _game.RunFor(0.5);
        // Drops the sounds made while opening the sheet, so that only those caused by choosing the
        // power are compared, in order.
        heard.Clear();

        _game.Click("Lightning");
        _game.RunFor(0.5);
        Assert.Equal(
            [Sfx.PanelClose, Sfx.PowerSelect], heard.Where(name => name is Sfx.PanelClose or Sfx.PowerSelect));
        Assert.False(GodPowersPanel.Instance.Pane.IsShowing);
        Assert.DoesNotContain(HUD.Instance.Panes, pane => pane.IsShowing);

        // Back to 9 energy with the aim still held, so the next tap is one point short of the
        // cost.
        Energy.UseEnergy(Energy.CurrentEnergy - 9);
        _game.ClickAt(new(600, 400));
        _game.RunFor(0.5);
        Assert.True(HUD.Instance.GodPowerOverlay.IsAiming);
        Assert.DoesNotContain(reports, report => report.StartsWith("ZKW.GOD_POWER.", StringComparison.Ordinal));

        Energy.AddEnergy(1);
        _game.ClickAt(new(600, 400));
        var lightning = GodPowerDefinitions.All.Single(power => power.Type == GodPowerType.Lightning);
        // The report list is not cleared after the failed tap, so this one entry also proves that
        // only the paid tap was reported.
        Assert.Equal(
            [$"ZKW.GOD_POWER.USE god_power={lightning.DisplayName.Term} village={_game.Village.VillageId}"],
            reports.Where(report => report.StartsWith("ZKW.GOD_POWER.", StringComparison.Ordinal)));
        Assert.False(HUD.Instance.GodPowerOverlay.IsAiming);
    }

    // A power above the village's Spirituality is locked; one that is always disabled stays so, whatever the energy.
    [Theory]
    [InlineData(0, false, 1, GodPowerInfo.State.Available, "Ready")]
    [InlineData(1, false, 1, GodPowerInfo.State.Locked, "")]
    [InlineData(0, true, 1, GodPowerInfo.State.Disabled, "")]
    [InlineData(0, true, 1000, GodPowerInfo.State.Disabled, "")]
    public void APowerOutOfReachShowsNeitherIconNorCostAndAPressDoesNothing(
        int spirituality, bool disabled, int cost, GodPowerInfo.State state, string status)
    {
        _game.StartVillage();
        var info = GodPowersPanel.Instance.GodPowerInfos[0];
        // Swapped in before the sheet is opened, so the panel is shown with this definition and
        // each row controls cost, level and the disabled flag by itself.
        info.GodPowerDefinition = new GodPowerDefinition
        {
            Type = GodPowerType.Lightning,
            DisplayName = "GodPowers/Lightning",
            Description = "GodPowers/Lightning_desc",
            EnergyCost = cost,
            SpiritualityTechLevelRequired = spirituality,
            IsAlwaysDisabled = disabled,
        };
        _game.Click("HUD_Powers");
        _game.RunFor(0.5);
        var shown = state == GodPowerInfo.State.Available;
        Assert.Equal(
            (state, status, shown, shown),
            (info.CurrentState, info.StatusText!.Text, info.IconImage.Owner.IsActive, info.EnergyCostHolder.IsActive));

        // Calls the handler directly, so the handler itself has to refuse a locked or disabled
        // power, not merely the look of the button.
        info.OnButtonSelected();
        Assert.Equal(shown, HUD.Instance.GodPowerOverlay.IsAiming);
    }

    [Fact]
    public void EveryPowerIsPaidForShownAndClearedAway()
    {
        StartWithEveryPower();
        var villager = _game.Peeps[0];
        foreach (var power in GodPowerDefinitions.All)
        {
            // In the open: over some of the island's things a power does their own work instead, and costs nothing.
            villager.InteractionController.StopBehaviour();
            // Put back at the spawn point for each power, since an earlier one may have left the
            // villager elsewhere.
            villager.SetWorldPosition(((Vector2)Sites.Spawn).WithZ(0));
            EnergyManager.RefillEnergy();
            _game.UsePower(power.Type, () => villager.WorldPosition + new Vector3(0, 20, 0));
            Assert.Equal(Energy.CurrentMaxEnergy - power.EnergyCost, Energy.CurrentEnergy);
            Assert.NotNull(Scenes.Find<AutoDestroyParticles>());
            // Waits until the effect is gone. Otherwise the next power's check for particles could
            // be met by this one's leftovers.
            _game.RunUntil(() => Scenes.Find<AutoDestroyParticles>() is null, seconds: 12);
        }

        // Read once, after all the powers have been used on the same villager.
        Assert.InRange(villager.HealthStatus.GetAge(), 9, 10);
    }

    [Fact]
    public void PowersFillAFarmHelpABuildingWithoutFinishingItAndRaiseTheDead()
    {
        StartWithEveryPower();
        var bush = MainObjects.BerryBush;
        // One short of full, so the power has something to add and must stop exactly at capacity.
        bush.Crops.Value = bush.Capacity!.Value - 1;
        Use(GodPowerType.Butterfly, bush.At);
        Assert.Equal(bush.Capacity, bush.Crops.Value);

        var hut = _game.Village.Objects.GetObject("Hut1")!.Owner.Require<Repairable>();
        // An unbegun hut stays at 0, a begun one gains a quarter of its steps in whole-number
        // division, and the last step is never given. With 20 steps: 0 stays 0, 1 becomes 6, and
        // 18 becomes 19 rather than 23.
        foreach (var (before, after) in new[] { (0, 0), (1, 1 + (hut.TotalSteps / 4)), (hut.TotalSteps - 2, hut.TotalSteps - 1) })
        {
            hut.StepVariable!.Value = before;
            Use(GodPowerType.Levitate, hut.Owner.PositionXY);
            Assert.Equal(after, hut.StepVariable.Value);
        }

        _game.Peeps[0].HealthStatus.ModifyHealth(-100, "disease");
        Use(GodPowerType.Light, _game.Peeps[0].WorldPosition.XY());
        _game.RunUntil(() => _game.Peeps[0].HealthStatus.Health == 100, seconds: 3);
    }

    // A building no builder has begun has nothing to lift: the power says so and, like one over a ripe patch, costs nothing.
    // Once begun, the lift is paid for.
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void LevitatingABuildingCostsNothingUntilABuilderHasMadeAStart(int step, bool free)
    {
        StartWithEveryPower();
        var hut = _game.Village.Objects.GetObject("Hut1")!.Owner.Require<Repairable>();
        hut.StepVariable!.Value = step;
        _game.RunFor(1);

        Use(GodPowerType.Levitate, hut.Owner.PositionXY);

        var cost = GodPowerDefinitions.All.Single(power => power.Type == GodPowerType.Levitate).EnergyCost;
        var toldSo = _game.Shows("There is nothing to lift until a builder has made a start.");
        // Use refills the energy first, so the maximum is the baseline: a free lift leaves it
        // whole, a paid one leaves it short by the cost.
        Assert.Equal(
            (free ? step : 1 + (hut.TotalSteps / 4), Energy.CurrentMaxEnergy - (free ? 0 : cost), free),
            (hut.StepVariable.Value, Energy.CurrentEnergy, toldSo));
    }

    [Fact]
    public void InTheStormAPowerOnOpenGroundIsLostForNothing()
    {
        _game.StartVillage(clearStorm: false);
        // Goes round Use, which would refill the energy, so the amount recorded here is what must
        // remain.
        var before = Energy.CurrentEnergy;
        _game.UsePower(GodPowerType.Lightning, () => new(0, -1000, 0));
        _game.RunUntil(() => _game.Shows("The storm drowns you out"), seconds: 2);
        Assert.Equal(before, Energy.CurrentEnergy);
    }

    private void StartWithEveryPower()
    {
        _game.StartVillage();
        TechManager.Instance.SetLevel(VillageTechResearch.Type.Spirituality, 5);
    }

    /// <summary>
    /// Refills, aims 20 units above the given place and lets one second pass, so callers can read
    /// the outcome at once and measure the cost from full energy.
    /// </summary>
    private void Use(GodPowerType power, Vector2 place)
    {
        EnergyManager.RefillEnergy();
        _game.UsePower(power, () => (place + new Vector2(0, 20)).WithZ(0));
        _game.RunFor(1);
    }
}

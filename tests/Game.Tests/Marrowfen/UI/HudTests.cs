/*
 * Plays a village that starts without founders and checks how the HUD shows and reacts to it:
 * counters, sliding panes, the letterbox, the selected villager's card and portrait, and what is
 * drawn behind open screens. A test sets up state through Playtest, acts by clicking or by calling
 * the HUD, then lets frames pass with Step, RunFor or RunUntil before it asserts. Where an
 * assertion follows a call with no step between, the effect must come within that call. The
 * drawing tests run RenderPipeline by hand after a step and read what the recording devices at the
 * end of the class have noted.
 */
using Content.Definitions;
using Content.Powers;
using Engine.Graphics;
using Engine.UI;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps;
using Marrowfen.Peeps.Data;
using Marrowfen.Players;
using Marrowfen.UI;
using Marrowfen.Villages;
using Modules;
using Screens;
using Screens.Options;
using Screens.PeepDetail;

namespace Game.Tests.Marrowfen.UI;

public sealed class HudTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a village, its stock and its
    /// selection are not shared between tests. With no founders, the population counts below come
    /// only from the villagers a test adds.
    /// </summary>
    private readonly Playtest _game = new Playtest().StartVillage(founders: 0);

    private static SelectedPeepPreview Card => SelectedPeepPreview.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheCountersFollowWhatTheyCount()
    {
        _game.SetStock(VillageResourceType.Stone, 12_345);
        _game.AddPeep(Gender.Male);
        // Spends all the energy but 17, so the expected text does not depend on how much the
        // player starts with.
        Player.Instance.Energy.UseEnergy(Player.Instance.Energy.CurrentEnergy - 17);
        _game.Module<CurrencyModule>().SetCurrencyBalance(StoreDefinitions.Vovevodur.Id, 4321, null, null);
        // The finished hut raises the room for villagers: other tests here read "/ 6" without it,
        // and the counter below must read "1 / 12".
        _game.FinishBuilding("Hut1");
        _game.RunFor(1);

        // Superset takes the wanted texts first and passes if all four are on show, whatever else
        // the HUD writes.
        Assert.Superset(new HashSet<string> { "12,345", "17", "4,321", "1 / 12" }, _game.Texts().ToHashSet());
        Assert.Empty(_game.TextFaults());
    }

    [Fact]
    public void TheLetterboxLocksInputAndThePanesReturnOnlyOnceItHasGone()
    {
        var hud = HUD.Instance;
        hud.ShowLetterboxOverlay(lockInput: true);
        _game.Step();
        // One frame after the call the lock must already hold, long before the one second allowed
        // for the bars.
        Assert.Empty(_game.ReachableControls());

        // Asked for again while it is leaving, it stays.
        _game.RunFor(1);
        hud.HideLetterboxOverlay();
        _game.RunFor(0.3);
        hud.ShowLetterboxOverlay(lockInput: false);
        _game.RunFor(2);
        // The second show came 0.3 seconds into the hide. Two seconds on, the interrupted hide
        // must not have switched the overlay off.
        Assert.True(hud.LetterboxEffectOverlay.Owner.IsActive);

        hud.HideLetterboxOverlay();
        // Read in the same frame as the hide: the bars still have to leave, so the panes may not
        // be on their way back yet.
        Assert.DoesNotContain(hud.Panes, pane => pane.IsShowing);
        _game.Click("Options");
        _game.WaitForScreen<OptionMenu>();
        Assert.False(hud.LetterboxEffectOverlay.Owner.IsActive);
    }

    [Fact]
    public void APaneTurnedBackOnItsWayOutReturnsFromWhereItStoodAndRaisesOnlyItsLastCommand()
    {
        var pane = HUD.Instance.Panes[0];
        var heard = new List<string>();
        pane.OnFullyShown += () => heard.Add("shown");
        pane.OnFullyHidden += () => heard.Add("hidden");
        // Taken before anything moves, as the resting place that later positions are measured
        // from.
        var shownAt = pane.Owner.Rect().AnchoredPosition;

        // Already showing: nothing starts.
        pane.Show();
        Assert.False(pane.IsSliding);

        pane.Hide();
        // Half the slide's duration leaves the pane between its two resting places, so the turn
        // happens in mid-slide.
        _game.RunFor(pane.MoveDuration / 2);
        var turnedAt = pane.Owner.Rect().AnchoredPosition;
        pane.Show();
        pane.Show();
        _game.Step();
        // How much nearer to its shown place one frame has brought the pane. Turned at a distance
        // of 100 and now at 90, it gives 10, which passes; a slide restarted from the fully hidden
        // place would give a negative number and fail.
        var leaving = Vector2.Distance(turnedAt, shownAt) - Vector2.Distance(pane.Owner.Rect().AnchoredPosition, shownAt);
        Assert.InRange(leaving, 0.001f, Vector2.Distance(turnedAt, shownAt));
        _game.RunFor(pane.MoveDuration * 2);

        // The hide that was cut short raises nothing, and the two Show calls raise a single
        // "shown" between them.
        Assert.Equal(["shown"], heard);
        Assert.Equal(shownAt, pane.Owner.Rect().AnchoredPosition);

        // Hidden, a second Hide starts nothing either.
        pane.Hide();
        _game.RunFor(pane.MoveDuration * 2);
        pane.Hide();
        Assert.False(pane.IsSliding);
        Assert.Equal(["shown", "hidden"], heard);
    }

    [Fact]
    public void ABarThatStartsHiddenStandsAwayWithoutASlide()
    {
        var bars = HUD.Instance.LetterboxEffectOverlay.Panes;
        Assert.All(bars, bar => Assert.False(bar.IsShowing || bar.IsSliding));
        HUD.Instance.ShowLetterboxOverlay(lockInput: false);
        // ToList reads the positions now, in the frame of the call. Left as a lazy query, it would
        // be read after the slide and hold the wrong places.
        var away = bars.Select(bar => bar.Owner.Rect().AnchoredPosition).ToList();
        _game.RunFor(2);

        // A bar at rest plus its hide offset must give the place it started from, which proves
        // that it stood the full offset away before its first slide.
        Assert.Equal(
            away, bars.Select(bar => bar.Owner.Rect().AnchoredPosition + bar.RelativeHidePosition).ToList());
    }

    [Fact]
    public void AimingAPowerFromTheOpenSheetClosesItAndLeavesThePanesHidden()
    {
        var sheet = GodPowersPanel.Instance;
        sheet.Show();
        _game.RunFor(1);
        HUD.Instance.ShowGodPowerOverlay(GodPowerDefinitions.All[0]);
        _game.RunFor(1);

        Assert.False(sheet.Pane.IsShowing);
        // Closing the sheet must not bring the panes back while a power is being aimed.
        Assert.DoesNotContain(HUD.Instance.Panes, pane => pane.IsShowing);
    }

    [Fact]
    public void HidingTheLetterboxWhenItIsAwayOnlyReleasesTheInputLock()
    {
        var hud = HUD.Instance;
        var hidden = 0;
        hud.LetterboxEffectOverlay.OnHide += () => hidden++;
        // The lock is set directly, without showing the letterbox, so that the hide below has a
        // lock to release but no overlay to take away.
        hud.InputLock.IsActive = true;

        hud.HideLetterboxOverlay();

        Assert.Equal((0, false), (hidden, hud.InputLock.IsActive));
    }

    [Fact]
    public void ALetterboxWithABarAlreadyLeavingGoesAtOnceAndThePanesComeStraightBack()
    {
        var hud = HUD.Instance;
        hud.ShowLetterboxOverlay(lockInput: true);
        _game.RunFor(2);
        var hidden = 0;
        hud.LetterboxEffectOverlay.OnHide += () => hidden++;
        // Sends one bar off by itself, so the letterbox is no longer fully in place when it is
        // told to hide.
        hud.LetterboxEffectOverlay.Panes[0].Hide();

        hud.HideLetterboxOverlay();

        // No frame passes after the hide: OnHide has been raised once, and the overlay and the
        // lock are off before the call returns.
        Assert.Equal((1, false, false), (hidden, hud.LetterboxEffectOverlay.Owner.IsActive, hud.InputLock.IsActive));
        Assert.All(hud.Panes, pane => Assert.True(pane.IsShowing));
    }

    [Fact]
    public void TheCardStepsThroughTheLivingByAgeAndOpensDetailsOnlyForASelection()
    {
        var (adult, child, elder) =
            (_game.AddPeep(Gender.Male, 20), _game.AddPeep(Gender.Female, 3), _game.AddPeep(Gender.Male, 40));
        // Dead at 30, she would stand between the adult and the elder. The count of 3 and the
        // steps below must both leave her out.
        _game.AddPeep(Gender.Female, 30).HealthStatus.ModifyHealth(-1000, "oldAge");
        Assert.Equal("3 / 6", Card.NameText.Text);

        // By age the living are 3, 20 and 40. With nothing selected, the details button selects
        // the youngest and opens no screen; next then goes to 20 and 40 and wraps to 3, and
        // previous wraps back to 40.
        foreach (var (button, expected) in new[]
        {
            ("HUD_Details", child), ("NextVillager", adult), ("NextVillager", elder),
            ("NextVillager", child), ("PreviousVillager", elder),
        })
        {
            _game.Click(button);
            Assert.Same(expected, _game.Village.SelectionManager.SelectedInteractiveObject);
            Assert.Equal(
                (expected.Identity.FullName, $"{expected.HealthStatus.GetAge()}"), (Card.NameText.Text, Card.AgeText.Text));
            Assert.Null(_game.TopScreen);
        }

        // The elder is still selected from the last step, so this time the same button opens the
        // detail screen.
        _game.Click("HUD_Details");
        _game.WaitForScreen<PeepDetailScreen>().HandleRenamePeep("Old Tom");
        Assert.Equal("Old Tom", Card.NameText.Text);
    }

    [Fact]
    public void ThePortraitFramesTheFaceAsItsSubjectAndOutlivesAVillagerWhoLeaves()
    {
        var (leaver, _) = (_game.AddPeep(Gender.Male), _game.AddPeep(Gender.Female));
        leaver.Owner.Require<Selectable>().Select();
        _game.RunFor(0.5);
        var camera = Card.RenderTexture.PreviewCamera!;
        // The camera must look at a point 50 to 110 units above the villager's own position, not
        // at that position.
        Assert.InRange(camera.Owner.Position.Y - leaver.Owner.Position.Y, 50, 110);
        Assert.Same(leaver.Owner, camera.Subject);

        _game.Village.PeepMaker.DeletePeep(leaver, _game.Village);
        _game.RunFor(0.5);
        // The camera was fetched before the deletion, so this checks that the same one survives,
        // with no subject, while the card returns to counting the one villager left.
        Assert.Equal((true, 1024, "1 / 6", null), (camera.IsAlive(), camera.OrthographicSize, Card.NameText.Text, camera.Subject));
    }

    [Fact]
    public void ASelectedVillagerStaysShownThroughDeathAndTheBierButIsLetGoOnceLaidInTheCrypt()
    {
        var (dead, _, _) = (_game.AddPeep(Gender.Male, 56), _game.AddPeep(Gender.Female), _game.AddPeep(Gender.Male));
        dead.Owner.Require<Selectable>().Select();
        _game.RunFor(1);
        // Checked once while alive, so that the false at the end shows the following has stopped
        // and not that the probe never works.
        var followedWhileAlive = PullsTheView();
        _game.Kill(dead);
        _game.RunUntil(() => dead.Carryable.IsBeingCarried);
        // Must be read while the body is carried, since the selection is gone by the time of the
        // assertions.
        var whileCarried = (Selected: _game.Village.SelectionManager.SelectedInteractiveObject as Peep, Card.NameText.Text);

        _game.RunUntil(() => dead.HealthStatus.IsInCrypt);
        _game.RunFor(1);

        Assert.Equal((dead, dead.Identity.FullName), whileCarried);
        Assert.Equal(("2 / 6", false), (Card.NameText.Text, Scenes.Find<StatusWindow>()!.IsOpen));
        Assert.Null(_game.Village.SelectionManager.SelectedInteractiveObject);
        Assert.Equal((true, false), (followedWhileAlive, PullsTheView()));

        // Set near the edge of the view, the body moves the view within a frame while the camera follows it.
        bool PullsTheView()
        {
            var camera = _game.Village.VillageCamera;
            var before = camera.CameraPosition;
            // The view's edge is 0.5 of its width from the middle, so 0.45 puts the body just
            // inside it.
            dead.Owner.PositionXY = before.XY() + new Vector2(camera.Camera.View.Width * 0.45f, 0);
            _game.Step();
            return camera.CameraPosition != before;
        }
    }

    /// <summary>Ten frames of a screen, open at rest, and the frame after it has gone (where the picture was not kept).</summary>
    [Theory]
    [InlineData("HUD_Puzzles", "", "drawn")]
    [InlineData("Options", "drawn", null)]
    public void TheOverviewIsNotDrawnWhileAScreenHidesTheCardAndIsDrawnTheFirstFrameAfter(
        string button, string whileOpen, string? afterwards)
    {
        var (device, overview) = (new PictureLog(), Card.RenderTexture.PreviewCamera!);
        var pipeline = new RenderPipeline(device);
        _game.Click(button);
        _game.RunFor(1);
        Assert.True(ScreenManager.AnyScreensOpen);
        Assert.Equal(whileOpen, Drawn(10));

        ScreenManager.CloseAll();
        // Nothing is rendered while the screen closes, so the next Drawn call makes the first
        // picture since then.
        _game.RunUntil(() => !ScreenManager.AnyScreensOpen);
        if (afterwards is not null)
        {
            Assert.Equal(afterwards, Drawn(1));
        }

        string Drawn(int frames)
        {
            // Forgets the targets of earlier frames, so the answer covers only the frames asked
            // for.
            device.Targets.Clear();
            for (var i = 0; i < frames; i++)
            {
                _game.Step();
                pipeline.Render();
            }

            return device.Targets.Contains(overview.Target) ? "drawn" : "";
        }
    }

    /// <summary>A second of frames from the press; the screens' windows fade in over half of it.</summary>
    [Theory]
    [InlineData("HUD_Store")]
    [InlineData("Options")]
    public void BehindAScreensPanelTheVillageIsDrawnOnlyWhereItShowsOnceThePanelHasFadedIn(string button)
    {
        var (device, fading) = (new WindowLog(), new List<(bool, bool)>());
        var pipeline = new RenderPipeline(device);
        Assert.False(Clipped());

        _game.Click(button);
        // ToList runs the 60 frames here and now; the checks on fading below rely on the entries
        // that Clipped adds on the way.
        var frames = Enumerable.Range(0, 60).Select(_ => Clipped()).ToList();
        Assert.True(ScreenManager.AnyScreensOpen);
        Assert.Equal((false, true), (frames[0], frames[^1]));
        // At least one frame must have caught a window half faded; otherwise the next check would
        // pass without testing anything.
        Assert.Contains(fading, frame => frame.Item1);
        Assert.DoesNotContain((true, true), fading);

        ScreenManager.CloseAll();
        _game.RunUntil(() => !ScreenManager.AnyScreensOpen);
        Assert.False(Clipped());

        bool Clipped()
        {
            _game.Step();
            // Draw keeps the first answer it finds, so the last frame's answer has to be cleared
            // before each render.
            device.Clipped = null;
            pipeline.Render();
            var isFading = Scenes.FindAll<CanvasGroup>().Any(group => group.IsActiveAndEnabled && group.Alpha is > 0 and < 1);
            fading.Add((isFading, device.Clipped == true));
            return device.Clipped == true;
        }
    }

    [Fact]
    public void OnlyAtTheVeryEdgeDoesTheViewMoveUnderACarriedVillager()
    {
        var camera = _game.Village.VillageCamera;
        camera.Camera.OrthographicSize = 450;
        _game.PickUp(_game.AddPeep(Gender.Male));
        var view = camera.Camera.View;
        _game.SlideTo(new(1170, 360));
        _game.RunFor(1);
        // At 1170 the pointer is close to the right edge but not at it, and a full second there
        // must leave the view as it was.
        Assert.Equal(view, camera.Camera.View);

        // Gently: at most an eighth of the view in half a second.
        _game.SlideTo(new(1270, 360));
        _game.RunFor(0.5);
        Assert.InRange(camera.Camera.View.Center.X - view.Center.X, 50, view.Width / 8);
    }

    [Theory]
    [InlineData(176_709.7, "49:05:09")]
    [InlineData(59.9, "00:00:59")]
    public void ASaleCountsDownInWholeHours(double seconds, string text) =>
        Assert.Equal(text, TimedSaleButton.FormatTimeRemaining(seconds));

    /// <summary>Notes whether the first list drawn on the window in a frame, the village's, is clipped.</summary>
    private sealed class WindowLog : NullGraphicsDevice
    {
        private RenderTarget? _target;

        public bool? Clipped { get; set; }

        public override void SetTarget(RenderTarget? target) => _target = target;

        /// <summary>
        /// A draw into a picture yields null, so the ??= tries again at the next draw; the first
        /// draw on the window gives true or false, and later ones leave it alone.
        /// </summary>
        public override void Draw(DrawList list, in Matrix4x4 projection, Material globals, bool testDepth) =>
            Clipped ??= _target is null
                ? Enumerable.Range(0, list.BatchCount).Any(i => list.GetBatch(i).State.Clip is not null)
                : null;
    }

    /// <summary>Notes every target that a camera clears to draw a picture into.</summary>
    private sealed class PictureLog : NullGraphicsDevice
    {
        private RenderTarget? _target;

        public List<RenderTarget?> Targets { get; } = [];

        public override void SetTarget(RenderTarget? target) => _target = target;

        /// <summary>
        /// Notes the target at the moment of clearing, so one that is only set is not listed. The
        /// window is listed as null.
        /// </summary>
        public override void Clear(Color color) => Targets.Add(_target);
    }
}

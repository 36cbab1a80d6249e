/*
 * Checks the moment at which a screen is pushed: what is on it by then, what it may do to the
 * game, and what becomes of one that closes itself or is asked for twice. The tests launch screens
 * through the HUD or the village's features and step the game until the opening has gone through.
 * Handlers on the events are taken off again in finally blocks, since ScreenManager is static and
 * would carry them into later tests.
 */
using Engine.Graphics;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Features;
using Marrowfen.Features.Collections;
using Marrowfen.Features.Shipyard;
using Marrowfen.IslandEvents;
using Screens;
using Screens.ClothingHut;
using Screens.Collections;
using Screens.IslandEvents;
using Screens.Puzzles;
using Screens.Shipyard;
using Screens.Tech;

namespace Game.Tests.Screens;

/// <summary>
/// A screen is held back until the art it shows when it is pushed has been made on the workers, so whatever its caller
/// gives it at once must already be on it then, or it is drawn on the frame that first shows it.
/// </summary>
public sealed class FirstShowingTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each case, so villagers killed in one test are alive again
    /// in the next.
    /// </summary>
    private readonly Playtest _game = new Playtest().StartVillage(founders: 6).OpenTheSeas(exploration: 4);

    public void Dispose() => _game.Dispose();

    /// <param name="screen">Opened as the player opens it.</param>
    [Theory]
    [InlineData("clothing hut")]
    [InlineData("shipyard")]
    [InlineData("puzzles")]
    [InlineData("collections")]
    [InlineData("technologies")]
    public void WhatAScreenIsGivenAtOnceIsOnItWhenItIsPushed(string screen)
    {
        if (screen == "technologies")
        {
            // The home isle's header and banners are the window's own; another isle's are not.
            _game.SettleOn("Village2");
        }

        (AbstractScreen Screen, HashSet<Sprite> Shown)? pushed = null;
        // Runs on each stack change but keeps only the first, as ??= skips its right side once
        // pushed is set. The sprites are copied into a set at that moment, so later additions to
        // the screen cannot slip in.
        void Note() => pushed ??= (ScreenManager.Stack[^1], [.. Sprite.ShownIn(ScreenManager.Stack[^1].Owner)]);
        ScreenManager.OnStackStateChange += Note;
        try
        {
            var given = Open(screen);
            _game.RunUntil(() => pushed is not null);
            // A further frame gives art that arrives late the time to appear, and so to show up as
            // a difference from the push.
            _game.Step(1);

            var shown = Sprite.ShownIn(given(pushed!.Value.Screen)).ToHashSet();
            // An empty part of the screen would let the comparison below pass without comparing
            // anything.
            Assert.NotEmpty(shown);
            Assert.Empty(shown.Except(pushed.Value.Shown).Select(sprite => sprite.Name));
        }
        finally
        {
            ScreenManager.OnStackStateChange -= Note;
        }
    }

    /// <summary>Opens a screen, and tells where on it goes the art that its caller or its own start gives it.</summary>
    private Func<AbstractScreen, SceneObject> Open(string screen)
    {
        // The launch happens here, but the function returned is only called once the screen has
        // been pushed, because the part it looks up does not exist before.
        var features = _game.Village.Features;
        switch (screen)
        {
            case "clothing hut":
                features.Find<ClothingFeature>()!.Launch();
                return hut => hut.Owner;
            case "shipyard":
                features.GetFeature<ShipyardFeature>(FeatureType.Shipyard)!.Launch();
                return shipyard => shipyard.Owner;
            case "puzzles":
                _game.Click("HUD_Puzzles");
                return puzzles => ((PuzzleScreen)puzzles).PuzzleHolderParent;
            case "collections":
                features.Find<CollectionFeature>()!.Launch();
                return collections => ((CollectionScreen)collections).CollectionGroup.Owner;
            case "technologies":
                _game.Click("HUD_Tech");
                return tech => ((TechScreen)tech).HeaderIcon.Owner.Parent!;
            default:
                throw new ArgumentOutOfRangeException(nameof(screen), screen, null);
        }
    }

    [Fact]
    public void AHutWithNobodyToDressNeverOpens()
    {
        // The list is copied first, so that Kill does not work on the collection being walked.
        _game.Peeps.ToList().ForEach(peep => _game.Kill(peep));
        _game.Village.Features.Find<ClothingFeature>()!.Launch();
        _game.Step(5);

        Assert.False(ScreenManager.IsScreenActive<ClothingHutScreen>());
        // An inactive screen could still be on its way, so the test also asks that no opening is
        // left pending.
        Assert.False(ScreenManager.AnyScreensOpening);
    }

    /// <param name="effect">What the opening does to the game; it may only happen with the screen on the stack.</param>
    [Theory]
    [InlineData("island event selects its subject")]
    [InlineData("collection stops being new")]
    public void WhatAnOpeningDoesToTheGameHappensOnceTheScreenIsOnTheStack(string effect)
    {
        var village = _game.Village;
        var collections = village.Features.Find<CollectionFeature>()!;
        var onStack = new List<bool>();
        // Notes for each effect whether either screen was on the stack when it happened; a single
        // false means that an effect came too early.
        void Note() => onStack.Add(ScreenManager.Stack.Any(screen => screen is IslandEventScreen or CollectionScreen));
        void NoteSelection(IInteractiveObject? _) => Note();
        if (effect == "collection stops being new")
        {
            var page = CollectionRepo.Instance!.GetCollectionPages(includeLocked: false)[0];
            collections.SetCollectionNew(page);
            // Subscribed after the page was marked as new, so that the marking itself is not taken
            // for an effect of the opening.
            collections.OnModified += Note;
            collections.Launch();
        }
        else
        {
            village.SelectionManager.OnSelectionChanged += NoteSelection;
            village.IslandEventManager!.TriggerIslandEvent(IslandEventRepo.Instance!.IslandEvents[0]);
        }

        try
        {
            _game.RunUntil(() => onStack.Count > 0);
            // The wait above ends at the first effect; two more frames catch those that follow it.
            _game.Step(2);
            Assert.DoesNotContain(false, onStack);
        }
        finally
        {
            // Both handlers are removed whichever branch ran, as removing one that was never added
            // does nothing.
            collections.OnModified -= Note;
            village.SelectionManager.OnSelectionChanged -= NoteSelection;
        }
    }

    [Fact]
    public async Task AScreenThatClosesItselfWhileDormantIsDestroyed()
    {
        _game.Peeps.ToList().ForEach(peep => _game.Kill(peep));
        // With everyone dead there is nobody to pass, so the set-up gets null and the screen
        // closes itself before it is shown.
        var hut = ScreenManager.OpenScreen(_game.Village.Features.Find<ClothingFeature>()!.ClothingHutScreen, screen => screen.Setup(null));
        _game.RunUntil(() => hut.IsCompleted);

        // The task still completes and hands back the screen, so a caller awaiting it is not left
        // hanging.
        Assert.True((await hut).IsDestroyed);
    }

    [Fact]
    public void ASecondTapOnASingleWindowSetsUpOnlyTheOneThatOpens()
    {
        var reference = new ScreenReference<TechScreen>();
        var setUp = new List<TechScreen>();
        // No frame passes between the two requests, so the second cannot find the first one's
        // window already settled.
        var taps = new[] { ScreenManager.OpenScreen(reference, setUp.Add), ScreenManager.OpenScreen(reference, setUp.Add) };
        _game.RunUntil(() => taps.All(tap => tap.IsCompleted));

        var open = Assert.Single(ScreenManager.Stack.OfType<TechScreen>());
        // It does not matter which tap wins, only that no copy other than the open one was ever
        // set up.
        Assert.All(setUp, screen => Assert.Same(open, screen));
    }
}

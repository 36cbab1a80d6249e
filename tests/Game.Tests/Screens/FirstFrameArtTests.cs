using Engine.Graphics;
using Marrowfen.Features;
using Marrowfen.Features.Crafting;
using Screens;
using Screens.Collections;
using Screens.Crafting;
using Screens.Mausoleum;
using Screens.Puzzles;
using Screens.Tech;

namespace Game.Tests.Screens;

/// <summary>
/// A screen waits for the art of its template; what its set-up shows beyond that, it must name for the wait, or its first
/// frame rasterises it.
/// </summary>
public sealed class FirstFrameArtTests : IDisposable
{
    private readonly Playtest _game = new Playtest().StartVillage(founders: 2);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("tech")]
    [InlineData("puzzles")]
    [InlineData("crypt")]
    [InlineData("crypt with its dead")]
    [InlineData("crafting")]
    [InlineData("collections")]
    public void WhatAScreenShowsOnItsFirstFrameIsMadeWhileItWaits(string screen)
    {
        if (screen == "crypt with its dead")
        {
            _game.Kill(_game.Peeps[0], intoCrypt: true);
        }

        HashSet<Sprite>? waited = null;
        ArtWaits.Watch();
        ScreenManager.OnStackStateChange += Look;
        AbstractScreen opened = screen switch
        {
            "tech" => Open<TechScreen>(() => _game.Click("HUD_Tech")),
            "puzzles" => Open<PuzzleScreen>(() => _game.Click("HUD_Puzzles")),
            "crypt" or "crypt with its dead" => Open<MausoleumScreen>(_game.Village.Features.Find<CryptFeature>()!.Launch),
            "collections" => Open<CollectionScreen>(() => _game.Click("HUD_Collections")),
            _ => Open<CraftingScreen>(_game.Village.Features.Find<CraftingFeature>()!.Launch),
        };
        ScreenManager.OnStackStateChange -= Look;

        Assert.Empty(Sprite.ShownIn(opened.Owner).Except(waited!).Select(sprite => sprite.Name).Where(IsNotMadeAnyway).Distinct());
        Assert.Empty(waited!.Except(ArtWaits.Handed).Select(sprite => sprite.Name).Where(IsNotMadeAnyway).Distinct());

        // The template's own art, and what the screen names for the wait, as it is pushed and before it is set up.
        void Look() => waited ??= ScreenManager.Stack.LastOrDefault() is { } top && ArtOnOpening(top) is { } named
            ? [.. Sprite.ShownIn(top.Owner), .. named]
            : null;
    }

    // The interface's own pictures and icons are made ahead at start-up, the puzzles' pictures and the villagers' pieces with the
    // isle; a recoloured picture is a sprite of its own.
    private static bool IsNotMadeAnyway(string name) =>
        !(name.StartsWith("ui/", StringComparison.Ordinal) && !name.Contains('[', StringComparison.Ordinal))
        && !name.StartsWith("icons/", StringComparison.Ordinal) && !name.StartsWith("puzzle-pictures/", StringComparison.Ordinal)
        && !name.StartsWith("villagers/", StringComparison.Ordinal);

    private static IEnumerable<Sprite>? ArtOnOpening(AbstractScreen screen) => screen switch
    {
        TechScreen tech => tech.ArtOnOpening(),
        PuzzleScreen puzzles => puzzles.ArtOnOpening(),
        MausoleumScreen crypt => crypt.ArtOnOpening(),
        CraftingScreen crafting => crafting.ArtOnOpening(),
        CollectionScreen collections => collections.ArtOnOpening(),
        _ => null,
    };

    private T Open<T>(Action open)
        where T : AbstractScreen
    {
        open();
        var screen = _game.WaitForScreen<T>();
        _game.Step();
        return screen;
    }
}

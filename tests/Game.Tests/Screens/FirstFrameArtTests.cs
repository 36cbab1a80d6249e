using Engine.Graphics;
using Engine.Text;
using Engine.UI;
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

    // The words of a screen's template are known at its wait: as the copy is pushed, their glyphs at the size they rest at are
    // on the pages, though its art was made at once, and the frame that first shows it draws none of them on the main thread.
    // Headless, a worker's drawing is otherwise always in by the frame after it was asked for, before the art's wait ends; held
    // back for some frames, as a slow worker is, it shows whether the screen waits for it at all.
    [Theory]
    [InlineData("puzzles", 0)]
    [InlineData("puzzles", 5)]
    [InlineData("tech", 0)]
    [InlineData("tech", 5)]
    [InlineData("crypt", 0)]
    [InlineData("crafting", 0)]
    [InlineData("crafting", 5)]
    [InlineData("collections", 0)]
    public void TheWordsAScreenIsBuiltWithAreDrawnWhileItWaits(string screen, int framesTheDrawingIsLate)
    {
        HashSet<(Glyph, float, float)>? known = null;
        List<(Glyph, float, float)> missing = [];
        var atlas = Runtime.Service<GlyphAtlas>();
        ArtWaits.Watch();
        ScreenManager.OnStackStateChange += Look;
        _game.OnFrame += ArtWaits.Finish;
        Runtime.Service<JobQueue>().HoldNext(framesTheDrawingIsLate);
        AbstractScreen opened = screen switch
        {
            "puzzles" => Open<PuzzleScreen>(() => _game.Click("HUD_Puzzles")),
            "tech" => Open<TechScreen>(() => _game.Click("HUD_Tech")),
            "crypt" => Open<MausoleumScreen>(_game.Village.Features.Find<CryptFeature>()!.Launch),
            "collections" => Open<CollectionScreen>(() => _game.Click("HUD_Collections")),
            _ => (AbstractScreen)Open<CraftingScreen>(_game.Village.Features.Find<CraftingFeature>()!.Launch),
        };
        _game.OnFrame -= ArtWaits.Finish;
        ScreenManager.OnStackStateChange -= Look;

        // Headless, nothing is drawn between frames; here the first frame that shows the screen is.
        List<(Glyph, float, float)> drawn = [];
        atlas.DrawnInFrame += drawn.Add;
        new RenderPipeline(new NullGraphicsDevice()).Render();
        atlas.DrawnInFrame -= drawn.Add;

        Assert.NotEmpty(known!);
        Assert.Empty(missing);
        Assert.Contains(drawn, key => !known!.Contains(key));
        Assert.Equal(0, drawn.Count(known!.Contains));
        Assert.Equal(0, opened is PuzzleScreen or TechScreen ? drawn.Count(WordsIn(opened.Owner).Contains) : 0);

        // As the copy is pushed, its labels still hold the words it was built with; any glyph of theirs not yet made is drawn
        // here.
        void Look()
        {
            if (known is null && ScreenManager.Stack.LastOrDefault() is { } top)
            {
                known = WordsIn(top.Owner);
                atlas.DrawnInFrame += missing.Add;
                known.ToList().ForEach(key => atlas.Find(key.Item1, key.Item2, key.Item3));
                atlas.DrawnInFrame -= missing.Add;
            }
        }
    }

    // The glyphs that the words of the labels in a tree rest at; the puzzles' holders are made by the set-up, and the tech
    // rows' words are set by it, and every word on them must be made all the same.
    private static HashSet<(Glyph, float, float)> WordsIn(SceneObject tree) =>
    [
        .. tree.Descendants().SelectMany(node => node.Components).OfType<Label>()
            .Where(label => label.IsActiveAndEnabled && label.Text.Length > 0)
            .SelectMany(label => TextPainter.RestingGlyphs(Resting(label), Canvas.Scale)),
    ];

    private static TextLayout Resting(Label label)
    {
        TextLayout layout = new();
        layout.SetText(label.Text, label.Style);
        layout.Arrange(new Vector2(float.PositiveInfinity));
        return layout;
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

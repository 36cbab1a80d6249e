using Engine.Graphics;
using Marrowfen.Features;
using Screens;
using Screens.ClothingHut;
using Screens.Shipyard;

namespace Game.Tests.Screens;

/// <summary>
/// A screen is held back until the art it shows when it is pushed has been made on the workers, so whatever its caller
/// gives it at once must already be on it then, or it is drawn on the frame that first shows it.
/// </summary>
public sealed class FirstShowingTests : IDisposable
{
    private readonly Playtest _game = new Playtest().StartVillage(founders: 6).OpenTheSeas(exploration: 4);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(FeatureType.Clothing)]
    [InlineData(FeatureType.Shipyard)]
    public void WhatAScreenIsGivenAtOnceIsOnItWhenItIsPushed(FeatureType type)
    {
        HashSet<Sprite>? pushed = null;
        void Note() => pushed ??= [.. Sprite.ShownIn(ScreenManager.Stack[^1].Owner)];
        ScreenManager.OnStackStateChange += Note;
        try
        {
            _game.Village.Features.GetFeature<VillageFeature>(type)!.Launch();
            var shown = type switch
            {
                FeatureType.Clothing => _game.WaitForScreen<ClothingHutScreen>().Owner,
                _ => _game.WaitForScreen<ShipyardScreen>().ShipParent,
            };
            _game.Step(2);

            var after = Sprite.ShownIn(shown).ToHashSet();
            Assert.NotEmpty(after);
            Assert.Empty(after.Except(pushed!).Select(sprite => sprite.Name));
        }
        finally
        {
            ScreenManager.OnStackStateChange -= Note;
        }
    }

    [Fact]
    public void AHutWithNobodyToDressNeverOpens()
    {
        _game.Peeps.ToList().ForEach(peep => _game.Kill(peep));
        _game.Village.Features.Find<ClothingFeature>()!.Launch();
        _game.Step(5);

        Assert.False(ScreenManager.IsScreenActive<ClothingHutScreen>());
        Assert.False(ScreenManager.AnyScreensOpening);
    }
}

using Corvel.Collections;
using Engine.Graphics;
using Marrowfen.Effects;

namespace Game.Tests.Marrowfen.Effects;

public sealed class LookEffectTests : StageTest
{
    [Fact]
    public void SpriteEffectsSwapMaterialsAndGiveTheFirstBackOnlyOnAnActiveObject()
    {
        var (original, forced) = (new Material(), new Material());
        var renderer = new SpriteRenderer { SharedMaterial = original };
        var effects = new SimpleSpriteEffects { Saturation = 0.5f };
        var thing = Spawn(renderer, effects);
        Game.Step();
        // The shader value is the saturation less one: 0.5 - 1 = -0.5.
        Assert.Equal(-0.5f, renderer.SharedMaterial.GetFloat("_Grayscale"));
        Assert.Equal("Sprites/SimpleSpriteEffects", renderer.SharedMaterial.Shader?.Name);

        effects.ForceMaterial = forced;
        Game.Step();
        Assert.Same(forced, renderer.SharedMaterial);

        effects.ForceMaterial = null;
        Game.Step();
        thing.IsActive = false;
        // Deactivating the object leaves the effect's own material on; the original returns only
        // when the effect is disabled while the object is active.
        Assert.DoesNotContain(renderer.SharedMaterial, new[] { original, forced });

        thing.IsActive = true;
        effects.Enabled = false;
        Assert.Same(original, renderer.SharedMaterial);
    }

    [Fact]
    public void AFaderRunsOneCycleAndStaysOut()
    {
        var renderer = new SpriteRenderer();
        var fader = new RendererFader { FadeSpeed = 0.25f, HoldDurationFullyIn = 0.15f };
        Spawn(renderer, fader);
        Game.RunFor(0.1);
        fader.StartFadeCycle();
        var alphas = new List<double>();
        for (var frame = 0; frame < 30; frame++)
        {
            // Sampled before each run of 0.1 s, which moves the alpha by 0.1 / 0.25 = 0.4; the
            // third move is capped at 1, and the hold of 0.15 s lasts into the second run after
            // it.
            alphas.Add(Math.Round(renderer.Material.Color.A, 2));
            Game.RunFor(0.1);
        }

        Assert.Equal([0, 0.4, 0.8, 1, 1, 1, 0.6, 0.2, .. new double[22]], alphas);
    }

    [Fact]
    public void AFaderWithoutARendererIsSkippedSilently()
    {
        SpawnAlone(new RendererFader()).StartFadeCycle();
        Game.RunFor(0.5);
    }

    [Fact]
    public void AFlickerMovesAQuarterOfTheWayAtEachStep()
    {
        var light = new Light2D { Intensity = 0 };
        // Equal bounds leave no chance in the target: 0 + (2 - 0) / 4 = 0.5, then 0.5 + (2 - 0.5)
        // / 4 = 0.875.
        Spawn(light, new LightFlickerEffect { MinIntensity = 2, MaxIntensity = 2, FlickerFrequency = 0.25f });
        Game.RunFor(0.3);
        Assert.Equal(0.5, light.Intensity, 3);
        Game.RunFor(0.1);
        Assert.Equal(0.875, light.Intensity, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APlaceholderGivesWayOnlyToItsOwnPlatformsVariant(bool matches)
    {
        // The complement differs from the current platform in every bit, so it cannot match.
        var platform = matches ? PlatformObject.GetCurrentPlatform() : ~PlatformObject.GetCurrentPlatform();
        var swap = new PlatformObjectSwap
        {
            PlatformTemplates = new() { { platform, new("Variant", () => new("Variant") { Tag = "variant" }) } },
        };
        var parent = Spawn().WithChildren(new SceneObject("Sign").At(3, 4).With(swap));
        Game.Step();

        var sign = Assert.Single(parent.Children);
        Assert.Equal(("Sign", new Vector3(3, 4, 0), matches), (sign.Name, sign.LocalPosition, sign.Tag == "variant"));
    }
}

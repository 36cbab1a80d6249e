/*
 * Checks that the sky, its parallax layers and the ocean follow the time of day, the camera and
 * the clock. Each test sets its inputs, steps the game so that the components update, and then
 * reads the result.
 */
using Content.Scenery;
using Engine.Graphics;
using Marrowfen.Scenery;

namespace Game.Tests.Content.Scenery;

public sealed class SkyTests : StageTest
{
    private readonly SceneObject _camera = new("Camera");
    private readonly Heavens _heavens;

    public SkyTests() => _heavens = new Heavens(_camera, horizonY: 1000);

    /// <summary>
    /// The weights stand in the order of the mood names below, with rain last. A rain amount of 0.8
    /// counts in full by day, fades to 0.09 at 0.875 and is gone at 0.
    /// </summary>
    [Theory]
    [InlineData(0, "0 0 0 0 0 1 0")]
    [InlineData(0.25, "1 0.5 0 0 0 0 0.8")]
    [InlineData(0.5, "0 0.5 1 0.5 0 0 0.8")]
    [InlineData(0.75, "0 0 0 0.5 1 0 0.8")]
    [InlineData(0.875, "0 0 0 0 0.5 0.71 0.09")]
    public void TheMoodsAndTheRainFollowTheTimeOfDay(float time, string weights)
    {
        var material = new Material();
        // Spawned at another time of day, so the material has to follow a later change and not
        // just the starting value.
        var set = Spawn(new MeshRenderer { SharedMaterial = material }, new SkyMaterialSet { TimeOfDay = 0.1f })
            .Require<SkyMaterialSet>();
        (set.TimeOfDay, set.RainAmount) = (time, 0.8f);
        Game.Step();

        var moods = "Dawn Morning Noon Sunset Dusk Night Rain".Split(' ');
        Assert.Equal(weights, string.Join(' ', moods.Select(mood => Math.Round(material.GetFloat($"_{mood}Amount"), 2))));
    }

    /// <summary>
    /// The camera moves by (300, -400). The free layer shifts by (100, -200) and its ZOffset takes
    /// 50 to 45. The held layer keeps its X, and MinY stops it at -50.
    /// </summary>
    [Fact]
    public void LayersFollowTheCameraByTheirDepth()
    {
        var free = Layer(new() { ZOffset = -5 });
        var held = Layer(new() { LockHorizontal = true, HorizontalScaleAffect = 0.25f, MinY = -50 });
        Scenes.Spawn(_heavens.Root);
        _camera.At(300, -400);
        Game.Step(2);

        AssertNear(new(200, -200, 45), free.Position);
        AssertNear(new(100, -50, 50), held.Position);
        Assert.Equal((Vector2.One, new Vector2(0.75f, 1)), (free.LocalScale, held.LocalScale));

        SceneObject Layer(ParallaxObject layer) => _heavens.Root.AddChild(new SceneObject("Layer").At(100, 0, 50).With(layer));
    }

    /// <summary>
    /// Half a round gives π. After 210 seconds the wave is ten into its second round: 2π × 10 / 200
    /// = 0.1π.
    /// </summary>
    [Fact]
    public void TheOceanComesRoundInTwoHundredSeconds()
    {
        Scenes.Spawn(_heavens.Root);
        Game.RunFor(100.1);
        var ocean = _heavens.Ocean;
        AssertNear(new(MathF.PI, 0.5f, -0.75f), new(ocean.WaveOffset, ocean.HorizontalOffset, ocean.HorizontalSkew));
        Game.RunFor(110);
        Assert.Equal(0.1 * Math.PI, ocean.WaveOffset, 2);
    }
}

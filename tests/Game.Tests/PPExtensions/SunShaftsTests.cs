/*
 * Checks which full-screen passes the sun shaft and outline effects draw, and in what order, along
 * with the demo scene's controls and flight path. Render runs the pipeline on a device that draws
 * nothing but notes each shader's short name, so a whole frame can be compared as one line of
 * text. The same device notes the blur settings and fails the test if a pass reads the target it
 * writes.
 */
using Engine.Graphics;
using PPExtensions.Outline;
using PPExtensions.SunShafts;
using SunShaftsDemo;

namespace Game.Tests.PPExtensions;

public sealed class SunShaftsTests : StageTest
{
    /// <summary>
    /// Four blur passes and the copy after them, a run shared by all the expected frames with
    /// shafts.
    /// </summary>
    private const string Blur = "Blur Blur Blur Blur copy";

    private readonly BlitLog _device = new();
    private readonly SunShaftsFeatureV2 _feature = new() { Props = { ShaftsColor = Color.Red } };

    [Fact]
    public void TheVillagesLookBlursTheSkyInGrowingStepsAtAQuarterOfTheSize()
    {
        (_feature.Props.BlurRadius, _feature.Props.DepthDownscalePow2) = (1.35f, 2);
        Spawn(new Camera { Features = { _feature } });

        Assert.Equal($"BuildSky copy {Blur} FinalBlend copy copy", Render());
        // The width is a quarter of the full one because the downscale is a power of two, 2
        // squared. The later steps are 6, 12 and 18 times the first: 0.0018 gives 0.0108, 0.0216
        // and 0.0324.
        Assert.Equal([(0.0018, 320), (0.0108, 320), (0.0216, 320), (0.0324, 320)], _device.BlurSteps);
        Assert.Equal(Color.Red.ToVector(), _feature.Props.Shaders.FinalBlend.Material!.GetVector("_ShaftsColor"));
    }

    /// <summary>
    /// One reason to skip per case: a preview camera, a sun behind the viewer, a sun far above the
    /// view, and no intensity.
    /// </summary>
    [Theory]
    [InlineData(CameraKind.Preview, 0, 0, 1)]
    [InlineData(CameraKind.Game, 0, -0.1, 1)]
    [InlineData(CameraKind.Game, 1000, 0, 1)]
    [InlineData(CameraKind.Game, 0, 0, 0)]
    public void NothingIsDrawnWhereNoShaftWouldShow(CameraKind kind, float sunY, float sunZ, float intensity)
    {
        (_feature.Props.SunPosition, _feature.Props.Intensity) = (new(0, sunY, sunZ), intensity);
        Spawn(new Camera { Kind = kind, Features = { _feature } });
        Assert.Equal("", Render());
    }

    [Fact]
    public void TheDemosLooksRunTheirPassesAndKeepWhatTheyDoNotSet()
    {
        Scenes.Load("shafts");
        Game.RunFor(1);
        Game.Click("Sky outline");
        Assert.Equal($"Solid BuildSky Outline copy copy {Blur} FinalBlend copy copy", Render());
        Game.Click("Depth outline");
        Assert.Equal($"Solid BuildDepth Outline copy BuildSky Outline copy MixSkyDepth {Blur} FinalBlend copy copy", Render());
        Game.Click("Normals outline");
        Assert.Equal(
            $"DepthNormals Solid BuildDepthNormals Outline copy BuildSky MixSkyDepth {Blur} FinalBlend copy copy", Render());

        var shafts = Camera.Main!.FindFeature<SunShaftsFeatureV2>()!.Props;
        var slider = Scenes.Find<SunShaftsController>()!.IntensitySlider;
        Assert.Equal(0.5f, slider.Value);
        // Moving the slider has to reach the settings of the feature on the main camera, not a
        // copy of them.
        slider.Value = 3;
        Assert.Equal(3, shafts.Intensity);
        Assert.Equal(SunLight.Current!.Color.ToVector(), shafts.Shaders.FinalBlend.Material!.GetVector("_ShaftsColor"));

        // A run takes the host's longest frame, a tenth of a second.
        Game.RunFor(2);
        Assert.Equal("10 fps", Scenes.Find<FpsCounter>()!.Text.Text);
    }

    [Fact]
    public void AnOutlineGoesThroughATemporaryAndNeedsItsShader()
    {
        var missing = new OutlineBlitFeature { Props = new() { Outline = new("Nowhere") } };
        // Three features are attached but a single Outline is logged, so a shader that cannot be
        // found adds no pass of its own.
        Spawn(new Camera { Features = { new OutlineBlitFeature(), missing, new OutlineBlitFeature { Props = new() } } });
        Assert.Equal("Outline copy copy", Render());
    }

    [Theory]
    [InlineData(15, 10, 5)]
    [InlineData(25, 4, 3)]
    [InlineData(45, 10, 5)]
    [InlineData(30, 10, 0)]
    public void TheFlightPathIsAClosedLoop(float distance, float x, float y)
    {
        // Legs of 10, 7.5 and 12.5.
        var path = Spawn().WithChildren(new SceneObject("A"), new SceneObject("B").At(10, 0), new SceneObject("C").At(10, 7.5f))
            .Add(new PointsPathAdapter());
        // At 15 the point is 5 up the second leg. At 25 it is 7.5 along the last leg of 12.5,
        // three fifths of the way from (10, 7.5) back to the start, which is (4, 3). 45 is a lap
        // of 30 and then 15 again.
        AssertNear(new(x, y, 0), path.GetPointAtDistance(distance));
    }

    private string Render()
    {
        // Cleared first, so a test that renders several times compares one frame at a time.
        // BlurSteps is not cleared and would grow with each frame.
        _device.Shaders.Clear();
        new RenderPipeline(_device).Render();
        return string.Join(' ', _device.Shaders);
    }

    /// <summary>Notes the opaque draws, by short shader name, and refuses one that reads its own target.</summary>
    private sealed class BlitLog : NullGraphicsDevice
    {
        /// <summary>
        /// Remembered from the last SetTarget, because Draw is not told where it draws but needs it
        /// for the read check and the blur width.
        /// </summary>
        private RenderTarget? _target;

        public List<string> Shaders { get; } = [];

        public List<(double Step, int Width)> BlurSteps { get; } = [];

        public override void SetTarget(RenderTarget? target) => _target = target;

        public override void Draw(DrawList list, in Matrix4x4 projection, Material globals, bool testDepth)
        {
            var (texture, material, blend, _) = list.GetBatch(0).State;
            Assert.NotSame(_target, texture);
            // Blended draws without a depth test are left out of the log, so ordinary overlays do
            // not mix with the passes being compared.
            if (blend != BlendMode.Opaque && !testDepth)
            {
                return;
            }

            // A draw without a material or shader is logged as a copy. The replacements below
            // strip the wordy parts of shader names, and the Blur test after them relies on the
            // shortened form.
            var name = Path.GetFileName(material?.Shader?.Name ?? "copy");
            Shaders.Add(name.Replace("ForBlur", "").Replace("Directional", "").Replace("Shader", ""));
            if (Shaders[^1] == "Blur")
            {
                // Rounded because a float widened to double would not equal the decimal values
                // expected.
                BlurSteps.Add((Math.Round(material!.GetFloat("_BlurStep"), 5), _target!.Width));
            }
        }
    }
}

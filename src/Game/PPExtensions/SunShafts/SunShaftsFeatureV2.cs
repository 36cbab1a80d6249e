/*
 * Decides which cameras get sun shafts and queues the passes that draw them. Create fills the
 * shader slots first and then builds the optional depth-normals pass, which is handed one of those
 * materials. AddPasses chooses what to queue, and the shaft pass finds the normals by the texture
 * name held here.
 */
using Engine.Graphics;
using PPExtensions.DepthNormals;

namespace PPExtensions.SunShafts;

/// <summary>Streams shafts of light from the sun across a camera's picture.</summary>
public sealed class SunShaftsFeatureV2 : RenderFeature
{
    public const string DepthNormalsTextureName = "_SunShaftsDepthNormals";

    private DepthNormalsPass? _depthNormalsPass;

    public SunShaftsProperties Props { get; init; } = new();

    public RenderPassEvent NormalsPassEvent { get; init; } = RenderPassEvent.BeforePrePasses;

    public RenderPassEvent ShaftsPassEvent { get; init; } = RenderPassEvent.AfterTransparents;

    public SunShaftsPass ShaftsPass => field ??= new SunShaftsPass(Props) { Event = ShaftsPassEvent };

    public void InitMaterials() => Array.ForEach(Props.Shaders.All, slot => slot.InitMaterial());

    public void InitOnPropertiesUpdate()
    {
        if (Props.UseDepthNormals)
        {
            var input =
                new DepthNormalsInput(DepthNormalsTextureName, Props.NormalsLayerMask, Props.Shaders.DepthNormals.Material);
            _depthNormalsPass = new DepthNormalsPass(input) { Event = NormalsPassEvent };
        }
    }

    protected override void Create()
    {
        InitMaterials();
        InitOnPropertiesUpdate();
    }

    protected override void AddPasses(Camera camera, List<RenderPass> passes)
    {
        // The blur material stands for the whole set: while it is missing, the slots are
        // initialised again and this call queues nothing.
        if (Props.Shaders.Blur.Material is null)
        {
            InitMaterials();
            return;
        }

        if (camera.Kind != CameraKind.Game || !ShaftsPass.WouldShow(camera))
        {
            return;
        }

        // The pass object outlives a switch back to plain depth, so the setting is checked as
        // well.
        if (Props.UseDepthNormals && _depthNormalsPass is not null)
        {
            passes.Add(_depthNormalsPass);
        }

        passes.Add(ShaftsPass);
    }
}

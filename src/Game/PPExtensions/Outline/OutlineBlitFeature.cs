/*
 * Creates one OutlineBlitPass from the settings and queues it whenever passes are collected and
 * the outline material exists.
 */
using Engine.Graphics;

namespace PPExtensions.Outline;

/// <summary>Replaces the camera's picture with the edges of an image.</summary>
public sealed class OutlineBlitFeature : RenderFeature
{
    private OutlineBlitPass? _pass;

    /// <summary>Without settings the feature does nothing.</summary>
    public OutlineInput? Props { get; init; }

    public RenderPassEvent RenderPassEvent { get; init; }

    public void InitMaterials() => Props?.Outline.InitMaterial();

    protected override void Create()
    {
        InitMaterials();
        _pass = Props is null ? null : new OutlineBlitPass(Props) { Event = RenderPassEvent };
    }

    protected override void AddPasses(Camera camera, List<RenderPass> passes)
    {
        if (_pass is not null && Props?.Outline.Material is not null)
        {
            passes.Add(_pass);
        }
        else
        {
            // Tries again to make a missing material and skips the pass this time. The pass reads
            // the material from the shared settings when it runs, so it need not be rebuilt.
            InitMaterials();
        }
    }
}

using Engine.Graphics;

namespace SunShaftsDemo;

/// <summary>Only holds the features that the demo's camera is given.</summary>
public sealed class DemoSceneConfigController : Component
{
    public required IReadOnlyList<RenderFeature> RenderPipelineWithFeatures { get; init; }
}

namespace Engine.Graphics;

/// <summary>Everything enabled that takes part in drawing.</summary>
internal sealed class RenderWorld
{
    public static RenderWorld Current => Runtime.Service<RenderWorld>();

    public HashSet<Renderer> Renderers { get; } = [];

    public List<ScreenRenderer> ScreenRenderers { get; } = [];

    public List<BoxRenderer> Boxes { get; } = [];

    public List<Camera> Cameras { get; } = [];

    public List<Light2D> Lights { get; } = [];

    public SunLight? Sun { get; set; }

    public bool WantsFreshAtlas { get; set; }

    /// <summary>Sequences that are only walked when a real device draws.</summary>
    public List<IEnumerable<Sprite>> Preloads { get; } = [];
}

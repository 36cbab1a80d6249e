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

    /// <summary>Whether the last frame was drawn by a device that shows pixels; nobody waits for art otherwise.</summary>
    public bool ShowsPixels { get; set; }

    /// <summary>
    /// Sprites that someone waits for, how to tell them that every one can be drawn without a wait, and whether the wait has
    /// since been abandoned.
    /// </summary>
    public List<(Sprite[] Sprites, TaskCompletionSource Done, CancellationToken Abandoned)> Readying { get; } = [];
}

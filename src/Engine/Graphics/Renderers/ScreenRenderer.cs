namespace Engine.Graphics;

/// <summary>Draws over the picture of every camera, in window pixels from the bottom left. A canvas is one.</summary>
public abstract class ScreenRenderer : Component
{
    /// <summary>Higher is in front; equals are drawn in the order they were enabled.</summary>
    public int Order { get; set; }

    public abstract void Draw(DrawList list);

    protected override void OnEnable() => RenderWorld.Current.ScreenRenderers.Add(this);

    protected override void OnDisable() => RenderWorld.Current.ScreenRenderers.Remove(this);
}

namespace Engine.Graphics;

/// <summary>A step of a camera's drawing. A camera with any pass draws off screen, so that passes can read its picture.</summary>
public abstract class RenderPass
{
    public RenderPassEvent Event { get; set; }

    public abstract void Execute(RenderContext context);
}

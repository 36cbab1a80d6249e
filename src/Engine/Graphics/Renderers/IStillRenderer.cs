namespace Engine.Graphics;

/// <summary>
/// A renderer with shapes that look the same in every frame for a given view. While the view holds, the pipeline keeps a
/// picture of them and offers it in <see cref="DrawList.Still"/>, so that their shading is paid once rather than each frame.
/// </summary>
public interface IStillRenderer
{
    /// <summary>Adds those shapes, each painted opaquely, as <see cref="Renderer.Draw(DrawList)"/> adds them live.</summary>
    void DrawStill(DrawList list);
}

namespace Engine.Graphics;

/// <summary>The device of a host without a window: draw lists are built and thrown away.</summary>
public class NullGraphicsDevice : IGraphicsDevice
{
    public virtual bool ShowsPixels => false;

    public virtual void SetTarget(RenderTarget? target)
    {
    }

    public virtual void Clear(Color color)
    {
    }

    public virtual void Draw(DrawList list, in Matrix4x4 projection, Material globals, bool testDepth)
    {
    }

    public virtual void Upload(Texture texture, int level, int x, int y, int width, int height, ReadOnlySpan<byte> rgba)
    {
    }

    public virtual void Copy(Texture source, Texture destination)
    {
    }
}

namespace Engine.Graphics;

/// <summary>What a host must provide for the engine to draw. Every call takes effect at once, in order.</summary>
public interface IGraphicsDevice
{
    /// <summary>False when the output is thrown away, so that no art needs to be rasterised.</summary>
    bool ShowsPixels { get; }

    /// <summary>Directs the following calls to a target, or to the window.</summary>
    void SetTarget(RenderTarget? target);

    /// <summary>Fills the target with a colour, and resets its depth.</summary>
    void Clear(Color color);

    /// <param name="list">The batches to draw.</param>
    /// <param name="projection">From vertex positions to clip space.</param>
    /// <param name="globals">Supplies the uniforms that a batch's own material does not set.</param>
    /// <param name="testDepth">Whether to test and write the target's depth.</param>
    void Draw(DrawList list, in Matrix4x4 projection, Material globals, bool testDepth);

    /// <summary>Writes premultiplied RGBA pixels into one level of a texture.</summary>
    void Upload(Texture texture, int level, int x, int y, int width, int height, ReadOnlySpan<byte> rgba);

    /// <summary>Copies every level of a texture into the corner of a larger one.</summary>
    void Copy(Texture source, Texture destination);
}

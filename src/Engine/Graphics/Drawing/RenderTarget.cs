namespace Engine.Graphics;

/// <summary>A texture that cameras and passes draw into. The bottom of the picture is at v = 0.</summary>
public sealed class RenderTarget : Texture
{
    public RenderTarget(int width, int height, TextureFilter filter = TextureFilter.Bilinear, bool hasDepth = false)
        : base(width, height, filter)
    {
        Depth = hasDepth ? new DepthTexture(width, height) : null;
    }

    public DepthTexture? Depth { get; }
}

namespace Engine.Graphics;

/// <summary>
/// The depth buffer of a render target. Shaders read it in the red channel: 0 at the near plane, 1 at the far one.
/// </summary>
public sealed class DepthTexture : Texture
{
    internal DepthTexture(int width, int height)
        : base(width, height, TextureFilter.Point)
    {
    }
}

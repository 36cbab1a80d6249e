/*
 * Chooses how a texture is sampled; Point is the default value.
 */
namespace Engine.Graphics;

public enum TextureFilter
{
    Point,
    Bilinear,
    Trilinear,
}

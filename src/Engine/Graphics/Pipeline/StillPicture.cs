namespace Engine.Graphics;

/// <summary>What a still renderer's shapes looked like in the view that still holds, one texel to a pixel of the target.</summary>
public sealed class StillPicture(RenderTarget picture, Rect view)
{
    public RenderTarget Picture => picture;

    /// <summary>Copies the picture's texels as they are, with nothing behind showing through.</summary>
    public Material Material { get; } = new() { Blend = BlendMode.Opaque };

    /// <summary>Where a world rectangle lies in the picture.</summary>
    public Rect UvOf(Rect area) => new((area.Min - view.Min) / view.Size, area.Size / view.Size);
}

using Engine.Graphics;

namespace Engine.Skeletons;

/// <summary>What a slot shows: tinted pictures drawn back to front, each with its sprite's pivot on the bone.</summary>
public sealed class Attachment(params Attachment.Layer[] layers)
{
    public Attachment(Sprite sprite)
        : this(new Layer(sprite, Color.White))
    {
    }

    public ReadOnlySpan<Layer> Layers => layers;

    public readonly record struct Layer(Sprite Sprite, Color Tint);
}

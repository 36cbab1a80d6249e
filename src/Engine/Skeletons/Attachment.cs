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

    /// <summary>A switch that is on for as long as this is in the worn skin, as a hat changes the hair under it.</summary>
    public string? Switch { get; init; }

    public readonly record struct Layer(Sprite Sprite, Color Tint);
}

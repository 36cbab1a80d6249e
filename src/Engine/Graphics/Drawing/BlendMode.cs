namespace Engine.Graphics;

public enum BlendMode
{
    Normal,

    /// <summary>Adds light. It is drawn as premultiplied colour with no alpha, so it shares a batch with Normal.</summary>
    Additive,

    /// <summary>Replaces what is below, which is the cheapest way to cover a large area.</summary>
    Opaque,

    /// <summary>Multiplies what is below by twice the colour: mid grey changes nothing, white doubles it.</summary>
    Modulate,
}

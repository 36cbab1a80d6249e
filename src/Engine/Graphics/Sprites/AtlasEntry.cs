namespace Engine.Graphics;

/// <summary>Where a sprite's pixels are on the device.</summary>
internal sealed class AtlasEntry(Texture texture, Rect[] bands)
{
    private Vector2 _texel = TexelOf(texture);

    /// <summary>Changes when the shared page grows.</summary>
    public Texture Texture
    {
        get => texture;
        set => (texture, _texel) = (value, TexelOf(value));
    }

    /// <inheritdoc cref="SpriteRaster.Bands"/>
    public Rect[] Bands => bands;

    /// <summary>The texel of the sprite's bottom left corner.</summary>
    public Vector2 Corner { get; init; }

    /// <summary>The way, in texels, from that corner to the opposite one.</summary>
    public Vector2 Extent { get; init; }

    /// <summary>Asked for: a sprite shown magnified asks for finer pixels before they come.</summary>
    public float Scale { get; set; } = float.MaxValue;

    /// <summary>Of the pixels on the page, or of finer ones that could not be made and are not to be asked for again.</summary>
    public float MadeScale { get; set; } = float.MaxValue;

    public bool Trimmed { get; init; }

    public long LastDrawnFrame { get; set; }

    /// <summary>The last frame of the kept pictures that show it: they show it without drawing it again.</summary>
    public long ShownUntil { get; set; }

    public long SeenUntil => Math.Max(LastDrawnFrame, ShownUntil);

    public Vector2 UvAt(Vector2 fraction) => (Corner + fraction * Extent) * _texel;

    private static Vector2 TexelOf(Texture texture) => Vector2.One / new Vector2(texture.Width, texture.Height);
}

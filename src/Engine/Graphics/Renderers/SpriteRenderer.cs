/*
 * Draws one sprite, tinted, mirrored or stretched about its pivot. The rectangle and the mirroring
 * are kept apart: Draw hands over the unflipped rectangle with a flipped transform, while
 * LocalBounds applies the same flip to the rectangle itself. Without a sprite the bounds are empty
 * and nothing is drawn.
 */
namespace Engine.Graphics;

public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public SpriteRenderer(string spriteName)
        : this(Sprite.Load(spriteName))
    {
    }

    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Additive { get; set; }

    /// <summary>Stretches the sprite to this size about its pivot, keeping its slice borders; none for its own size.</summary>
    public Vector2? Size { get; set; }

    public override Rect LocalBounds => FlipX || FlipY ? Unflipped.Transform(Flip) : Unflipped;

    private Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    /// <summary>
    /// The pivot is the origin, so scaling keeps it in place: bounds from -5 to 5 across, stretched
    /// from width 10 to 20, run from -10 to 10.
    /// </summary>
    private Rect Unflipped => Sprite is null ? default
        : Size is { } size ? Sprite.Bounds.Transform(Matrix3x2.CreateScale(size / Sprite.Size))
        : Sprite.Bounds;

    public override void Draw(DrawList list)
    {
        if (Sprite is null)
        {
            return;
        }

        list.Additive = Additive;
        // The flip comes first, in the object's own space, so it mirrors about the pivot whatever
        // the object's rotation.
        var transform = FlipX || FlipY ? Flip * Owner.LocalToWorld : Owner.LocalToWorld;
        if (Size is not null && Sprite.IsSliced)
        {
            list.SlicedSprite(Sprite, Unflipped, transform, Color);
        }
        else
        {
            list.Sprite(Sprite, Unflipped, transform, Color);
        }
    }
}

using Engine.Graphics;

namespace Engine.UI;

/// <summary>A sprite repeated over a rectangle at its own size, and drifting if it has a velocity.</summary>
public sealed class TiledImage(Sprite sprite) : Graphic
{
    /// <summary>Units a second.</summary>
    public Vector2 Velocity { get; set; }

    public override void Draw(DrawList list, in Matrix3x2 toScreen, Color color)
    {
        var (rect, size, drift) = (UiRect.LocalRect, sprite.Size, Velocity * Clock.UnscaledTime);
        var first = rect.Min - new Vector2(Maths.Repeat(-drift.X, size.X), Maths.Repeat(-drift.Y, size.Y));
        for (var y = first.Y; y < rect.Top; y += size.Y)
        {
            for (var x = first.X; x < rect.Right; x += size.X)
            {
                var tile = new Rect(new Vector2(x, y), size);
                var shown = tile.Intersect(rect);
                list.Sprite(sprite, shown, new Rect((shown.Min - tile.Min) / size, shown.Size / size), toScreen, color);
            }
        }
    }
}

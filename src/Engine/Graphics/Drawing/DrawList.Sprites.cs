namespace Engine.Graphics;

public sealed partial class DrawList
{
    private static readonly Rect Whole = new(0, 0, 1, 1);

    /// <summary>Draws a sprite at its own size, with its pivot at the transform's origin.</summary>
    public void Sprite(Sprite sprite, in Matrix3x2 transform, Color color) =>
        Sprite(sprite, sprite.Bounds, Whole, transform, color);

    /// <summary>Draws a sprite stretched over a rectangle.</summary>
    public void Sprite(Sprite sprite, Rect rect, in Matrix3x2 transform, Color color) =>
        Sprite(sprite, rect, Whole, transform, color);

    /// <summary>Draws part of a sprite stretched over a rectangle.</summary>
    /// <param name="part">In fractions of the sprite, from its bottom left.</param>
    public void Sprite(Sprite sprite, Rect rect, Rect part, in Matrix3x2 transform, Color color)
    {
        var packed = Pack(color);
        var covered = rect.Transform(transform);
        if (packed == 0 || part.Width <= 0 || part.Height <= 0 || IsHidden(covered.Min, covered.Max))
        {
            return;
        }

        var scale = rect.Size / part.Size;
        var origin = rect.Min - part.Min * scale;

        // A part is a slice or a fill, which is stretched on purpose: only a whole picture asks for a finer raster.
        var stretch = scale / sprite.Size * AxisScales(transform);
        var entry = _atlas.Find(sprite, part == Whole ? MathF.Min(stretch.X, stretch.Y) * PixelsPerUnit : 0);
        foreach (var band in entry.Bands)
        {
            var from = Vector2.MaxNative(band.Min, part.Min);
            var to = Vector2.MinNative(band.Max, part.Max);
            if (from.X < to.X && from.Y < to.Y)
            {
                var (uvFrom, uvTo) = (entry.UvAt(from), entry.UvAt(to));
                AddQuad(entry.Texture, origin + from * scale, origin + to * scale, uvFrom, uvTo, transform, packed);
            }
        }
    }

    /// <summary>Draws a sprite over a rectangle with its borders unstretched. They shrink when they would not fit.</summary>
    public void SlicedSprite(Sprite sprite, Rect rect, in Matrix3x2 transform, Color color, float borderScale = 1)
    {
        Vector2 low = new(sprite.Slice.Left, sprite.Slice.Bottom);
        Vector2 high = new(sprite.Slice.Right, sprite.Slice.Top);
        var room = rect.Size / Vector2.Max(low + high, new Vector2(1e-3f));
        var scale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> edges = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                Sprite(sprite, Cell(edges, x, y), Cell(cuts, x, y), transform, color);
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(lines[x].X, lines[y].Y, lines[x + 1].X - lines[x].X, lines[y + 1].Y - lines[y].Y);
    }

    /// <summary>Draws a mesh whose texture coordinates are fractions of a sprite.</summary>
    public void Mesh(Mesh mesh, in Matrix3x2 transform, Color color, Sprite sprite)
    {
        var entry = _atlas.FindUntrimmed(sprite);
        var origin = entry.UvAt(Vector2.Zero);
        AddMesh(mesh, transform, color, entry.Texture, origin, entry.UvAt(Vector2.One) - origin);
    }

    /// <summary>Draws a rectangle of one colour, in the same batch as the sprites around it.</summary>
    public void Fill(Rect rect, in Matrix3x2 transform, Color color)
    {
        var white = _atlas.Find(Graphics.Sprite.White);
        var uv = white.UvAt(new Vector2(0.5f));
        AddQuad(white.Texture, rect.Min, rect.Max, uv, uv, transform, Pack(color));
    }

    private static Vector2 AxisScales(in Matrix3x2 m) =>
        Vector2.SquareRoot(new Vector2(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
}

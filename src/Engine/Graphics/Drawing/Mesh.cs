namespace Engine.Graphics;

/// <summary>
/// Flat indexed triangles in local space. The arrays are read at every draw, so they may be rewritten in place.
/// </summary>
public sealed class Mesh
{
    public required Vector2[] Positions { get; set; }

    public required int[] Indices { get; set; }

    /// <summary>One for each position, or none. With a sprite, (0, 0) is its bottom left and (1, 1) its top right.</summary>
    public Vector2[]? Uvs { get; set; }

    /// <summary>One for each position, or none for white.</summary>
    public Color[]? Colors { get; set; }

    /// <summary>A rectangle whose texture coordinates run from (0, 0) at the bottom left to (1, 1).</summary>
    public static Mesh Quad(Rect rect) => new()
    {
        Positions = [rect.Min, new(rect.Max.X, rect.Min.Y), rect.Max, new(rect.Min.X, rect.Max.Y)],
        Uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    public Rect MeasureBounds()
    {
        Vector2 min = Positions.Length > 0 ? Positions[0] : default;
        var max = min;
        foreach (var position in Positions)
        {
            min = Vector2.Min(min, position);
            max = Vector2.Max(max, position);
        }

        return Rect.FromMinMax(min, max);
    }
}

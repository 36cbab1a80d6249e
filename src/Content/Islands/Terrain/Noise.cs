namespace Content.Islands.Terrain;

/// <summary>Fixed patterns for the ground. Each has one feature to a unit and repeats after <c>period</c> units.</summary>
public static class Noise
{
    private const int Endless = 1 << 20;

    /// <summary>Soft hills between 0 and 1.</summary>
    public static float Smooth(Vector2 point, int period = Endless)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var across = Maths.SmoothStep(point.X - x);
        return Maths.Lerp(
            Maths.Lerp(Hash(x, y, period).X, Hash(x + 1, y, period).X, across),
            Maths.Lerp(Hash(x, y + 1, period).X, Hash(x + 1, y + 1, period).X, across),
            Maths.SmoothStep(point.Y - y));
    }

    /// <summary>The distances to the nearest two of some scattered points. They are equal along the borders of cells.</summary>
    public static (float Nearest, float Second) Cells(Vector2 point, int period)
    {
        var (nearest, second) = (2f, 2f);
        for (var neighbour = 0; neighbour < 9; neighbour++)
        {
            var (x, y) = ((int)MathF.Floor(point.X) + (neighbour % 3) - 1, (int)MathF.Floor(point.Y) + (neighbour / 3) - 1);
            var distance = Vector2.Distance(point, new Vector2(x, y) + (Hash(x, y, period) * 0.8f));
            (nearest, second) = (Math.Min(nearest, distance), Math.Min(second, Math.Max(nearest, distance)));
        }

        return (nearest, second);
    }

    private static Vector2 Hash(int x, int y, int period)
    {
        var hash = ((uint)((x + period) % period) * 0x9E3779B1) ^ ((uint)((y + period) % period) * 0x85EBCA77);
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 12)) * 0x297A2D39;
        hash ^= hash >> 15;
        return new Vector2(hash & 0xFFFF, hash >> 16) / 0xFFFF;
    }
}

namespace Engine.Graphics;

/// <summary>Places blocks in a strip of fixed width, each as near the start as it will go. Sizes are in grid cells.</summary>
internal sealed class SkylinePacker(int width)
{
    private readonly int[] _heights = new int[width];

    public void Clear() => Array.Clear(_heights);

    /// <returns>Nothing when the block would reach above <paramref name="ceiling"/> wherever it went.</returns>
    public (int X, int Y)? Place(int blockWidth, int blockHeight, int ceiling = int.MaxValue)
    {
        (int x, int y, long cost) best = (0, 0, long.MaxValue);
        for (var x = 0; x + blockWidth <= width; x++)
        {
            if (x > 0 && _heights[x] == _heights[x - 1])
            {
                continue;
            }

            int y = 0;
            long filled = 0;
            foreach (var height in _heights.AsSpan(x, blockWidth))
            {
                y = Math.Max(y, height);
                filled += height;
            }

            // The gap left under a block is lost for good, so it counts against the place.
            var cost = 2L * y * blockWidth - filled;
            if (cost < best.cost && y + blockHeight <= ceiling)
            {
                best = (x, y, cost);
            }
        }

        if (best.cost == long.MaxValue)
        {
            return null;
        }

        _heights.AsSpan(best.x, blockWidth).Fill(best.y + blockHeight);
        return (best.x, best.y);
    }
}

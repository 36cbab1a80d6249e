using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>
/// A sprite's pixels at one scale, cut down to what is not transparent, with smaller levels. Made on any thread.
/// </summary>
internal sealed unsafe class SpriteRaster : IDisposable
{
    public const int Levels = 3;

    /// <summary>Blocks are padded by this much and sized in multiples of it, so no level bleeds into a neighbour.</summary>
    public const int Grid = 1 << (Levels - 1);

    private const int LargestSide = 4080;
    private const int BandHeight = 48;

    // Outside the managed heap, where an isle's worth of these would lie about until the next full collection.
    private uint* _levels;

    private SpriteRaster(SpriteRequest request, int fullWidth, int fullHeight, ReadOnlySpan<uint> pixels)
    {
        Request = request;
        FullSize = new Vector2(fullWidth, fullHeight);
        List<SKRectI> bands = request.Trimmed ? FindBands(pixels, fullWidth, fullHeight) : [new(0, 0, fullWidth, fullHeight)];
        var used = bands.Count > 0 ? bands.Aggregate(SKRectI.Union) : new SKRectI(0, 0, 1, 1);
        if (used.Width < 4 * BandHeight && used.Height < 4 * BandHeight && bands.Count > 1)
        {
            bands = [used];
        }

        Bands = [.. bands.Select(band => Rect.FromMinMax(
            new Vector2(band.Left, fullHeight - band.Bottom) / FullSize,
            new Vector2(band.Right, fullHeight - band.Top) / FullSize))];
        Origin = new Vector2(used.Left - Grid, used.Top - Grid);
        Width = (used.Width + 3 * Grid - 1) / Grid * Grid;
        Height = (used.Height + 3 * Grid - 1) / Grid * Grid;
        _levels = (uint*)NativeMemory.Alloc((nuint)StartOf(Levels), sizeof(uint));
        CutOut(pixels, fullWidth, fullHeight);
        for (var level = 1; level < Levels; level++)
        {
            Halve(Pixels(level - 1), Pixels(level), Width >> level, Height >> level);
        }
    }

    public SpriteRequest Request { get; }

    /// <summary>The size of the whole picture in pixels.</summary>
    public Vector2 FullSize { get; }

    /// <summary>Where the block's top left lies in the whole picture.</summary>
    public Vector2 Origin { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Rectangles that cover what is visible, in fractions of the sprite. Empty corners then cost no fill.</summary>
    public Rect[] Bands { get; }

    public static SpriteRaster Draw(SpriteRequest request)
    {
        var (width, height) = SizeOf(request);
        using var bitmap = SvgPainter.Paint(request.Sprite, width, height);
        return new SpriteRaster(request, width, height, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()));
    }

    /// <summary>The pixels of the whole picture at the request's scale, before it is trimmed.</summary>
    public static long AreaOf(SpriteRequest request)
    {
        var (width, height) = SizeOf(request);
        return (long)width * height;
    }

    /// <summary>The block at one level: premultiplied RGBA, top row first.</summary>
    public Span<uint> Pixels(int level)
    {
        ObjectDisposedException.ThrowIf(_levels is null, this);
        return new Span<uint>(_levels + StartOf(level), (Width >> level) * (Height >> level));
    }

    public void Dispose()
    {
        NativeMemory.Free(_levels);
        _levels = null;
    }

    private static (int Width, int Height) SizeOf(SpriteRequest request)
    {
        var size = request.Sprite.Size;
        var scale = MathF.Min(request.Scale, LargestSide / MathF.Max(size.X, size.Y));
        return (Math.Max(1, (int)MathF.Round(size.X * scale)), Math.Max(1, (int)MathF.Round(size.Y * scale)));
    }

    private int StartOf(int level) => Enumerable.Range(0, level).Sum(finer => (Width >> finer) * (Height >> finer));

    private static List<SKRectI> FindBands(ReadOnlySpan<uint> pixels, int width, int height)
    {
        // Filtering spreads an edge, most at the smallest level.
        const int margin = Grid / 2;
        List<SKRectI> bands = [];
        for (var top = 0; top < height; top += BandHeight)
        {
            var bottom = Math.Min(height, top + BandHeight);
            SKRectI band = new(width, height, 0, 0);
            for (var y = Math.Max(0, top - margin); y < Math.Min(height, bottom + margin); y++)
            {
                ReadOnlySpan<uint> row = pixels.Slice(y * width, width);
                if (row.IndexOfAnyExcept(0u) is >= 0 and int first)
                {
                    band = SKRectI.Union(band, new SKRectI(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1));
                }
            }

            band = SKRectI.Intersect(SKRectI.Inflate(band, margin, margin), new SKRectI(0, top, width, bottom));
            if (band.Width <= 0 || band.Height <= 0)
            {
                continue;
            }

            if (bands is [.., var above] && (above.Left, above.Right, above.Bottom) == (band.Left, band.Right, band.Top))
            {
                bands[^1] = SKRectI.Union(above, band);
            }
            else
            {
                bands.Add(band);
            }
        }

        return bands;
    }

    // The padding repeats the picture's outermost pixels, so that tiles drawn side by side show no seam.
    private void CutOut(ReadOnlySpan<uint> pixels, int fullWidth, int fullHeight)
    {
        var block = Pixels(0);
        var left = (int)Origin.X;
        var first = Math.Max(0, -left);
        var end = Math.Min(Width, fullWidth - left);
        for (var y = 0; y < Height; y++)
        {
            ReadOnlySpan<uint> source = pixels.Slice(Math.Clamp((int)Origin.Y + y, 0, fullHeight - 1) * fullWidth, fullWidth);
            Span<uint> row = block.Slice(y * Width, Width);
            row[..first].Fill(source[0]);
            source[(left + first)..(left + end)].CopyTo(row[first..]);
            row[end..].Fill(source[^1]);
        }
    }

    private static void Halve(ReadOnlySpan<uint> source, Span<uint> result, int width, int height)
    {
        const uint evenBytes = 0x00ff00ff;
        const uint half = 0x00020002;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = 4 * y * width + 2 * x;
                (uint a, uint b, uint c, uint d) =
                    (source[at], source[at + 1], source[at + 2 * width], source[at + 2 * width + 1]);
                var redBlue = (a & evenBytes) + (b & evenBytes) + (c & evenBytes) + (d & evenBytes) + half;
                var greenAlpha = (a >> 8 & evenBytes) + (b >> 8 & evenBytes) + (c >> 8 & evenBytes) + (d >> 8 & evenBytes) + half;
                result[y * width + x] = (redBlue >> 2 & evenBytes) | (greenAlpha >> 2 & evenBytes) << 8;
            }
        }
    }
}

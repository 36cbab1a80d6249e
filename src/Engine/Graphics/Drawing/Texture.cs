namespace Engine.Graphics;

/// <summary>
/// An image on the graphics device, in premultiplied RGBA. Row 0 is at v = 0. The device makes its copy when the texture is
/// first drawn, and afterwards takes only what was written since.
/// </summary>
public class Texture : IDisposable
{
    private readonly List<(int X, int Y, int Width, int Height, byte[] Rgba)> _unsent = [];
    private byte[]? _pixels;
    private int _firstDirtyRow = int.MaxValue;
    private int _dirtyRowsEnd;

    public Texture(int width, int height, TextureFilter filter = TextureFilter.Bilinear)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        Filter = filter;
    }

    public int Width { get; }

    public int Height { get; }

    public TextureFilter Filter { get; }

    /// <summary>How many levels of detail the device keeps, each half the size of the one before.</summary>
    public int Levels { get; internal init; } = 1;

    public bool Repeats { get; init; }

    /// <summary>
    /// False where only the device needs the pixels, such as a page that glyphs are added to one by one: each block written
    /// is then held only until the device has taken it, instead of a whole copy of the texture for its lifetime.
    /// </summary>
    public bool KeepsPixels { get; init; } = true;

    /// <summary>What <see cref="Write"/> has stored; empty for a texture that only the device fills or that keeps no pixels.</summary>
    public ReadOnlySpan<byte> Pixels => _pixels;

    /// <summary>Whether blocks wait for <see cref="TakeWrites"/>.</summary>
    public bool HasUnsentWrites => _unsent.Count > 0;

    /// <summary>The device's own object for this texture.</summary>
    public IDisposable? DeviceResource { get; set; }

    /// <summary>Stores a block of tightly packed, premultiplied RGBA pixels.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> rgba)
    {
        if (x < 0 || y < 0 || x + width > Width || y + height > Height)
        {
            throw new ArgumentException($"{width}x{height} pixels at ({x}, {y}) do not fit a {Width}x{Height} texture.");
        }

        if (!KeepsPixels)
        {
            _unsent.Add((x, y, width, height, rgba[..(width * height * 4)].ToArray()));
            return;
        }

        _pixels ??= new byte[Width * Height * 4];
        for (var row = 0; row < height; row++)
        {
            rgba.Slice(row * width * 4, width * 4).CopyTo(_pixels.AsSpan(((y + row) * Width + x) * 4));
        }

        _firstDirtyRow = Math.Min(_firstDirtyRow, y);
        _dirtyRowsEnd = Math.Max(_dirtyRowsEnd, y + height);
    }

    /// <summary>For the device: the rows written since it last asked.</summary>
    public (int First, int Count) TakeDirtyRows()
    {
        (int, int) rows = _dirtyRowsEnd > _firstDirtyRow ? (_firstDirtyRow, _dirtyRowsEnd - _firstDirtyRow) : (0, 0);
        (_firstDirtyRow, _dirtyRowsEnd) = (int.MaxValue, 0);
        return rows;
    }

    /// <summary>For the device: the blocks written since it last asked, in the order they were written.</summary>
    public (int X, int Y, int Width, int Height, byte[] Rgba)[] TakeWrites()
    {
        (int, int, int, int, byte[])[] blocks = [.. _unsent];
        _unsent.Clear();
        return blocks;
    }

    /// <summary>Frees the device's copy at once, without waiting for the garbage collector.</summary>
    public void Dispose()
    {
        DeviceResource?.Dispose();
        DeviceResource = null;
        GC.SuppressFinalize(this);
    }
}

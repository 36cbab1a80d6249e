namespace Engine.Graphics;

/// <summary>The one texture that ordinary sprites share, so that a scene is one batch. It grows taller as it fills.</summary>
internal sealed class AtlasPage(IGraphicsDevice device)
{
    /// <summary>
    /// Holds an isle and its screens in a small window. Growing is slow and needs the old and the new texture at once, so the
    /// first growth goes straight to this.
    /// </summary>
    public const int WorkingHeight = 5120;

    private const int Width = 4096;
    private const int GrowthStep = 1024;

    private readonly SkylinePacker _packer = new(Width / SpriteRaster.Grid);
    private readonly List<AtlasEntry> _entries = [];

    public Texture Texture { get; private set; } = NewTexture(GrowthStep);

    /// <summary>
    /// The height the page may grow to. Growing past it would need the old and the new texture at once, and a taller texture
    /// for the rest of the run, for the few sprites that did not fit.
    /// </summary>
    public int Ceiling
    {
        get;
        set => field = Math.Max(WorkingHeight, (value + GrowthStep - 1) / GrowthStep * GrowthStep);
    } = WorkingHeight;

    /// <summary>Frees every place, and keeps the texture to be written over.</summary>
    public void Clear()
    {
        _packer.Clear();
        _entries.Clear();
    }

    /// <summary>Finds room for a raster, and makes its entry from the position found; nothing when there is none.</summary>
    public AtlasEntry? Place(SpriteRaster raster, Func<Texture, int, int, AtlasEntry> store)
    {
        const int grid = SpriteRaster.Grid;
        if (_packer.Place(raster.Width / grid, raster.Height / grid, Ceiling / grid) is not (int x, int y))
        {
            return null;
        }

        var bottom = y * grid + raster.Height;
        if (bottom > Texture.Height)
        {
            Grow(Math.Max(WorkingHeight, (bottom + GrowthStep - 1) / GrowthStep * GrowthStep));
        }

        var entry = store(Texture, x * grid, y * grid);
        _entries.Add(entry);
        return entry;
    }

    private static Texture NewTexture(int height) => new(Width, height) { Levels = SpriteRaster.Levels };

    private void Grow(int height)
    {
        using Texture old = Texture;
        Texture = NewTexture(height);
        device.Copy(old, Texture);
        _entries.ForEach(entry => entry.Texture = Texture);
    }
}

namespace Engine.Tiles;

/// <summary>A rectangle of square cells in world space. It holds data only and draws nothing.</summary>
public sealed class Tilemap : Component
{
    private Tile?[]? _tiles;

    /// <summary>World position of the bottom-left corner.</summary>
    public Vector2 Origin { get; init; }

    public required int Width { get; init; }

    public required int Height { get; init; }

    /// <summary>Side of one cell in world units.</summary>
    public required float CellSize { get; init; }

    private Tile?[] Tiles => _tiles ??= new Tile?[Width * Height];

    /// <summary>Cells beyond the edge read as empty and ignore writes.</summary>
    public Tile? this[Cell cell]
    {
        get => Contains(cell) ? Tiles[cell.Y * Width + cell.X] : null;
        set
        {
            if (Contains(cell))
            {
                Tiles[cell.Y * Width + cell.X] = value;
            }
        }
    }

    public bool Contains(Cell cell) => (uint)cell.X < (uint)Width && (uint)cell.Y < (uint)Height;

    public Tile? TileAt(Vector2 position) => this[WorldToCell(position)];

    public Cell WorldToCell(Vector2 position)
    {
        var local = (position - Origin) / CellSize;
        return new Cell((int)MathF.Floor(local.X), (int)MathF.Floor(local.Y));
    }

    public Vector2 CellCentre(Cell cell) => Origin + new Vector2(cell.X + 0.5f, cell.Y + 0.5f) * CellSize;

    /// <summary>The map's cells that the area touches, column by column.</summary>
    public IEnumerable<Cell> CellsIn(Rect area)
    {
        var low = WorldToCell(area.Min);
        var high = WorldToCell(area.Max);
        for (var x = Math.Max(low.X, 0); x <= Math.Min(high.X, Width - 1); x++)
        {
            for (var y = Math.Max(low.Y, 0); y <= Math.Min(high.Y, Height - 1); y++)
            {
                yield return new Cell(x, y);
            }
        }
    }

    /// <summary>Paints every cell with the tile chosen for the world position of its centre.</summary>
    public Tilemap Fill(Func<Vector2, Tile?> tileAt)
    {
        for (var index = 0; index < Tiles.Length; index++)
        {
            Tiles[index] = tileAt(CellCentre(new Cell(index % Width, index / Width)));
        }

        return this;
    }
}

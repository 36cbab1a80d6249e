/*
 * Samples the land into a row-major grid of square cells, turns cells under blocking scenery into
 * obstacles, then floods outwards from the heart and makes an obstacle of whatever the flood can't
 * reach. The steps must run in that order, as props can close off pockets. At answers from the
 * finished grid, which does not change after construction.
 */
using Content.Islands.Terrain;
using Content.Scenery;

namespace Content.Islands;

/// <summary>The surface of every cell of an island, with its scenery standing and no pocket to be trapped in.</summary>
public sealed class SurfaceGrid
{
    public const float CellSize = 20;

    private readonly Rect _area;
    private readonly Surface[] _cells;

    public SurfaceGrid(Landform land, IEnumerable<Placement> scenery, Vector2 heart)
    {
        _area = land.Area;
        // Set before the cells, since CentreOf needs it. A part cell is cut off: 1010 units give
        // 50 columns, and IndexAt's clamp puts points in the last 10 into column 49.
        Width = (int)(_area.Width / CellSize);
        Height = (int)(_area.Height / CellSize);
        _cells = [.. Enumerable.Range(0, Width * Height).Select(index => land.At(CentreOf(index)).Surface)];
        foreach (var placement in scenery.Where(placement => placement.Prop.Blocks))
        {
            Block(placement.Footprint);
        }

        // The heart has to lie on a free cell, or nothing is reached and the whole grid becomes
        // obstacle.
        FillPockets(IndexAt(heart));
    }

    public int Width { get; }

    public int Height { get; }

    public Surface At(Vector2 point) => _area.Contains(point) ? _cells[IndexAt(point)] : Surface.Obstacle;

    private int IndexAt(Vector2 point)
    {
        var cell = Vector2.Clamp((point - _area.Min) / CellSize, Vector2.Zero, new Vector2(Width - 1, Height - 1));
        return ((int)cell.Y * Width) + (int)cell.X;
    }

    private Vector2 CentreOf(int index) => _area.Min + (new Vector2((index % Width) + 0.5f, (index / Width) + 0.5f) * CellSize);

    private void Block(Site footprint)
    {
        var reach = (int)(footprint.Radius / CellSize) + 1;
        for (var row = -reach; row <= reach; row++)
        {
            for (var column = -reach; column <= reach; column++)
            {
                var index = IndexAt(footprint.Position + (new Vector2(column, row) * CellSize));
                // The middle cell is blocked wherever its centre lies, so a footprint smaller than
                // a cell still counts. Testing the clamped cell's own centre keeps a footprint at
                // the rim from blocking cells it doesn't cover.
                if ((row, column) == (0, 0) || footprint.Covers(CentreOf(index)))
                {
                    _cells[index] = Surface.Obstacle;
                }
            }
        }
    }

    private void FillPockets(int start)
    {
        var reached = new bool[_cells.Length];
        Stack<int> open = new([start]);
        while (open.TryPop(out var index))
        {
            // The area's rim is open sea, so a step never wraps from one row into the next.
            if (index >= 0 && index < _cells.Length && !reached[index] && _cells[index] != Surface.Obstacle)
            {
                // Steps go four ways only, so a diagonal gap between obstacles is no way through.
                reached[index] = true;
                open.Push(index - 1);
                open.Push(index + 1);
                open.Push(index - Width);
                open.Push(index + Width);
            }
        }

        for (var index = 0; index < _cells.Length; index++)
        {
            _cells[index] = reached[index] ? _cells[index] : Surface.Obstacle;
        }
    }
}

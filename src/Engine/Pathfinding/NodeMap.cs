/*
 * Copies walkability and tags from a tilemap into row-by-row arrays, which PathGrid and PathSearch
 * then address by node index. Refresh rewrites the copy for an area and marks the region labels
 * stale; AreJoined relabels the whole map when it is next asked. Tile edits stay unseen until a
 * Refresh covers them.
 */
using Engine.Tiles;

namespace Engine.Pathfinding;

/// <summary>The grid's own flat copy of what can be walked on, indexed row by row.</summary>
internal sealed class NodeMap
{
    private readonly Tilemap _map;
    private readonly bool[] _walkable;
    private readonly byte[] _tags;
    /// <summary>
    /// Zero for closed ground; an open node holds one plus the lowest index in its region.
    /// </summary>
    private readonly int[] _regions;
    private readonly Stack<int> _flood = [];
    private bool _regionsAreCurrent;

    public NodeMap(Tilemap map)
    {
        (_map, Width, Height) = (map, map.Width, map.Height);
        (_walkable, _tags, _regions) = (new bool[Count], new byte[Count], new int[Count]);
        Refresh(Rect.FromMinMax(map.Origin, map.CellCentre(new Cell(Width, Height))));
    }

    public int Width { get; }

    public int Height { get; }

    public int Count => Width * Height;

    /// <summary>
    /// The unsigned casts turn -1 into a huge number, so one comparison guards both edges. A node
    /// with tag 3 needs bit 3 of the mask.
    /// </summary>
    public bool IsOpen(int x, int y, int tags) =>
        (uint)x < (uint)Width && (uint)y < (uint)Height && _walkable[y * Width + x] && (tags >> _tags[y * Width + x] & 1) != 0;

    public Vector2 Centre(int index) => _map.CellCentre(CellOf(index));

    public bool Covers(int index, Vector2 position) => _map.WorldToCell(position) == CellOf(index);

    public PathNode Describe(int index) => new(Centre(index), _walkable[index], _tags[index]);

    public int IndexAt(Vector2 position)
    {
        var cell = _map.WorldToCell(position);
        // A position outside the map lands on its edge: with width 10, cell (12, 3) gives 3 * 10 +
        // 9 = 39.
        return Math.Clamp(cell.Y, 0, Height - 1) * Width + Math.Clamp(cell.X, 0, Width - 1);
    }

    public void Refresh(Rect area)
    {
        foreach (var cell in _map.CellsIn(area))
        {
            var tile = _map[cell];
            _walkable[cell.Y * Width + cell.X] = tile?.IsWalkable ?? true;
            _tags[cell.Y * Width + cell.X] = (byte)(tile?.PathTag ?? 0);
        }

        _regionsAreCurrent = false;
    }

    /// <summary>Searches ring by ring until no further ring can be nearer. -1 when no node is open.</summary>
    public int NearestOpen(Vector2 position, int tags)
    {
        var (homeX, homeY) = CellOf(IndexAt(position));
        var (best, bestDistance) = (-1, float.MaxValue);
        // The position may lie half a cell off the home centre, so ring 2 is at least 1.5 cells
        // away and is skipped once the best is nearer.
        for (var ring = 0; ring < Math.Max(Width, Height) && (ring - 0.5f) * _map.CellSize < bestDistance; ring++)
        {
            for (var y = homeY - ring; y <= homeY + ring; y++)
            {
                // Only the top and bottom rows are walked in full; rows between visit their two
                // ends. Ring 0 counts as a full row, which keeps the stride from being 0.
                var stride = Math.Abs(y - homeY) == ring ? 1 : 2 * ring;
                for (var x = homeX - ring; x <= homeX + ring; x += stride)
                {
                    if (IsOpen(x, y, tags) && Vector2.Distance(position, Centre(y * Width + x)) is var distance
                        && distance < bestDistance)
                    {
                        (best, bestDistance) = (y * Width + x, distance);
                    }
                }
            }
        }

        return best;
    }

    /// <summary>Whether walkable ground of any tag joins two nodes. It spares a hopeless search the whole map.</summary>
    public bool AreJoined(int first, int second)
    {
        if (!_regionsAreCurrent)
        {
            LabelRegions();
        }

        // Both nodes must be open, because closed ones all share the label 0.
        return _regions[first] == _regions[second];
    }

    private Cell CellOf(int index) => new(index % Width, index / Width);

    private void LabelRegions()
    {
        Array.Clear(_regions);
        for (var seed = 0; seed < Count; seed++)
        {
            Claim(seed % Width, seed / Width, seed + 1);
            while (_flood.TryPop(out var index))
            {
                var (x, y) = CellOf(index);
                // Four neighbours are enough, since PathSearch steps diagonally only where both
                // adjoining straight neighbours are open.
                Claim(x - 1, y, seed + 1);
                Claim(x + 1, y, seed + 1);
                Claim(x, y - 1, seed + 1);
                Claim(x, y + 1, seed + 1);
            }
        }

        _regionsAreCurrent = true;
    }

    private void Claim(int x, int y, int region)
    {
        if (IsOpen(x, y, PathTags.All) && _regions[y * Width + x] == 0)
        {
            // Labelled when pushed rather than when popped, so no node enters the stack twice.
            _regions[y * Width + x] = region;
            _flood.Push(y * Width + x);
        }
    }
}

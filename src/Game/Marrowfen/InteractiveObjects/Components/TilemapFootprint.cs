using Engine.Pathfinding;
using Engine.Physics;
using Engine.Tiles;

namespace Marrowfen.InteractiveObjects.Components;

/// <summary>
/// Writes a tile into the village's ground wherever a collider covers it. It follows an object that is carried.
/// </summary>
public sealed class TilemapFootprint : Component
{
    /// <summary>A cell is covered when its centre or the middle of an edge is.</summary>
    private static readonly Vector2[] Probes = [Vector2.Zero, Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];

    /// <summary>Physics steps between a write and the path grid's refresh.</summary>
    private const int RefreshDelaySteps = 2;

    private Cell[] _cells = [];
    private Rect _area;
    private bool _isStamped;

    /// <summary>Shared by every write still waiting, so a later write puts off the earlier ones' refreshes too.</summary>
    private long _refreshStep;

    /// <summary>Give it an object of its own: that object stops answering the pointer.</summary>
    public required Collider FootprintCollider { get; init; }

    public Tile? TileToSet { get; init; }

    public bool StampOnStart { get; init; } = true;

    public void Stamp() => Stamp(TileToSet);

    public void Stamp(Tile? tile)
    {
        _isStamped = true;
        SetTilemapInsideCollider(tile);
    }

    /// <summary>Empties the cells, whatever ground they held before the stamp.</summary>
    public void Clear()
    {
        _isStamped = false;
        SetTilemapInsideCollider(null);
    }

    protected override void OnCreate()
    {
        FootprintCollider.Owner.Layer = Layers.IgnoreRaycast;
        if (Owner.Get<Carryable>() is { } carryable)
        {
            carryable.OnPickup += HandlePickup;
            carryable.OnDrop += HandleDrop;
        }
    }

    protected override void OnStart()
    {
        if (StampOnStart)
        {
            Stamp();
        }
    }

    /// <summary>The cells it wrote stay as they are.</summary>
    protected override void OnDestroy()
    {
        if (Owner.Get<Carryable>() is { } carryable)
        {
            carryable.OnPickup -= HandlePickup;
            carryable.OnDrop -= HandleDrop;
        }
    }

    // By now the object is out of sight, so the cells of the last stamp are used rather than the collider.
    private void HandlePickup()
    {
        if (_isStamped && Village.Instance?.ObstacleTilemap is { } map)
        {
            Write(map, null);
        }
    }

    private void HandleDrop()
    {
        if (_isStamped)
        {
            Stamp();
        }
    }

    private void SetTilemapInsideCollider(Tile? tile)
    {
        if (Village.Instance?.ObstacleTilemap is not { } map)
        {
            return;
        }

        bool IsCovered(Cell cell) =>
            Probes.Any(probe => FootprintCollider.Contains(map.CellCentre(cell) + probe * map.CellSize / 2));
        _area = FootprintCollider.Bounds;
        _cells = [.. map.CellsIn(_area).Where(IsCovered)];
        Write(map, tile);
    }

    private void Write(Tilemap map, Tile? tile)
    {
        foreach (var cell in _cells)
        {
            map[cell] = tile;
        }

        // The grid's own routine, as this object may be inactive or go before the wait is over.
        _refreshStep = Clock.FixedSteps + RefreshDelaySteps;
        PathGrid.Active?.StartRoutine(RefreshAfterWait(PathGrid.Active, _area));
    }

    private IEnumerable<Wait> RefreshAfterWait(PathGrid grid, Rect area)
    {
        yield return Wait.Until(() => Clock.FixedSteps >= _refreshStep);
        grid.Refresh(area);
    }
}

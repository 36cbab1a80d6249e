/*
 * Tracks the ground under the entity and handles its being dragged and dropped. RefreshGround
 * compares the tile underfoot with the last one seen, and ApplyGround announces a change and
 * switches particles and the deep-water shadow. The walking code refreshes at path points and at
 * the end of a walk; a drop refreshes through a short countdown in OnLateUpdate. The static
 * helpers bring any position into the grid and onto walkable ground.
 */
using Engine.Input;
using Engine.Particles;
using Engine.Pathfinding;
using Engine.Tiles;
using Marrowfen.Effects;
using Marrowfen.TileTypes;

namespace Marrowfen.BaseInteractiveObjects;

public sealed partial class Navigation
{
    private const int LateUpdatesBeforeLanding = 2;

    private CustomTileType _currentTileType;
    private int _lateUpdatesUntilRefresh;
    private bool _dragging;

    public event Action<CustomTileType>? OnTileTypeChanged;

    /// <summary>Whether the ground is watched at all.</summary>
    public bool TileEffects { get; init; } = true;

    /// <summary>What the entity stirs up on each kind of ground.</summary>
    public Dictionary<CustomTileType, ParticleSystem> GroundEffects { get; init; } = [];

    public SceneObject? DeepWaterShadow { get; init; }

    public static Tile? GetTileAtWorldPosition(Vector3 worldPosition) =>
        Village.Instance?.ObstacleTilemap?.TileAt(worldPosition.XY());

    /// <summary>The point itself when it can be walked on, whatever its tag; else the nearest node the tags allow.</summary>
    public static Vector3 GetNearestWalkablePosition(Vector3 worldPos, int tags = PathTags.All)
    {
        // Clamping comes first, so a point outside the grid is judged at its edge: with bounds
        // from 0 to 100, an x of 130 is tested as 100.
        var point = GetNearestInBoundsPosition(worldPos);
        if (PathGrid.Active is not { } grid || grid.Nearest(point.XY()).IsWalkable)
        {
            return point;
        }

        if (grid.NearestWalkable(point.XY(), tags) is { } node)
        {
            return new Vector3(node.Centre, 0);
        }

        Log.Error($"Could not find a walkable node for position '{point}' with tags '{tags}'");
        return point;
    }

    public static Vector3 GetNearestInBoundsPosition(Vector3 worldPos)
    {
        if (PathGrid.Active?.Bounds is { } bounds)
        {
            return new Vector3(Vector2.Clamp(worldPos.XY(), bounds.Min, bounds.Max), worldPos.Z);
        }

        Log.Error("No grid graph found in the path-finding data");
        return worldPos;
    }

    public Tile? GetTileAtMyPosition() => GetTileAtWorldPosition(Owner.Position);

    protected override void OnLateUpdate()
    {
        // A drop sets the counter to 2: the first late update lowers it to 1, the second to 0 and
        // refreshes. At 0 it rests.
        if (_lateUpdatesUntilRefresh > 0 && --_lateUpdatesUntilRefresh == 0)
        {
            RefreshGround();
        }
    }

    private void HandleBeginDrag(PointerEvent pointer)
    {
        _dragging = true;
        // Forgetting the ground makes the landing count as a change, even when the entity is
        // dropped on the type it was lifted from.
        _currentTileType = CustomTileType.None;
        CancelNavigation();
        RefreshGround();
    }

    private void HandleEndDrag(PointerEvent pointer)
    {
        _dragging = false;
        var released = _village?.VillageCamera.Camera.ScreenToWorld(pointer.Position) ?? Owner.Position.XY();
        // The walkable position may come back with a depth of 0, so the entity's own Z is put
        // back.
        Owner.Position = GetNearestWalkablePosition(new Vector3(released, 0)) with { Z = Owner.Position.Z };
        _lateUpdatesUntilRefresh = LateUpdatesBeforeLanding;
        _interactionController?.EvaluateConditionZoneForPosition(Owner.Position, wasDropped: true);
    }

    private void RefreshGround()
    {
        if (!TileEffects)
        {
            return;
        }

        // A carried entity, or a villager without health, counts as touching no ground, whatever
        // tile lies below.
        if (_dragging || _entity is Peep { HealthStatus.Health: <= 0 })
        {
            ApplyGround(CustomTileType.None);
        }
        else if (GetTileAtMyPosition() is CustomTileBase tile && tile.TileType != _currentTileType)
        {
            // Stored before ApplyGround raises the event, so a listener that causes another
            // refresh on this tile does not set it off again.
            _currentTileType = tile.TileType;
            ApplyGround(tile.TileType);
        }
    }

    private void ApplyGround(CustomTileType type)
    {
        OnTileTypeChanged?.Invoke(type);
        foreach (var (ground, effect) in GroundEffects)
        {
            effect.EnableEmission(ground == type);
        }

        DeepWaterShadow?.IsActive = type == CustomTileType.DeepWater;
    }
}

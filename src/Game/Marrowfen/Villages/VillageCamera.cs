using Engine.Graphics;
using Engine.Physics;
using Engine.Tweening;

namespace Marrowfen.Villages;

/// <summary>
/// Moves the view over the island and keeps it within bounds. Sizes are half the view's height in world units; the z of a
/// target is ignored. It shares an object with the <see cref="Engine.Graphics.Camera"/> that it drives.
/// </summary>
public sealed partial class VillageCamera : Component
{
    private const float PickRadius = 8;
    private const Layers DefaultRaycastLayerMask = ~(Layers.Obstacles | Layers.IgnoreRaycast);

    private Tween? _zoomTweener;
    private SceneObject? _entityToFollow;
    private bool _isShaking;

    /// <summary>The part of the world that the view may show.</summary>
    public required Rect Bounds { get; init; }

    /// <summary>The closest that the wheel zooms. Scripted zooms may go closer.</summary>
    public float OrthoMin { get; init; } = 200;

    public float OrthoMax { get; init; } = 500;

    public float OrthoDefault { get; init; } = 300;

    /// <summary>How far a followed entity may stray from the centre before the view moves, as a fraction of the view.</summary>
    public float FollowDeadZone { get; init; } = 0.15f;

    /// <summary>The same for a villager in the player's hand. It is wide, or the thing aimed at would slide away.</summary>
    public float CarryDeadZone { get; init; } = 0.43f;

    /// <summary>
    /// How far beyond the dead zone a held villager at the very edge of the view counts, in views: the carried view scrolls
    /// there as a followed entity would from that far out.
    /// </summary>
    public float CarryEdgeReach { get; init; } = 0.08f;

    /// <summary>World units to make up for each whole view that the entity is beyond the dead zone.</summary>
    public float FollowMoveFactor { get; init; } = 200;

    /// <summary>The fraction of that distance covered per second.</summary>
    public float FollowSmoothTime { get; init; } = 20;

    /// <summary>Carries the camera that draws the selected villager for the heads-up card. Its parent is its holder.</summary>
    public required SceneObject PeepPreviewCameraSceneObject { get; init; }

    /// <summary>Carries the camera of the villager's detail screen. Its parent is its holder.</summary>
    public required SceneObject PeepDetailCameraSceneObject { get; init; }

    /// <summary>The preview camera is placed by moving this.</summary>
    public SceneObject? PeepPreviewCameraHolderTransform => PeepPreviewCameraSceneObject.Parent;

    /// <summary>The detail camera is placed by moving this.</summary>
    public SceneObject? PeepDetailCameraHolderTransform => PeepDetailCameraSceneObject.Parent;

    public Camera Camera => field ??= Owner.Require<Camera>();

    public Vector3 CameraPosition => Owner.Position;

    private Vector2 Centre
    {
        get => Owner.Position.XY();
        set => Owner.Position = value.WithZ(Owner.Position.Z);
    }

    /// <summary>The colliders near a point, front first.</summary>
    public List<Collider> RaycastAll(Vector3 worldPosition, Layers layers = DefaultRaycastLayerMask) =>
        Colliders.InCircle(worldPosition.XY(), PickRadius, layers);

    public void WarpTo(Vector3 worldPosition) => Centre = worldPosition.XY();

    public void PanTo(Vector3 worldPosition, float duration, Action? callback = null) =>
        Pan(worldPosition, duration).Eased(Ease.InOutCubic).OnComplete(() => callback?.Invoke());

    public void ZoomTo(float orthoSize, float duration)
    {
        _zoomTweener?.Kill();
        var target = Math.Min(orthoSize, OrthoMax);
        _zoomTweener = Tweens.Value(this, () => Camera.OrthographicSize, size => Camera.OrthographicSize = size, target, duration)
            .Eased(Ease.InOutCubic);
    }

    public void ResetZoomToDefault(float duration) => ZoomTo(OrthoDefault, duration);

    /// <summary>Nothing cancels the pan, so a cinematic move always arrives.</summary>
    public void PanAndZoomTo(Vector3 worldPosition, float orthoSize, float duration)
    {
        ZoomTo(orthoSize, duration);
        Pan(worldPosition, duration);
    }

    public void FollowEntity(SceneObject entity, float orthoSize, float zoomDuration)
    {
        _entityToFollow = entity;
        ZoomTo(orthoSize, zoomDuration);
    }

    public void ClearFollowedEntity() => _entityToFollow = null;

    /// <summary>Follows for twice the zoom's duration, then lets go of whatever is followed by then.</summary>
    public void ZoomAndClear(SceneObject entity, float orthoSize, float zoomDuration)
    {
        FollowEntity(entity, orthoSize, zoomDuration);
        DelayedClear(2 * zoomDuration);
    }

    /// <summary>Ignored while another shake runs. The view is not put back afterwards.</summary>
    public void ShakeCamera(float intensity, float duration)
    {
        if (!_isShaking)
        {
            StartRoutine(Shake(intensity, duration));
        }
    }

    protected override void OnCreate() => Camera.OrthographicSize = OrthoDefault;

    // Late, so that the tweens and routines of this frame are within bounds before it is drawn.
    protected override void OnLateUpdate()
    {
        if (_entityToFollow.IsAlive())
        {
            Follow(_entityToFollow.Get<Carryable>()?.Bearer.OrNull() ?? _entityToFollow);
        }
        else
        {
            RecordDragOrGlide();
        }

        KeepWithinBounds();
    }

    /// <summary>Lets go of whatever is followed once the seconds are up, even another entity than the one followed now.</summary>
    private void DelayedClear(float seconds) => Tweens.After(this, seconds, ClearFollowedEntity);

    private Tween Pan(Vector3 target, float duration) =>
        Tweens.Value(this, () => Centre, value => Centre = value, target.XY(), duration);

    private void Follow(SceneObject entity)
    {
        var offCentre = Camera.WorldToViewport(entity.Position).XY() - new Vector2(0.5f);
        var (deadZone, scale) = (FollowDeadZone, 1f);
        if (entity.Get<Draggable>() is { IsDragging: true })
        {
            // The pointer can leave the window, and the view must not race after it.
            offCentre = Vector2.Clamp(offCentre, new(-0.5f), new(0.5f));
            (deadZone, scale) = (CarryDeadZone, CarryEdgeReach / (0.5f - CarryDeadZone));
            _zoomTweener?.Kill();
        }

        var excess = (offCentre - Vector2.Clamp(offCentre, new(-deadZone), new(deadZone))) * scale;
        Centre += excess * FollowMoveFactor * Maths.Clamp01(Clock.Delta * FollowSmoothTime);
    }

    // A view larger than the bounds rests on their right and bottom edges.
    private void KeepWithinBounds()
    {
        var half = Camera.View.Size / 2;
        var inside = new Vector2(
            Math.Min(Math.Max(Centre.X, Bounds.Left + half.X), Bounds.Right - half.X),
            Math.Max(Math.Min(Centre.Y, Bounds.Top - half.Y), Bounds.Bottom + half.Y));
        if (inside != Centre)
        {
            Centre = inside;
            _lastCameraPositions.Clear();
        }
    }

    private IEnumerable<Wait> Shake(float intensity, float duration)
    {
        _isShaking = true;
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.Delta)
        {
            var reach = MathF.Sin(MathF.PI * elapsed / duration) * intensity * 0.25f;
            Centre += new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * reach;
            yield return Wait.Frame;
        }

        _isShaking = false;
    }
}

/*
 * Stores an object's placement relative to its parent and derives the world matrix and z on
 * demand. A local change marks the object and its descendants stale through NoteMoved; reading
 * LocalToWorld makes RefreshWorld rebuild what is stale, parents first, and cache it. The world
 * setters convert their value through the parent and store only the local result.
 */
namespace Engine;

// Objects turn and scale in the x-y plane, with y up; z only adds up along the chain of parents.
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Vector2 _localScale = Vector2.One;
    private float _localRotation;
    private Matrix3x2 _localToWorld;
    private float _worldZ;
    private bool _isWorldStale = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 Position
    {
        // LocalToWorld has to be read first: arguments are evaluated left to right, and that read
        // is what brings _worldZ up to date.
        get => new(LocalToWorld.Translation, _worldZ);
        // Only z is a plain difference: a world z of 7 under a parent at 5 is stored as 2, while x
        // and y go through the parent's inverse matrix.
        set => LocalPosition = Parent is null ? value : new(Parent.ToLocal(value.XY()), value.Z - Parent.Position.Z);
    }

    /// <summary>The world position in the plane; setting it keeps z.</summary>
    public Vector2 PositionXY
    {
        get => LocalToWorld.Translation;
        set => Position = new(value, Position.Z);
    }

    public float Rotation
    {
        get => _localRotation + (Parent?.Rotation ?? 0);
        // Under a parent turned by 30 degrees, setting 90 stores 60.
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of the local scales up the chain.</summary>
    public Vector2 Scale => _localScale * (Parent?.Scale ?? Vector2.One);

    public Matrix3x2 LocalToWorld
    {
        get
        {
            RefreshWorld();
            return _localToWorld;
        }
    }

    public SceneObject At(float x, float y, float z = 0)
    {
        LocalPosition = new(x, y, z);
        return this;
    }

    public SceneObject At(Vector2 localPosition) => At(localPosition.X, localPosition.Y);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>Under a scale of zero every point is the origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    private void SetWorldPlacement(Vector3 position, float rotation, Vector2 scale)
    {
        Position = position;
        Rotation = rotation;
        // A parent scale of zero on either axis can't be divided out, so the local scale is then
        // left as it was. Otherwise a world scale of 6 under a parent scale of 2 gives 3.
        if ((Parent?.Scale ?? Vector2.One) is { X: not 0, Y: not 0 } parentScale)
        {
            LocalScale = scale / parentScale;
        }
    }

    private void Change<T>(ref T stored, T value)
        where T : struct, IEquatable<T>
    {
        if (!stored.Equals(value))
        {
            stored = value;
            NoteMoved();
        }
    }

    // Below a stale object everything is stale already.
    private void NoteMoved()
    {
        // Stopping here relies on RefreshWorld refreshing the parents before it clears an object's
        // own flag, so a fresh object never sits below a stale one.
        if (_isWorldStale)
        {
            return;
        }

        _isWorldStale = true;
        foreach (var child in _children)
        {
            child.NoteMoved();
        }
    }

    private void RefreshWorld()
    {
        if (!_isWorldStale)
        {
            return;
        }

        // At 90 degrees and scale one the matrix rows are about (0, 1) and (-1, 0), so the local
        // point (1, 0) lands at (0, 1), a counter-clockwise turn with y up.
        var (sin, cos) = _localRotation == 0 ? (0, 1) : MathF.SinCos(_localRotation * Maths.DegreesToRadians);
        var local = new Matrix3x2(
            cos * _localScale.X, sin * _localScale.X,
            -sin * _localScale.Y, cos * _localScale.Y,
            _localPosition.X, _localPosition.Y);
        // Vectors are rows here, so the local matrix stands on the left to apply before the
        // parent's.
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        // The parent's field can be read directly because the line above has just refreshed the
        // parent through LocalToWorld; swapping the two would pick up an outdated z.
        _worldZ = _localPosition.Z + (Parent?._worldZ ?? 0);
        _isWorldStale = false;
    }
}

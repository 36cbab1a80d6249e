namespace Engine.Skeletons;

/// <summary>One bone of a live skeleton.</summary>
public sealed class Bone
{
    private readonly Skeleton _skeleton;
    private readonly BoneDefinition _rest;
    private Vector2 _scale = Vector2.One;

    internal Bone(Skeleton skeleton, BoneDefinition rest, Bone? parent)
    {
        _skeleton = skeleton;
        _rest = rest;
        Parent = parent;
    }

    public string Name => _rest.Name;

    public Bone? Parent { get; }

    /// <summary>Multiplies whatever the clips do, and stays until <see cref="Skeleton.ResetPose"/>.</summary>
    public Vector2 Scale
    {
        get => _scale;
        set
        {
            _scale = value;
            _skeleton.Invalidate();
        }
    }

    /// <summary>In skeleton space, mirroring included.</summary>
    public Vector2 Position => ToSkeleton.Translation;

    public Matrix3x2 ToSkeleton
    {
        get
        {
            _skeleton.UpdatePose();
            return Placed;
        }
    }

    internal Matrix3x2 Placed { get; private set; }

    internal float Stretch { get; private set; }

    internal float Alpha { get; private set; }

    internal void Place(ReadOnlySpan<float> channels, in Matrix3x2 skeletonSpace)
    {
        var degrees = _rest.Rotation + channels[(int)Channel.Rotation];
        var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees));
        var scaleX = _scale.X * channels[(int)Channel.ScaleX];
        var scaleY = _scale.Y * channels[(int)Channel.ScaleY];
        var x = _rest.Position.X + channels[(int)Channel.X];
        var y = _rest.Position.Y + channels[(int)Channel.Y];

        Placed = new Matrix3x2(cos * scaleX, sin * scaleX, -sin * scaleY, cos * scaleY, x, y) * (Parent?.Placed ?? skeletonSpace);
        Stretch = channels[(int)Channel.Stretch];
        Alpha = channels[(int)Channel.Alpha] * (Parent?.Alpha ?? 1);
    }
}

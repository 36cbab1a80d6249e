namespace Engine.Skeletons;

/// <summary>One bone of a live skeleton. The skeleton keeps its placement and its scale, with those of its other bones.</summary>
public sealed class Bone
{
    private readonly Skeleton _skeleton;
    private readonly BoneDefinition _rest;

    internal Bone(Skeleton skeleton, BoneDefinition rest, int index, Bone? parent)
    {
        _skeleton = skeleton;
        _rest = rest;
        Index = index;
        Parent = parent;
    }

    public string Name => _rest.Name;

    public Bone? Parent { get; }

    /// <summary>Multiplies whatever the clips do, and stays until <see cref="Skeleton.ResetPose"/>.</summary>
    public Vector2 Scale
    {
        get => _skeleton.ScaleOf(Index);
        set => _skeleton.SetScale(Index, value);
    }

    /// <summary>In skeleton space, mirroring included.</summary>
    public Vector2 Position => ToSkeleton.Translation;

    public Matrix3x2 ToSkeleton
    {
        get
        {
            _skeleton.UpdatePose();
            return _skeleton.PlacementOf(Index).Placed;
        }
    }

    internal int Index { get; }
}

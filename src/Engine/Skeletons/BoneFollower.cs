namespace Engine.Skeletons;

/// <summary>Keeps its object at a bone. Only the position in the plane follows; rotation, scale and depth stay.</summary>
public sealed class BoneFollower : Component
{
    public required SkeletonRenderer Skeleton { get; init; }

    public required string BoneName { get; init; }

    protected override void OnLateUpdate()
    {
        if (Skeleton.IsAlive() && Skeleton.Skeleton.FindBone(BoneName) is { } bone)
        {
            Owner.Position = new Vector3(Vector2.Transform(bone.Position, Skeleton.Owner.LocalToWorld), Owner.Position.Z);
        }
    }
}

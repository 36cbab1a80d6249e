using Engine.Graphics;

namespace Engine.Skeletons;

/// <summary>Plays and draws a skeleton in the world. It can be dressed and set playing before its object is live.</summary>
public sealed class SkeletonRenderer(Rig rig, string? loopedClip = null) : Renderer
{
    public Skeleton Skeleton { get; } = new(rig, loopedClip);

    public Rig Rig => Skeleton.Rig;

    public override Rect LocalBounds => Rig.Bounds.Transform(Matrix3x2.CreateScale(Skeleton.ScaleX, 1));

    public override void Draw(DrawList list) => Skeleton.Draw(list, Owner.LocalToWorld, Color.White);

    protected override void OnUpdate() => Skeleton.Advance(Clock.Delta);
}

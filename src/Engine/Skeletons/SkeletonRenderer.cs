using Engine.Graphics;

namespace Engine.Skeletons;

/// <summary>Plays and draws a skeleton in the world. It can be dressed and set playing before its object is live.</summary>
public sealed class SkeletonRenderer(Rig rig, string? loopedClip = null) : Renderer
{
    public Skeleton Skeleton { get; } = new(rig, loopedClip);

    public Rig Rig => Skeleton.Rig;

    public override Rect LocalBounds => Rig.Bounds.Transform(Matrix3x2.CreateScale(Skeleton.ScaleX, 1));

    public override void Draw(DrawList list) => Skeleton.Draw(list, Owner.LocalToWorld, Color.White);

    /// <summary>A camera that frames this skeleton's object as its subject draws the portrait pose.</summary>
    public override void Draw(DrawList list, Camera camera)
    {
        if (camera.Subject is { } subject && Owner.IsWithin(subject))
        {
            Skeleton.DrawPortrait(list, Owner.LocalToWorld, Color.White);
        }
        else
        {
            Draw(list);
        }
    }

    /// <summary>By the pictures of the pose being shown, not the box that holds every pose.</summary>
    public override bool Covers(Vector2 from, Vector2 to, float distance) =>
        Skeleton.Covers(Owner.LocalToWorld, from, to, distance);

    protected override void OnUpdate() => Skeleton.Advance(Clock.Delta);
}

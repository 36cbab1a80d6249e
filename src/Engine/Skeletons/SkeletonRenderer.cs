using Engine.Graphics;

namespace Engine.Skeletons;

/// <summary>Plays and draws a skeleton in the world. The skeleton can be dressed and set playing before the object is live.</summary>
public sealed class SkeletonRenderer : Renderer
{
    /// <param name="rig">What to show.</param>
    /// <param name="loopedClip">A clip to loop on track 0 from the start.</param>
    public SkeletonRenderer(Rig rig, string? loopedClip = null)
    {
        Skeleton = new Skeleton(rig);
        if (loopedClip is not null)
        {
            Skeleton.Play(0, loopedClip, loop: true);
        }
    }

    public Skeleton Skeleton { get; }

    public Rig Rig => Skeleton.Rig;

    public override Rect LocalBounds => Rig.Bounds.Transform(Matrix3x2.CreateScale(Skeleton.ScaleX, 1));

    public override void Draw(DrawList list) => Skeleton.Draw(list, Owner.LocalToWorld, Color.White);

    protected override void OnUpdate() => Skeleton.Advance(Clock.Delta);
}

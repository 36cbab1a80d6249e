using Engine.Graphics;
using Engine.UI;

namespace Engine.Skeletons;

/// <summary>Plays and draws a skeleton on a canvas, with the skeleton's origin at the rectangle's pivot.</summary>
public sealed class SkeletonGraphic : Graphic
{
    private Skeleton? _skeleton;

    /// <param name="rig">None draws nothing until <see cref="Show"/> is called.</param>
    /// <param name="loopedClip">A clip to loop on track 0 from the start.</param>
    public SkeletonGraphic(Rig? rig = null, string? loopedClip = null)
    {
        if (rig is not null)
        {
            Show(rig, loopedClip);
        }
    }

    internal Skeleton? Shown => _skeleton;

    public Skeleton Skeleton => _skeleton ?? throw new InvalidOperationException("The graphic has not been given a rig.");

    /// <summary>Starts afresh with a new skeleton; the old one's tracks, skin and listeners go with it.</summary>
    public Skeleton Show(Rig rig, string? loopedClip = null) => _skeleton = new Skeleton(rig, loopedClip);

    public override void Draw(DrawList list, in Matrix3x2 toScreen, Color color) => _skeleton?.Draw(list, toScreen, color);

    protected override void OnUpdate() => _skeleton?.Advance(Clock.UnscaledDelta);
}

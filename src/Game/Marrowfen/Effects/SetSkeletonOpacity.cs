/*
 * Writes one alpha into the skeleton's colour, at creation and again on each assignment.
 */
using Engine.Skeletons;

namespace Marrowfen.Effects;

public sealed class SetSkeletonOpacity : Component
{
    private Skeleton? _skeleton;

    public float Opacity
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = 1;

    protected override void OnCreate()
    {
        _skeleton = Owner.Get<SkeletonRenderer>()?.Skeleton;
        Apply();
    }

    /// <summary>
    /// Does nothing until OnCreate has found a skeleton; a value set earlier waits in the property.
    /// </summary>
    private void Apply() => _skeleton?.Color = _skeleton.Color.WithAlpha(Opacity);
}

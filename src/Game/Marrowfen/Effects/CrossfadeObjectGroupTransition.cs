/*
 * Fades one child's renderers out while the other's fade in, both active meanwhile. Finish then
 * switches the old child off and reports completion, at once if there is nothing to fade.
 */
using Engine.Graphics;
using Engine.Tweening;

namespace Marrowfen.Effects;

public sealed class CrossfadeObjectGroupTransition : ObjectGroupTransition
{
    private Tween? _fade;

    /// <summary>Seconds.</summary>
    public float TransitionTime { get; init; } = 1;

    public override void PerformTransition(SceneObject from, SceneObject to, Action? onCompleted)
    {
        // An earlier fade left to finish would switch this one's target off half way.
        _fade?.Kill();
        // When both are the same child, its renderers must not be faded to 0 and 1 at once, so
        // only the fade in remains.
        var leaving = from == to ? [] : from.GetAllInChildren<Renderer>(includeInactive: true);
        var coming = to.GetAllInChildren<Renderer>(includeInactive: true);
        void Finish()
        {
            from.IsActive = from == to;
            onCompleted?.Invoke();
        }

        // Made transparent before activation, or the new child would show at its old alpha first.
        coming.ForEach(renderer => renderer.SetAlpha(0));
        to.IsActive = true;
        if (leaving.Count + coming.Count == 0)
        {
            Finish();
            return;
        }

        var fade = Tweens.Sequence(this);
        leaving.ForEach(renderer => fade.With(renderer.FadeTo(0, TransitionTime)));
        coming.ForEach(renderer => fade.With(renderer.FadeTo(1, TransitionTime)));
        _fade = fade.OnComplete(Finish);
    }
}

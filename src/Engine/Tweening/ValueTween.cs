namespace Engine.Tweening;

/// <summary>Reads its starting value when it first runs, so that a step of a sequence goes on from the step before.</summary>
internal sealed class ValueTween(
    IDestroyable? owner, Func<Vector4> get, Action<Vector4> set, Func<Vector4, Vector4> end, float seconds)
    : Tween(owner, Tweens.DefaultEase)
{
    private (Vector4 From, Vector4 To)? _span;

    protected override float PassSeconds => seconds;

    protected override void Apply(float progress, int pass)
    {
        var (from, to) = _span ??= (get(), end(get()));
        set(progress == 1 ? to : from + ((to - from) * progress));
    }
}

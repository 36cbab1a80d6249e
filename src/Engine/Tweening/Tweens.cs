namespace Engine.Tweening;

/// <summary>
/// Starts tweens. They move after the frame's updates, so one of no length has arrived before the frame is drawn.
/// </summary>
public static class Tweens
{
    public const Ease DefaultEase = Ease.OutQuad;

    private static TweenSystem Running => Runtime.Service<TweenSystem>();

    public static Tween Value(IDestroyable? owner, Func<float> get, Action<float> set, float to, float seconds) =>
        Start(owner, () => new(get()), value => set(value.X), _ => new(to), seconds);

    public static Tween Value(IDestroyable? owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Start(owner, () => get().AsVector4(), value => set(value.AsVector2()), _ => to.AsVector4(), seconds);

    public static Tween Value(IDestroyable? owner, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Start(owner, () => get().AsVector4(), value => set(value.AsVector3()), _ => to.AsVector4(), seconds);

    /// <summary>Hands the eased progress, from 0 to 1, to a function.</summary>
    public static Tween Progress(IDestroyable? owner, float seconds, Action<float> apply) =>
        Value(owner, static () => 0f, apply, 1f, seconds);

    public static Tween After(IDestroyable? owner, float seconds, Action action) =>
        Progress(owner, seconds, static _ => { }).OnComplete(action);

    public static TweenSequence Sequence(IDestroyable? owner) => Running.Add(new TweenSequence(owner));

    public static Tween TweenPosition(this SceneObject target, Vector3 to, float seconds) =>
        Value(target, () => target.Position, value => target.Position = value, to, seconds);

    public static Tween TweenScale(this SceneObject target, Vector2 to, float seconds) =>
        Value(target, () => target.LocalScale, value => target.LocalScale = value, to, seconds);

    /// <summary>Turns through every degree on the way, so 720 is two whole turns.</summary>
    public static Tween TweenRotation(this SceneObject target, float toLocalDegrees, float seconds) =>
        Value(target, () => target.LocalRotation, value => target.LocalRotation = value, toLocalDegrees, seconds);

    public static Tween TweenRotationBy(this SceneObject target, float degrees, float seconds) =>
        Start(
            target,
            () => new(target.LocalRotation),
            value => target.LocalRotation = value.X,
            from => from + new Vector4(degrees),
            seconds);

    /// <summary>Kills the tweens that were started with this owner.</summary>
    public static void KillTweens(this IDestroyable owner) => Running.Kill(tween => tween.Owner == owner);

    public static void KillAll() => Running.Kill(static _ => true);

    private static ValueTween Start(
        IDestroyable? owner, Func<Vector4> get, Action<Vector4> set, Func<Vector4, Vector4> end, float seconds) =>
        Running.Add(new ValueTween(owner, get, set, end, seconds));
}

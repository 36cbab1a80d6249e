namespace Engine.Animation;

/// <param name="Target">The name of the next state.</param>
/// <param name="Condition">What must hold; none for a transition that is always open.</param>
/// <param name="WaitsForEnd">Whether the state has to have played through first.</param>
public sealed record AnimatorTransition(string Target, Func<Animator, bool>? Condition = null, bool WaitsForEnd = false)
{
    public static AnimatorTransition AtEnd(string target) => new(target, WaitsForEnd: true);

    public static AnimatorTransition WhenTrue(string parameter, string target) =>
        new(target, animator => animator.GetBool(parameter));

    public static AnimatorTransition WhenFalse(string parameter, string target) =>
        new(target, animator => !animator.GetBool(parameter));

    public static AnimatorTransition OnTrigger(string trigger, string target) =>
        new(target, animator => animator.TakeTrigger(trigger));
}

/*
 * Keeps ActivationRoot active or inactive according to whether a limiter allows the named action.
 * A routine begun in OnStart waits a frame, finds the limiter, subscribes UpdateState and applies
 * the present state; from then on the limiter's event drives it.
 */
namespace Marrowfen.InteractiveObjects.Components;

/// <summary>Shows or hides part of the scene while an object's limiter allows its action.</summary>
public sealed class SetActiveFromActionFrequencyLimiter : Component
{
    private ActionFrequencyLimiter? _limiter;

    public enum ActivationType
    {
        ActivateIfActionAllowed,
        DeactivateIfActionAllowed,
    }

    public required InteractiveObjectDefinition TargetObjectDefinition { get; init; }

    public required string ActionName { get; init; }

    public ActivationType Activation { get; init; }

    public required SceneObject ActivationRoot { get; init; }

    /// <summary>
    /// With DeactivateIfActionAllowed the right side is false, so an allowed action gives true ==
    /// false and hides the root, while a disallowed one shows it.
    /// </summary>
    public void UpdateState(bool isActionAllowed) =>
        ActivationRoot.IsActive = isActionAllowed == (Activation == ActivationType.ActivateIfActionAllowed);

    protected override void OnStart() => StartRoutine(FollowLimiter());

    protected override void OnDestroy() => _limiter?.OnActionAvailabilityChanged -= UpdateState;

    private IEnumerable<Wait> FollowLimiter()
    {
        yield return Wait.Frame;
        _limiter = ActionFrequencyLimiter.Find(TargetObjectDefinition, ActionName);
        if (_limiter is null)
        {
            Log.Error("Could not find ActionFrequencyLimiter component on object with ID "
                + $"{TargetObjectDefinition.ID} and action name {ActionName}");
            DestroyComponent();
            yield break;
        }

        _limiter.OnActionAvailabilityChanged += UpdateState;
        // The event only brings later changes, so without this call the root would keep its
        // initial state until the first one.
        UpdateState(_limiter.IsActionAllowed());
    }
}

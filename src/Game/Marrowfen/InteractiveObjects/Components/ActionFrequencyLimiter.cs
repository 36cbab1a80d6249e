/*
 * Base for components that ration an action. Callers locate a limiter by object and action name,
 * then call AttemptAction to take the action, while the frame step polls IsActionAllowed and
 * announces changes. Subclasses supply the rule and the record of actions taken.
 */
namespace Marrowfen.InteractiveObjects.Components;

/// <summary>Limits how often one named action can be taken at an object.</summary>
public abstract class ActionFrequencyLimiter : Component
{
    private float _lastTimeChecked;
    /// <summary>
    /// Null until the first check, so that check differs from it and raises the event.
    /// </summary>
    private bool? _lastAvailability;

    /// <summary>Also raised by the first check after a load.</summary>
    public event Action<bool>? OnActionAvailabilityChanged;

    public event Action<bool>? OnActionAttempted;

    public required string ActionName { get; init; }

    /// <summary>Seconds.</summary>
    public float DelayBetweenAvailabilityChecks { get; init; } = 1;

    /// <summary>
    /// Null when the object is not placed or has no limiter of that name.
    /// </summary>
    public static ActionFrequencyLimiter? Find(InteractiveObjectDefinition definition, string actionName) =>
        definition.Placed?.Owner.GetAll<ActionFrequencyLimiter>().Find(limiter => limiter.ActionName == actionName);

    /// <summary>
    /// Also polled without any attempt, so it must not count as taking the action.
    /// </summary>
    public abstract bool IsActionAllowed();

    public bool AttemptAction()
    {
        var wasAllowed = AttemptActionImpl();
        // Raised for refused attempts too, with false.
        OnActionAttempted?.Invoke(wasAllowed);
        return wasAllowed;
    }

    protected abstract bool AttemptActionImpl();

    protected override void OnUpdate()
    {
        if (Clock.Time - _lastTimeChecked < DelayBetweenAvailabilityChecks)
        {
            return;
        }

        _lastTimeChecked = Clock.Time;
        if (IsActionAllowed() is var isAllowed && isAllowed != _lastAvailability)
        {
            _lastAvailability = isAllowed;
            OnActionAvailabilityChanged?.Invoke(isAllowed);
        }
    }
}

using BehaviourSystem.Actions;
using Marrowfen.BaseInteractiveObjects;

namespace Marrowfen.Behaviours.Flow;

/// <summary>An action that lasts. Its length is given in real seconds and counted on the village clock.</summary>
public abstract class TimedAction : GenericBehaviourAction
{
    private VillageTimeManager? _timeManager;
    private double _elapsed;
    private double _length;
    private long _seenClockSteps;

    /// <summary>Up to this many real seconds are added to the length.</summary>
    public float RandomDuration { get; init; }

    /// <summary>Named at "{1}" of the thoughts.</summary>
    public InteractiveObjectDefinition? ObjectForThoughts { get; init; }

    public IReadOnlyList<LocalizedString> Thoughts { get; init; } = [];

    protected bool IsTiming => _timeManager is not null;

    protected void StartTiming(float realSeconds)
    {
        if (Village.Instance is { } village)
        {
            (_timeManager, _elapsed, _seenClockSteps) = (village.TimeManager, 0, village.TimeManager.Steps);
            _length = realSeconds * village.GameSettings.Time.SimTimeMultiplier;
        }
    }

    protected void ShowThoughts(BaseInteractiveObject entity)
    {
        if (ObjectForThoughts is null)
        {
            entity.SetObserveString(Thoughts);
        }
        else
        {
            entity.SetObserveString(Thoughts, ObjectForThoughts.Placed?.DisplayName.ColorTag(ObjectForThoughts.DisplayNameColor));
        }
    }

    /// <summary>
    /// Compares before it counts this frame, so a length of 0 is up at the first update. The world clock's latest delta
    /// outlives a village clock that stands, as while the game is paused or objects settle, so only a step is counted.
    /// </summary>
    protected bool IsTimeUp()
    {
        var isUp = _elapsed >= _length;
        if (_timeManager!.Steps != _seenClockSteps)
        {
            (_elapsed, _seenClockSteps) = (_elapsed + _timeManager.DeltaTime, _timeManager.Steps);
        }

        return isUp;
    }
}

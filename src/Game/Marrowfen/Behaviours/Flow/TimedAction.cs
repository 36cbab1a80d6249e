using BehaviourSystem.Actions;
using Marrowfen.BaseInteractiveObjects;

namespace Marrowfen.Behaviours.Flow;

/// <summary>An action that lasts. Its length is given in real seconds and counted on the village clock.</summary>
public abstract class TimedAction : GenericBehaviourAction
{
    private VillageTimeManager? _timeManager;
    private double _elapsed;
    private double _length;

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
            (_timeManager, _elapsed) = (village.TimeManager, 0);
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

    /// <summary>Compares before it counts this frame, so a length of 0 is up at the first update.</summary>
    protected bool IsTimeUp()
    {
        var isUp = _elapsed >= _length;
        _elapsed += _timeManager!.DeltaTime;
        return isUp;
    }
}

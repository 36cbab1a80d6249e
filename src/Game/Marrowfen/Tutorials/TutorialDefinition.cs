namespace Marrowfen.Tutorials;

/// <summary>A card that explains something the first time it matters.</summary>
public sealed class TutorialDefinition : Asset
{
    private Action<TutorialDefinition>? _onTriggered;

    public required string Id { get; init; }

    /// <summary>Without one, the card is only ever shown by id.</summary>
    public TutorialTriggerDefinition? Trigger { get; init; }

    public required LocalizedString Header { get; init; }

    public required LocalizedString Description { get; init; }

    /// <summary>Real seconds between the card's turn coming and the card appearing.</summary>
    public float DelayAfterTriggerBeforeShowing { get; init; } = 3;

    /// <summary>Shown once in every run, not just once.</summary>
    public bool ShowEvenIfAlreadyCompleted { get; init; }

    public void Init(Action<TutorialDefinition> onTriggered)
    {
        _onTriggered = onTriggered;
        Trigger?.Init();
        Trigger?.OnTriggered += HandleOnTriggered;
    }

    public void Deinit()
    {
        if (_onTriggered is not null)
        {
            _onTriggered = null;
            Trigger?.Deinit();
            Trigger?.OnTriggered -= HandleOnTriggered;
        }
    }

    private void HandleOnTriggered() => _onTriggered?.Invoke(this);
}

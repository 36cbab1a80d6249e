using Engine.Graphics;

namespace Marrowfen.Tutorials;

/// <summary>One objective of the guided path. Its asset name goes into the analytics event of its completion.</summary>
public class TutorialStepDefinition : Asset
{
    public required LocalizedString Text { get; init; }

    public Sprite? Icon { get; init; }

    /// <summary>The objects that the step's reminder points at.</summary>
    public IReadOnlyList<InteractiveObjectDefinition> InteractiveObjects { get; init; } = [];

    /// <summary>Until these cards have been seen, neither this step nor a later one is active.</summary>
    public IReadOnlyList<TutorialDefinition> PrerequisiteTutorials { get; init; } = [];

    /// <summary>An empty list never suppresses.</summary>
    public Conditions SuppressionConditions { get; init; } = new();

    public required Conditions CompleteConditions { get; init; }

    /// <summary>Called when a village that lists the step starts.</summary>
    public virtual void Init()
    {
    }

    public virtual void Cleanup()
    {
    }

    public bool CheckCompleteConditions() => CompleteConditions.Evaluate();

    public bool CheckSuppressionConditions() =>
        PrerequisiteTutorials.Any(card => !Player.Instance.Tutorials.IsTutorialComplete(card.Id))
        || (SuppressionConditions.Count > 0 && SuppressionConditions.Evaluate());

    public void SubscribeToChanges(Action onConditionsChanged)
    {
        SuppressionConditions.Subscribe(onConditionsChanged);
        CompleteConditions.Subscribe(onConditionsChanged);
    }

    public void UnsubscribeFromChanges(Action onConditionsChanged)
    {
        SuppressionConditions.Unsubscribe(onConditionsChanged);
        CompleteConditions.Unsubscribe(onConditionsChanged);
    }
}

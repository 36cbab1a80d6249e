namespace Marrowfen.Tutorials;

/// <summary>One objective of the guided path. Its asset name goes into the analytics event of its completion.</summary>
public class TutorialStepDefinition : TutorialStepDefinitionBase
{
    /// <summary>Until these cards have been seen, neither this step nor a later one is active.</summary>
    public IReadOnlyList<TutorialDefinition> PrerequisiteTutorials { get; init; } = [];

    /// <summary>An empty list never suppresses.</summary>
    public Conditions SuppressionConditions { get; init; } = new();

    public required Conditions CompleteConditions { get; init; }

    public override bool CheckCompleteConditions() => CompleteConditions.Evaluate();

    public override bool CheckSuppressionConditions() =>
        PrerequisiteTutorials.Any(card => !Player.Instance.Tutorials.IsTutorialComplete(card.Id))
        || (SuppressionConditions.Count > 0 && SuppressionConditions.Evaluate());

    public override void SubscribeToChanges(Action onConditionsChanged)
    {
        SuppressionConditions.Subscribe(onConditionsChanged);
        CompleteConditions.Subscribe(onConditionsChanged);
    }

    public override void UnsubscribeFromChanges(Action onConditionsChanged)
    {
        SuppressionConditions.Unsubscribe(onConditionsChanged);
        CompleteConditions.Unsubscribe(onConditionsChanged);
    }
}

using Engine.Graphics;

namespace Marrowfen.Tutorials;

/// <summary>What the step reminder shows and points at, and the questions the step manager asks of a step.</summary>
public abstract class TutorialStepDefinitionBase : Asset
{
    public required LocalizedString Text { get; init; }

    public Sprite? Icon { get; init; }

    /// <summary>The objects that the step's reminder points at.</summary>
    public IReadOnlyList<InteractiveObjectDefinition> InteractiveObjects { get; init; } = [];

    /// <summary>Called when a village that lists the step starts.</summary>
    public virtual void Init()
    {
    }

    public virtual void Cleanup()
    {
    }

    public abstract bool CheckCompleteConditions();

    public abstract bool CheckSuppressionConditions();

    public abstract void SubscribeToChanges(Action onConditionsChanged);

    public abstract void UnsubscribeFromChanges(Action onConditionsChanged);
}

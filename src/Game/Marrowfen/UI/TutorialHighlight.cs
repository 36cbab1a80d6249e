/*
 * Sets an animator flag at each tutorial step change it hears of: true if the new step is in
 * TutorialStepsToHighlightButton, false otherwise. It listens only while enabled.
 */
using Engine.Animation;
using Marrowfen.GameEvents;
using Marrowfen.Tutorials;

namespace Marrowfen.UI;

/// <summary>A button that draws attention to itself during some steps of the guided start.</summary>
public abstract class TutorialHighlight : Component
{
    public const string HighlightedParameter = "Highlighted";

    public Animator? Animator { get; init; }

    public IReadOnlyList<TutorialStepDefinition> TutorialStepsToHighlightButton { get; init; } = [];

    protected override void OnEnable() => GameEventManager.Existing?.Subscribe<TutorialStepChangedEvent>(HandleStepChanged);

    protected override void OnDisable() => GameEventManager.Existing?.Unsubscribe<TutorialStepChangedEvent>(HandleStepChanged);

    /// <summary>
    /// With the default empty list the flag is set to false at every change; without an Animator
    /// nothing happens.
    /// </summary>
    private void HandleStepChanged(TutorialStepChangedEvent change) =>
        Animator?.SetBool(HighlightedParameter, TutorialStepsToHighlightButton.Contains(change.Step));
}

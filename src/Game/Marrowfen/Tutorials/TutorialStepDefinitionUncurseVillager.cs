using Marrowfen.GameEvents;

namespace Marrowfen.Tutorials;

/// <summary>Counts the curses lifted while its village is open, for its own conditions to read.</summary>
public sealed class TutorialStepDefinitionUncurseVillager : TutorialStepDefinition
{
    public required IntData UncursedPeepsCount { get; init; }

    public override void Init() => GameEventManager.Instance.Subscribe<PeepUncursedEvent>(HandleUncursed);

    public override void Cleanup() => GameEventManager.Existing?.Unsubscribe<PeepUncursedEvent>(HandleUncursed);

    private void HandleUncursed(PeepUncursedEvent gameEvent) => UncursedPeepsCount.Value++;
}

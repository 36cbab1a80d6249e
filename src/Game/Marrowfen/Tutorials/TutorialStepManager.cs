using Marrowfen.GameEvents;
using Modules;

namespace Marrowfen.Tutorials;

/// <summary>
/// Keeps one step of a village's guided path active: the first that is unfinished, unless a suppressed one comes first.
/// </summary>
public sealed class TutorialStepManager : Component
{
    private PeepPopulation? _population;

    public event Action<TutorialStepDefinition?>? OnActiveStepChanged;

    public IReadOnlyList<TutorialStepDefinition> Steps { get; init; } = [];

    public TutorialStepDefinition? ActiveStep { get; private set; }

    protected override void OnStart()
    {
        foreach (var step in Steps)
        {
            step.Init();
        }

        Player.Instance.Tutorials.OnModified += CheckAndActivateActiveStep;
        _population = Village.Instance?.Peeps;
        _population?.OnPopulationChanged += CheckAndActivateActiveStep;
        StartRoutine(ActivateOnceObjectsHaveLoaded());
    }

    protected override void OnDestroy()
    {
        ActiveStep?.UnsubscribeFromChanges(OnStepDataChanged);
        foreach (var step in Steps)
        {
            step.Cleanup();
        }

        Player.Existing?.Tutorials.OnModified -= CheckAndActivateActiveStep;
        _population?.OnPopulationChanged -= CheckAndActivateActiveStep;
    }

    // Objects restore their variables as they start. Looking sooner would report old steps as completed at every load.
    private IEnumerable<Wait> ActivateOnceObjectsHaveLoaded()
    {
        yield return Wait.Frame;
        CheckAndActivateActiveStep();
    }

    // Every step is something for the tribe to do: with nobody alive to do it, none is asked for.
    private void CheckAndActivateActiveStep() => SetActiveStep(_population?.GetAlivePeeps() is [] ? null :
        Steps.TakeWhile(step => !step.CheckSuppressionConditions()).FirstOrDefault(step => !step.CheckCompleteConditions()));

    private void SetActiveStep(TutorialStepDefinition? step)
    {
        if (step == ActiveStep)
        {
            return;
        }

        ActiveStep?.UnsubscribeFromChanges(OnStepDataChanged);
        ActiveStep = step;
        step?.SubscribeToChanges(OnStepDataChanged);
        OnActiveStepChanged?.Invoke(step);
        GameEventManager.Instance.RaiseEvent(new TutorialStepChangedEvent(step));
    }

    private void OnStepDataChanged()
    {
        if (ActiveStep is { } step && step.CheckCompleteConditions())
        {
            AnalyticsModule.Current?.ReportEvent($"ZKW.TUTORIAL_STEP_COMPLETE.{step.Name}");
            CheckAndActivateActiveStep();
        }
    }
}

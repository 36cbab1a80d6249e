/*
 * Keeps a pet occupied by choosing a new behaviour whenever its runner reports null. A crack to
 * explore comes first, and only without one does the subclass decide through ChoosePastime.
 * OnCreate subscribes to the runner and OnDestroy lets go of it again. Visibility and the tutorial
 * marker stand apart from this and merely switch their own scene objects.
 */
using BehaviourSystem;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Behaviours;

namespace Marrowfen.Wildlife;

/// <summary>An animal that explores the village's open cracks and otherwise amuses itself. It comes after its runner.</summary>
public abstract class PetEntity(string id) : BaseInteractiveObject, IHideablePet
{
    protected const float GoHomeChance = 0.01f;
    private const float IntroductionSeconds = 5;

    public required SceneObject AliveRoot { get; init; }

    /// <summary>The marker that points the pet out.</summary>
    public required SceneObject TutorialRoot { get; init; }

    public required BaseBehaviour WanderBehaviour { get; init; }

    public required BaseBehaviour GoHomeBehaviour { get; init; }

    public BehaviourRunner BehaviourRunner { get; private set; } = null!;

    public override string ID => id;

    public override string DisplayName => id;

    public void SetVisible(bool isVisible) => AliveRoot.IsActive = isVisible;

    /// <summary>
    /// Also false when a parent of AliveRoot is inactive, even after SetVisible(true).
    /// </summary>
    public bool GetVisible() => AliveRoot.IsActiveInHierarchy;

    public void TriggerTutorial() => StartRoutine(ShowMarker());

    /// <param name="draw">From 0 to 1.</param>
    protected abstract BaseBehaviour ChoosePastime(float draw);

    protected override void OnCreate()
    {
        base.OnCreate();
        BehaviourRunner = Owner.Require<BehaviourRunner>();
        BehaviourRunner.OnBehaviourChanged += HandleBehaviourChanged;
        // Called by hand to choose the first behaviour, as no change has been reported to this
        // handler yet.
        HandleBehaviourChanged(null);
        TutorialRoot.IsActive = false;
    }

    protected override void OnDestroy() => BehaviourRunner.OnBehaviourChanged -= HandleBehaviourChanged;

    private void HandleBehaviourChanged(BaseBehaviour? behaviour)
    {
        // Only null asks for a choice; answering a newly set behaviour as well would replace it at
        // once.
        if (behaviour is null)
        {
            var draw = Rng.Value;
            var crack = Village.Instance?.CrackManager.GetActiveCrackForPetToExplore();
            // Without a village, a crack or a behaviour on that crack, the choice falls to the
            // pastime.
            BehaviourRunner.SetCurrentBehaviour(crack?.PetBehaviour ?? ChoosePastime(draw));
        }
    }

    private IEnumerable<Wait> ShowMarker()
    {
        TutorialRoot.IsActive = true;
        yield return Wait.Seconds(IntroductionSeconds);
        TutorialRoot.IsActive = false;
    }
}

using Engine.Skeletons;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Peeps.Skins;

namespace DevPanels;

/// <summary>A villager's figure with no villager behind it, for the animation test scene.</summary>
public sealed class AnimationTesterPeep : Component
{
    private const float AgeScaleSeconds = 30;

    private Skeleton _skeleton = null!;
    private AnimationTesterPeepSkinManager _skinManager = null!;

    public required Gender Gender { get; init; }

    public required PeepSkinPossibilities SkinPossibilities { get; init; }

    public AgeScale AgeScale { get; init; } = new();

    public float Age { get; set; }

    public AnimationController AnimationController => Owner.Require<AnimationController>();

    public void SetAge(float age)
    {
        Age = age;
        ForceApplyAgeScale();
    }

    public void ForceApplyAgeScale() => AgeScale.Apply(_skeleton, Age);

    public void CycleBaseSkin() => _skinManager.CycleBaseSkin();

    public void CycleSlot(string slotName) => _skinManager.CycleSlot(slotName);

    protected override void OnCreate()
    {
        _skeleton = Owner.GetInChildren<SkeletonRenderer>()!.Skeleton;
        _skinManager = new AnimationTesterPeepSkinManager(_skeleton, Gender, SkinPossibilities.GetAllSkins());
        _skinManager.SetBaseSkin();

        // A new animation resets the bones' scales.
        AnimationController.OnAnimationChanged += _ => ForceApplyAgeScale();
        ForceApplyAgeScale();
        StartRoutine(KeepAgeScale());
    }

    // Whatever else puts the bones back in their pose, the figure looks its age again soon.
    private IEnumerable<Wait> KeepAgeScale()
    {
        while (true)
        {
            yield return Wait.Seconds(AgeScaleSeconds);
            ForceApplyAgeScale();
        }
    }
}

/*
 * Joins a villager's components to its saved record and offers both to other code. OnCreate looks
 * the components up; later PeepPersistence binds the record and calls Setup, which applies the
 * necklace and the skin. Until then the record properties throw, because Persistence.Data does.
 * Modifiers is not saved and is rebuilt from the necklace, so SetNecklace has to change the
 * identity and the modifiers together.
 */
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Behaviours;
using Marrowfen.Features.Necklaces;
using Marrowfen.Peeps.Components;
using Marrowfen.Peeps.Skins;
using Marrowfen.Store;

namespace Marrowfen.Peeps;

/// <summary>A villager: the way to its saved record and to the components beside it, which must be added after it.</summary>
public sealed class Peep : BaseInteractiveObject
{
    private const float SpeedPotionFactor = 2;
    private const float ChildSpeedFactor = 1.5f;
    private const float CheatSpeedFactor = 3;

    /// <summary>
    /// Held here and not in the record, so it does not outlast this component.
    /// </summary>
    private bool _walkSpeedCheat;

    public required ObjectThoughts Thoughts { get; init; }

    /// <summary>
    /// Holds the defaults until SetNecklace finds a necklace to apply.
    /// </summary>
    public PeepModifiers Modifiers { get; } = new();

    public PeepPersistence Persistence { get; private set; } = null!;
    public InteractionController InteractionController { get; private set; } = null!;
    public BehaviourRunner BehaviourRunner { get; private set; } = null!;
    public Draggable Draggable { get; private set; } = null!;
    public Carryable Carryable { get; private set; } = null!;
    public ObjectCarryController ObjectCarryController { get; private set; } = null!;
    public ResourceCarryController ResourceCarryController { get; private set; } = null!;
    public DeadPeepCarryController DeadPeepCarryController { get; private set; } = null!;
    public CraftingResourceCarryController CraftingResourceCarryController { get; private set; } = null!;
    public PeepSkinController PeepSkinController { get; private set; } = null!;

    /// <summary>Still on the boat that brings newcomers, where nobody may call on it.</summary>
    public bool IsAboard { get; set; }

    /// <summary>
    /// These read through to the bound record on each call, so they throw an
    /// InvalidOperationException before binding.
    /// </summary>
    public Identity Identity => Persistence.Data.Identity;
    public HealthStatus HealthStatus => Persistence.Data.HealthStatus;
    public ReproductionInfo ReproductionInfo => Persistence.Data.ReproductionInfo;
    public Preferences Preferences => Persistence.Data.Preferences;
    public Skills Skills => Persistence.Data.Skills;
    public Activity Activity => Persistence.Data.Activity;
    public Appearance Appearance => Persistence.Data.Appearance;

    /// <summary>
    /// Empty until the record is bound, whereas DisplayName throws in that state.
    /// </summary>
    public override string ID => Persistence.RecordId;

    public override string DisplayName => Identity.FullName;

    /// <summary>Units per real second.</summary>
    public override float GetMoveSpeed(MoveSpeedAnimationDefinition moveSpeedAnimationDefinition, MoveType moveType)
    {
        // Pregnancy comes before a liking for running, and the caller's moveType counts only when
        // neither applies.
        var gait = ReproductionInfo.IsPregnant ? MoveType.Crawl
            : Preferences.IsLiked(Likeables.Running) ? MoveType.Run
            : moveType;
        var speed = moveSpeedAnimationDefinition.GetSpeedByMoveType(gait);
        speed *= Village.Instance?.PotionManager.IsPotionActive(PotionType.Speed) == true ? SpeedPotionFactor : 1;
        // The factors multiply: a gait speed of 2 under a potion becomes 4, and for a child 6.
        // With a walk modifier and a variance of 1 the cheat then makes it 18.
        speed *= HealthStatus.IsAdult() ? 1 : ChildSpeedFactor;
        speed *= Modifiers.WalkSpeed * Identity.SpeedVariance;
        return _walkSpeedCheat ? speed * CheatSpeedFactor : speed;
    }

    /// <summary>Runs when the record is bound.</summary>
    public void Setup()
    {
        // Passing the saved id back through SetNecklace is what fills Modifiers after loading.
        SetNecklace(Identity.Necklace);
        StatusAppearanceController?.SetSkin(PeepSkinManager.SkinNameOf(Identity.Gender, Appearance.Skin));
    }

    /// <summary>An id that no necklace has, the empty one included, changes nothing: a necklace is never taken off.</summary>
    public void SetNecklace(string id)
    {
        // A missing repository ends here too, and the villager keeps its former necklace with its
        // modifiers.
        if (NecklaceRepo.Instance?.GetNecklace(id) is not { } necklace)
        {
            return;
        }

        Identity.SetNecklace(id);
        // Most modifiers add to what is there, so the old ones must go first. A walk bonus of 0.5
        // gives 1.5 from the default of 1; applied again without the reset it would give 2.
        Modifiers.Reset();
        StatusAppearanceController?.SetVisible(true);
        Modifiers.ApplyNecklace(necklace);
    }

    /// <summary>Lets go of everything before the villager is taken out of a village that stays open.</summary>
    public void Withdraw()
    {
        // Asks the owner for its carriers instead of naming them, so a carry controller added
        // later is covered as well.
        foreach (var carrier in Owner.GetAll<CarryController>())
        {
            carrier.Drop();
        }

        InteractionController.StopBehaviour();
    }

    /// <summary>Reports expect no separator after the "N", hence "Nnone".</summary>
    public string GetAnalyticStatus() =>
        $"N{(Identity.Necklace == "" ? "none" : Identity.Necklace)}"
        + $", B: {Skills.GetSkill(Skills.Type.Construction)}, E: {Skills.GetSkill(Skills.Type.Exploration)}"
        + $", F: {Skills.GetSkill(Skills.Type.Farming)}, G: {Skills.GetSkill(Skills.Type.Gathering)}"
        + $", H: {Skills.GetSkill(Skills.Type.Healing)}, R: {Skills.GetSkill(Skills.Type.Research)}"
        + $", S: {Skills.GetSkill(Skills.Type.Spirituality)}";

    public void SetWalkSpeedCheat(bool value) => _walkSpeedCheat = value;

    /// <summary>
    /// Must run before the OnCreate of PeepSkinController, which subscribes to an event of the
    /// Persistence found here.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        Persistence = Owner.Require<PeepPersistence>();
        InteractionController = Owner.Require<InteractionController>();
        BehaviourRunner = Owner.Require<BehaviourRunner>();
        Draggable = Owner.Require<Draggable>();
        Carryable = Owner.Require<Carryable>();
        ObjectCarryController = Owner.Require<ObjectCarryController>();
        ResourceCarryController = Owner.Require<ResourceCarryController>();
        DeadPeepCarryController = Owner.Require<DeadPeepCarryController>();
        CraftingResourceCarryController = Owner.Require<CraftingResourceCarryController>();
        PeepSkinController = Owner.Require<PeepSkinController>();
    }
}

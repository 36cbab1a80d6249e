using Engine.Physics;
using Engine.Skeletons;

namespace Marrowfen.Peeps.Components;

/// <summary>Shows a villager's state: alive, dead, cursed or enlightened, sick or wet, and how far it has grown.</summary>
public sealed partial class StatusAppearanceController : Component
{
    private Peep _peep = null!;
    private Skeleton _skeleton = null!;
    private Collider? _collider;
    private BoolData? _enlightened;

    /// <summary>Carries the living villager's skeleton.</summary>
    public required SceneObject AliveRoot { get; init; }

    public required SceneObject DeadRoot { get; init; }
    public required SceneObject ShadowRoot { get; init; }
    public required SceneObject CursedRoot { get; init; }
    public required SceneObject EffectsRoot { get; init; }

    /// <summary>Follows the curse only when the living state is refreshed, so it belongs under <see cref="DeadRoot"/>.</summary>
    public required SceneObject PurpleSmoke { get; init; }

    /// <summary>Not switched off by death, so it belongs under <see cref="EffectsRoot"/>.</summary>
    public SceneObject? EnlightedRoot { get; init; }

    /// <summary>The thought bubble's anchor, placed for an adult.</summary>
    public required SceneObject ThoughtsRoot { get; init; }

    /// <summary>Hiding also makes the villager untouchable; showing brings back whatever its state calls for.</summary>
    public void SetVisible(bool isVisible)
    {
        if (isVisible)
        {
            ShowLivingState();
            return;
        }

        HideEveryLook();
        _collider?.Enabled = false;
    }

    /// <summary>Puts a whole skin of the rig on the living skeleton.</summary>
    public void SetSkin(string skinName)
    {
        if (_skeleton.Rig.FindSkin(skinName) is not { } skin)
        {
            Log.Warning($"Skin \"{skinName}\" not found.");
            return;
        }

        _skeleton.Skin = skin;
    }

    protected override void OnCreate()
    {
        EnlightedRoot?.IsActive = false;
        _peep = Owner.Require<Peep>();
        _skeleton = AliveRoot.Require<SkeletonRenderer>().Skeleton;
        _collider = Owner.Get<Collider>();
        FindBonesAndSlots();

        _peep.Persistence.OnInitted += OnPersistenceInitted;
        _peep.Carryable.OnPickup += HideEveryLook;
        _peep.Carryable.OnDrop += ShowLivingState;
        _peep.AnimationController?.OnAnimationChanged += OnAnimationChanged;
        _peep.Navigation?.OnTileTypeChanged += OnTileTypeChanged;
    }

    protected override void OnDestroy()
    {
        _enlightened?.OnModified -= OnEnlightenmentChanged;
        _enlightened = null;
        _peep.Persistence.OnInitted -= OnPersistenceInitted;
        _peep.Carryable.OnPickup -= HideEveryLook;
        _peep.Carryable.OnDrop -= ShowLivingState;
        _peep.AnimationController?.OnAnimationChanged -= OnAnimationChanged;
        _peep.Navigation?.OnTileTypeChanged -= OnTileTypeChanged;
        if (_peep.Persistence.IsBound)
        {
            _peep.HealthStatus.OnSicknessStateChanged -= Tint;
            _peep.HealthStatus.OnCurseStateChanged -= ShowCurseState;
            _peep.HealthStatus.OnLivingStateChanged -= ShowLivingState;
        }
    }

    private void OnPersistenceInitted()
    {
        _peep.HealthStatus.OnSicknessStateChanged += Tint;
        _peep.HealthStatus.OnCurseStateChanged += ShowCurseState;
        _peep.HealthStatus.OnLivingStateChanged += ShowLivingState;
        _enlightened = Village.Instance?.VillageIsEnglightenedData;
        _enlightened?.OnModified += OnEnlightenmentChanged;
        ShowEnlightenment();
        ShowLivingState();
    }

    private void ShowLivingState()
    {
        var health = _peep.HealthStatus;
        var isAlive = health.IsAlive();
        AliveRoot.IsActive = EffectsRoot.IsActive = isAlive;
        DeadRoot.IsActive = !isAlive && !health.IsInCrypt;
        ShadowRoot.IsActive = !health.IsInCrypt;
        PurpleSmoke.IsActive = health.IsCursed;
        _collider?.Enabled = !health.IsInCrypt;
        LetGoIfInCrypt();
        ShowCurseState();
        if (isAlive)
        {
            ShapeAndTint();
        }
    }

    // A body laid in the crypt has left the island: the view, the card and the status window let go of it, as of one deleted.
    private void LetGoIfInCrypt()
    {
        if (_peep.HealthStatus.IsInCrypt && Village.Instance?.SelectionManager is { } selection
            && selection.SelectedInteractiveObject == _peep)
        {
            selection.SetSelected(null);
        }
    }

    private void ShowCurseState()
    {
        var health = _peep.HealthStatus;
        CursedRoot.IsActive = health.IsAlive() && health.IsCursed;
        _peep.Draggable.Enabled = health.IsAlive() && !health.IsCursed;
    }

    private void HideEveryLook() => AliveRoot.IsActive = EffectsRoot.IsActive = DeadRoot.IsActive = ShadowRoot.IsActive = false;

    private void OnEnlightenmentChanged(string name, object? value) => ShowEnlightenment();

    private void ShowEnlightenment() => EnlightedRoot?.IsActive = _peep.HealthStatus.IsAlive() && _enlightened is { Value: true };
}

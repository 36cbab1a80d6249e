/*
 * Listens to a villager's appearance and health and redraws its skeleton through a
 * PeepSkinManager. The manager and the subscriptions are made when the record is bound, and
 * Recompose then runs at once and after each event. It lays down the cursed skin or the base skin
 * with the villager's own parts, and puts a headdress on last.
 */
namespace Marrowfen.Peeps.Skins;

/// <summary>Recomposes a villager's look from scratch whenever its clothes, curse or headdress change.</summary>
public sealed class PeepSkinController : Component
{
    private Peep _peep = null!;

    public required PeepSkinPossibilities SkinPossibilities { get; init; }

    /// <summary>None until the record is bound.</summary>
    public PeepSkinManager? SkinManager { get; private set; }

    /// <summary>Every entry of the catalogue, in a new list.</summary>
    public List<SkinEntry> SkinPossiilities => [.. SkinPossibilities.GetAllSkins()];

    protected override void OnCreate()
    {
        _peep = Owner.Require<Peep>();
        // Appearance and HealthStatus cannot be read before the record is bound, so the rest waits
        // for this event.
        _peep.Persistence.OnInitted += OnPersistenceInitted;
    }

    protected override void OnDestroy()
    {
        // A manager exists only after the subscriptions were made. Without one the record may be
        // unbound, and reading Appearance would throw.
        if (SkinManager is not null)
        {
            _peep.Appearance.OnAppearanceChanged -= Recompose;
            _peep.HealthStatus.OnCurseStateChanged -= Recompose;
            _peep.HealthStatus.OnHeaddressStateChanged -= Recompose;
        }
    }

    private void OnPersistenceInitted()
    {
        _peep.Appearance.OnAppearanceChanged += Recompose;
        _peep.HealthStatus.OnCurseStateChanged += Recompose;
        _peep.HealthStatus.OnHeaddressStateChanged += Recompose;
        var skeleton = _peep.AnimationController!.SkeletonAnimation!.Skeleton;
        SkinManager = new PeepSkinManager(skeleton, _peep.Identity.Gender, SkinPossibilities.GetAllSkins());
        // The events tell of later changes only, so the first look is composed here.
        Recompose();
    }

    private void Recompose()
    {
        var (composer, health) = (SkinManager!, _peep.HealthStatus);
        if (health.IsCursed)
        {
            composer.SetSpecialSkin(PeepSkinManager.CursedSkin);
        }
        else
        {
            composer.SetBaseSkin(_peep.Appearance.Skin);
            // Empty ids are skipped because SetSlot logs an error for an id it cannot find.
            foreach (var (part, id) in _peep.Appearance.Attachments.Where(pair => !string.IsNullOrEmpty(pair.Value)))
            {
                composer.SetSlot(part, id, forced: false);
            }
        }

        // If both flags are set, the first headdress wins. This also runs for a cursed villager.
        if (health.Headdress)
        {
            WearOrLose("chief", "chiefhat", health.SetHeadress);
        }
        else if (health.Headdress2)
        {
            WearOrLose("spirit", "spirithat", health.SetHeadress2);
        }
    }

    /// <summary>A headdress stays on only with the outfit it belongs to.</summary>
    private void WearOrLose(string outfit, string hat, Action<bool> setWorn)
    {
        if (_peep.Appearance.Skin != outfit)
        {
            setWorn(false);
            return;
        }

        // Forced, because the outfit beneath may override single parts and the hat would then be
        // ignored.
        foreach (var part in PeepSkinManager.HatParts)
        {
            SkinManager!.SetSlot(part, hat, forced: true);
        }
    }
}

using Engine.UI;
using Marrowfen.Peeps.Skins;
using Modules;
using Orvane.Catalog;
using Orvane.Currency;
using Screens.Villagers;

namespace Screens.ClothingHut;

/// <summary>One outfit on the current villager, to buy, put on or take off.</summary>
public sealed partial class ClothingHutItem : Component
{
    private ClothingHutScreen _screen = null!;
    private ClothingItemCustomGameData _outfit = null!;
    private Peep _peep = null!;

    public required PeepAvatar Avatar { get; init; }

    public required Label NameText { get; init; }

    public required SceneObject HotIcon { get; init; }

    public required SceneObject ColdIcon { get; init; }

    public required SceneObject LsIcon { get; init; }

    public required SceneObject TpIcon { get; init; }

    public required Label CostText { get; init; }

    /// <summary>
    /// The controls for buying, for putting on and for taking off. One shows, but an outfit worn and not owned shows the first
    /// and the last.
    /// </summary>
    public required SceneObject CostRoot { get; init; }

    public required SceneObject SelectRoot { get; init; }

    public required SceneObject DeselectRoot { get; init; }

    public CatalogProduct CatalogProduct { get; private set; } = null!;

    private static InventoryModule Inventory => ModuleManager.RequireModule<InventoryModule>();

    private string SkinKey => _outfit.SkinKey!;

    private bool IsOwned => Inventory.GetItem(CatalogProduct.Id) is not null;

    /// <summary>None for an outfit that costs the village's tech points.</summary>
    private CatalogProductPrice? Price => CatalogProduct.Prices.ElementAtOrDefault(0);

    private int Cost => (int?)Price?.Price ?? _outfit.TPCost;

    public void Setup(CatalogProduct product, ClothingItemCustomGameData outfit, ClothingHutScreen screen)
    {
        (CatalogProduct, _outfit, _screen) = (product, outfit, screen);
        Owner.Name = product.Id;
        NameText.Text = $"Clothing_{product.Id}".Localize();
        HotIcon.IsActive = outfit.Climate == "hot";
        ColdIcon.IsActive = outfit.Climate == "cold";
        LsIcon.IsActive = Price?.Currency == VirtualCurrency.Vovevodur;
        TpIcon.IsActive = !LsIcon.IsActive;
        CostText.Text = Cost.ToString();
    }

    public void Show(Peep peep)
    {
        _peep = peep;
        var look = peep.Appearance;

        // The villager's own parts win over a worn outfit's, even where their own was none: that part then shows this
        // outfit's base, not the worn outfit's part, so the two maps are joined before dressing rather than laid one over the
        // other.
        var own = new Dictionary<string, string>(look.Attachments);
        foreach (var (part, entry) in look.OriginalAttachments)
        {
            own[part] = entry;
        }

        var clothes = new Dictionary<string, string>();
        foreach (var part in peep.PartsOfOutfit(SkinKey))
        {
            clothes[part] = SkinKey;
        }

        Avatar.Show(peep.Identity.Gender, SkinKey, [own, clothes], peep.HealthStatus.GetAge());

        DeselectRoot.IsActive = look.SkinPack == SkinKey;
        // An outfit worn but not bought, as the shade's free heat is, is offered for sale beside the control that takes it off.
        CostRoot.IsActive = !IsOwned;
        SelectRoot.IsActive = IsOwned && !DeselectRoot.IsActive;
    }

    public void Apply()
    {
        if (IsOwned)
        {
            Change(peep => peep.WearOutfit(SkinKey));
            return;
        }

        var body = Price is null ? "ClothingHut_Buy_Body_TP" : "ClothingHut_Buy_Body_LS";
        GenericAlert.DisplayYesNo("ClothingHut_Buy_Title".Localize(), body.Localize().Replace("{0}", Cost.ToString()), Buy);
    }

    public void Remove() => GenericAlert.DisplayYesNo(
        "ClothingHut_Remove_Title".Localize(), "ClothingHut_Remove_Body".Localize(), () => Change(Dressing.TakeOffOutfit));

    private void Change(Action<Peep> change)
    {
        if (this.IsAlive() && _peep.IsAlive())
        {
            change(_peep);
            FeatureServices.RequestSaveASAP();
            _screen.UpdateDisplay();
        }
    }
}

/*
 * Supplies the store's display data: the premium currency, the ids of the stores, and a name key,
 * description key and picture for what can be sold, found or given. Callers read the whole list
 * through Products or ask for one entry by id through Named, which searches that list. Both end in
 * the private Product method, which hands Assets.Shared the id as key and a function that builds
 * the definition. Prices and amounts are not set here. The outfits come from OutfitDefinitions and
 * are spliced into the same list.
 */
using Engine.Graphics;
using Orvane.Catalog;
using Orvane.Currency;

namespace Content.Definitions;

/// <summary>The names and pictures of what assets/backend lists.</summary>
public static class StoreDefinitions
{
    /// <summary>
    /// Plain ids in a fixed order. Nothing in this class ties a product to one of them.
    /// </summary>
    public static IReadOnlyList<string> StoreIds => ["Vovevodur", "TechPoints", "Food", "Resources", "Villagers", "Potions"];

    /// <summary>
    /// The property's own name is the key given to Assets.Shared, so renaming the property changes
    /// the key too.
    /// </summary>
    public static VirtualCurrencyDefinition Vovevodur => Assets.Shared(nameof(Vovevodur), () => new VirtualCurrencyDefinition
    {
        Id = VirtualCurrency.Vovevodur,
        NameKey = "Currency/Vovevodur",
        DescriptionKey = "Currency/Vovevodur_Desc",
        Sprite = Sprite.Load("icons/vovevodur"),
    });

    /// <summary>In no store: its tile is offered only where a generator stands idle.</summary>
    public static CatalogProductDefinition Generator => Product("vovevodur_generator", "VovevodurGenerator", "store/generator");

    /// <summary>
    /// The list is put together anew on every read, so keep it in a local when going through it
    /// repeatedly. Two ids may share one term, as keepers_lantern and empty_lantern do, and then
    /// show the same text, but the ids themselves must differ for Named to reach both.
    /// </summary>
    public static IReadOnlyList<CatalogProductDefinition> Products =>
    [
        Product("com.qmt.zkw.vovevodur1", "Vovevodur1", "store/vovevodur-handful"),
        Product("com.qmt.zkw.vovevodur2", "Vovevodur2", "store/vovevodur-shell"),
        Product("com.qmt.zkw.vovevodur3", "Vovevodur3", "store/vovevodur-pouch"),
        Product("com.qmt.zkw.vovevodur4", "Vovevodur4", "store/vovevodur-urn"),
        Product("com.qmt.zkw.vovevodur5", "Vovevodur5", "store/vovevodur-chest"),
        Product("keepers_lantern", "KeepersLantern", "store/lantern"),
        Product("empty_lantern", "KeepersLantern", "store/lantern"),
        Generator,
        Product("tech_s", "TechS", "store/tech-scroll"),
        Product("tech_m", "TechM", "store/tech-book"),
        Product("tech_l", "TechL", "store/tech-books"),
        Product("tech_xl", "TechXl", "store/tech-globe"),
        Product("food_s", "FoodS", "store/food-bowl"),
        Product("food_m", "FoodM", "store/food-basket"),
        Product("food_l", "FoodL", "store/food-feast"),
        Product("materials_s", "MaterialsS", "store/materials-bundle"),
        Product("materials_m", "MaterialsM", "store/materials-pile"),
        Product("materials_l", "MaterialsL", "store/materials-cart"),
        Product("villagers_child", "VillagersChild", "store/villagers-child"),
        Product("villagers_adult", "VillagersAdult", "store/villagers-adult"),
        Product("villagers_couple", "VillagersCouple", "store/villagers-couple"),
        Product("villagers_family", "VillagersFamily", "store/villagers-family"),
        Product("villagers_masters", "VillagersMasters", "store/villagers-masters"),
        Product("potion_cureall", "PotionCureall", "store/potion-cure"),
        Product("potion_speed", "PotionSpeed", "store/potion-speed"),
        Product("energy_s", "EnergyS", "store/energy-jar"),
        Product("energy_l", "EnergyL", "store/energy-storm"),
        Product("WheelSpin", "WheelSpin", "icons/vovevodur"),
        Product("ad_vovevodur", "FoundVovevodur", "icons/vovevodur"),
        Product("ad_techpoints", "FoundTechPoints", "icons/tech"),
        Product("ad_food", "FoundFood", "icons/food"),
        Product("ad_energy", "FoundEnergy", "icons/energy"),
        Product("gift_vovevodur", "FoundVovevodur", "icons/vovevodur"),
        Product("bonus_vovevodur", "FoundVovevodur", "icons/vovevodur"),
        Product("bonus_techpoints", "FoundTechPoints", "icons/tech"),
        .. OutfitDefinitions.Products,
        Product("TestIAP", "Test", "icons/gear"),
        Product("TestPurchase", "Test", "icons/gear"),
        Product("TestItem", "Test", "icons/gear"),
    ];

    /// <summary>
    /// Walks the list from the top and returns the first match. An id that is not listed makes
    /// First throw an InvalidOperationException, so a new product needs its row above before
    /// anything asks for it.
    /// </summary>
    public static CatalogProductDefinition Named(string id) => Products.First(product => product.Id == id);

    /// <summary>
    /// The term becomes two text keys: "TechS" gives "Product/TechS" and "Product/TechS_Desc".
    /// </summary>
    private static CatalogProductDefinition Product(string id, string term, string icon) => Assets.Shared(
        id,
        () => new CatalogProductDefinition
        {
            Id = id,
            DisplayName = $"Product/{term}",
            Description = $"Product/{term}_Desc",
            ItemSprite = Sprite.Load(icon),
        });
}

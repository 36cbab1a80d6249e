using Engine.Graphics;
using Orvane.Catalog;
using Orvane.Currency;

namespace Content.Definitions;

/// <summary>The names and pictures of what assets/backend lists.</summary>
public static class StoreDefinitions
{
    public static IReadOnlyList<string> StoreIds => ["Vovevodur"];

    public static VirtualCurrencyDefinition Vovevodur => Assets.Shared(nameof(Vovevodur), () => new VirtualCurrencyDefinition
    {
        Id = VirtualCurrency.Vovevodur,
        NameKey = "Currency/Vovevodur",
        DescriptionKey = "Currency/Vovevodur_Desc",
        Sprite = Sprite.Load("icons/vovevodur"),
    });

    public static IReadOnlyList<CatalogProductDefinition> Products =>
    [
        Product("com.qmt.zkw.vovevodur1", "Vovevodur1", "icons/vovevodur"),
        Product("WheelSpin", "WheelSpin", "icons/vovevodur"),
        Product("ad_vovevodur", "FoundVovevodur", "icons/vovevodur"),
        Product("ad_techpoints", "FoundTechPoints", "icons/tech"),
        Product("ad_food", "FoundFood", "icons/food"),
        Product("ad_energy", "FoundEnergy", "icons/energy"),
        Product("gift_vovevodur", "FoundVovevodur", "icons/vovevodur"),
        Product("bonus_vovevodur", "FoundVovevodur", "icons/vovevodur"),
        Product("bonus_techpoints", "FoundTechPoints", "icons/tech"),
    ];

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

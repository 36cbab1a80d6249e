using Content.Boot;
using Content.Skin;
using Screens.Rating;
using Screens.Store;

namespace Content.Layouts.Store;

/// <summary>The store, the offer after an ad, and the few things that the game asks of its player.</summary>
public sealed class StoreScreens : IContentPack
{
    public const string ThankYou = nameof(ThankYou);

    public void Register(AssetCatalog catalog)
    {
        catalog.AddScreen<StoreScreen>(StoreLayout.Build);
        catalog.AddScreen<InterstitialOfferPopup>(OfferLayout.Build);
        catalog.AddScreen<RatingPromptSorryScreen>(RatingLayouts.Sorry);
        catalog.Add(ThankYou, () => new Template(ThankYou, ThankYouLayout.Build));
        foreach (var type in Storefront.RatingPromptTypes)
        {
            catalog.Add(type, () => new Template(type, () => RatingLayouts.Prompt(type)));
        }
    }
}

using Content.Definitions;
using Marrowfen.Store;
using Orvane.Rating;
using Screens;
using Screens.Rating;

namespace Content.Boot;

/// <summary>The long-lived managers of purchases, sales and ratings.</summary>
internal static class Storefront
{
    public static SceneObject Build() => new SceneObject("Storefront").With(
        new Checkout(),
        new Deliveries(),
        new TimedSalesManager(),
        new RatingPrompt
        {
            Prompts = RatingPromptTypes.ToDictionary(type => type, type => new ScreenReference<RatingPromptScreen>(type)),
            StorePageUrl = Addresses.StorePage,
        },
        new ReviewGameController { StorePageUrl = Addresses.StorePage });

    /// <summary>Each is also the key of its screen.</summary>
    public static IReadOnlyList<string> RatingPromptTypes => [RatingPrompt.HavingFun, RatingPrompt.WantMore];
}

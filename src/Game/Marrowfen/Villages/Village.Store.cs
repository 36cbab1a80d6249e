/*
 * Opens the store and the reward popups, and hands over what a watched ad has earned. Rewards
 * normally open a popup at once. During PostProcessPurchases they collect in a shared list
 * instead, and one popup with the sums follows at the end. Listening to ads begins and ends with
 * StartListeningToAds and StopListeningToAds, which share the module they found.
 */
using Marrowfen.Store;
using Modules;
using Orvane.Ads;
using Orvane.Catalog;
using Screens;
using Screens.Rewards;
using Screens.Store;

namespace Marrowfen.Villages;

// The ways into the store, and what follows a watched ad.
public sealed partial class Village
{
    private AdModule? _adModule;

    /// <summary>While a gift's copies are handed over: the rewards that wait to be shown in one popup.</summary>
    private List<RewardScreen.Reward>? _gatheredRewards;
    /// <summary>
    /// True once a gathered reward came through ShowPurchasedReward. One is enough to show the
    /// joint popup as a purchase.
    /// </summary>
    private bool _hasGatheredADelivery;

    public required DropoffBoat DropoffBoat { get; init; }

    public ScreenReference<StoreScreen> StoreScreenRef { get; init; } = new();

    public ScreenReference<InterstitialOfferPopup> InterstitialOfferPopupRef { get; init; } = new();

    public ScreenReference<RewardScreen> RewardScreenRef { get; init; } = new();

    /// <summary>Opens the store, or raises the one that is open. Without a page name it stays on whatever it shows.</summary>
    public async Task<StoreScreen> OpenStore(string pageName)
    {
        var store = await StoreScreenRef.Open();
        if (!string.IsNullOrEmpty(pageName))
        {
            store.ShowPage(pageName);
        }

        return store;
    }

    public void ShowReward(params IReadOnlyList<RewardScreen.Reward> rewards)
    {
        if (_gatheredRewards is not null)
        {
            _gatheredRewards.AddRange(rewards);
        }
        else
        {
            RewardScreenRef.OpenThen(screen => screen.ShowReward(rewards));
        }
    }

    /// <summary>Hands over products given together, such as a gift's copies, with one popup for all they brought.</summary>
    public void PostProcessPurchases(IReadOnlyList<CatalogProduct> products)
    {
        (_gatheredRewards, _hasGatheredADelivery) = ([], false);
        // The finally block ends the gathering even if a product throws. Otherwise later rewards
        // would pile up in the list and never be shown.
        try
        {
            foreach (var product in products)
            {
                PostProcessPurchase(product);
            }
        }
        finally
        {
            // The field must be null before the popup is requested, or the show methods would add
            // the sums to the list instead of opening a screen.
            var rewards = _gatheredRewards;
            _gatheredRewards = null;
            if (rewards.Count > 0)
            {
                // Three copies of 50 food become one entry of 150. The sum runs in long and is
                // capped for display: twice 2,000,000,000 shows 2,147,483,647 instead of
                // overflowing.
                RewardScreen.Reward[] summed = [.. rewards.GroupBy(reward => reward.Type, (type, same) =>
                    new RewardScreen.Reward(type, (int)Math.Min(int.MaxValue, same.Sum(reward => (long)reward.Amount))))];
                (_hasGatheredADelivery ? (Action<RewardScreen.Reward[]>)ShowPurchasedReward : ShowReward)(summed);
            }
        }
    }

    public void ShowPurchasedReward(params IReadOnlyList<RewardScreen.Reward> rewards)
    {
        if (_gatheredRewards is not null)
        {
            _gatheredRewards.AddRange(rewards);
            _hasGatheredADelivery = true;
        }
        else
        {
            RewardScreenRef.OpenThen(screen => screen.ShowPurchase(rewards));
        }
    }

    public void ShowInterstitialPopup() => InterstitialOfferPopupRef.OpenThen(popup => popup.Setup());

    private void StartListeningToAds()
    {
        // The module is kept so that the handler is later removed from the same object it was
        // added to.
        _adModule = ModuleManager.GetModule<AdModule>();
        _adModule?.OnShowAdPlacementSuccess += HandleAdWatched;
    }

    private void StopListeningToAds() => _adModule?.OnShowAdPlacementSuccess -= HandleAdWatched;

    private void HandleAdWatched(AdPlacement placement)
    {
        // A missing purchase module compares as false, so such a player counts as not having paid.
        var hasPaid = ModuleManager.GetModule<IAPModule>()?.NumProductsPurchased > 0;
        // Handed over one by one without gathering, so each product asks for its own popup.
        placement.PendingRewards?.ForEach(product => PostProcessPurchase(product));
        // Cleared after the handover, so another success event for the same placement does not
        // give the rewards twice.
        placement.PendingRewards = null;
        if (placement.AdType == AdType.Interstitial && !hasPaid)
        {
            ShowInterstitialPopup();
        }
    }
}

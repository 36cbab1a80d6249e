using Marrowfen.Store;
using Modules;
using Orvane.Ads;
using Screens;
using Screens.Rewards;
using Screens.Store;

namespace Marrowfen.Villages;

// The ways into the store, and what follows a watched ad.
public sealed partial class Village
{
    private AdModule? _adModule;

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

    public void ShowReward(params IReadOnlyList<RewardScreen.Reward> rewards) =>
        RewardScreenRef.OpenThen(screen => screen.ShowReward(rewards));

    public void ShowPurchasedReward(params IReadOnlyList<RewardScreen.Reward> rewards) =>
        RewardScreenRef.OpenThen(screen => screen.ShowPurchase(rewards));

    public void ShowInterstitialPopup() => InterstitialOfferPopupRef.OpenThen(popup => popup.Setup());

    private void StartListeningToAds()
    {
        _adModule = ModuleManager.GetModule<AdModule>();
        _adModule?.OnShowAdPlacementSuccess += HandleAdWatched;
    }

    private void StopListeningToAds() => _adModule?.OnShowAdPlacementSuccess -= HandleAdWatched;

    private void HandleAdWatched(AdPlacement placement)
    {
        var hasPaid = ModuleManager.GetModule<IAPModule>()?.NumProductsPurchased > 0;
        placement.PendingRewards?.ForEach(product => PostProcessPurchase(product));
        placement.PendingRewards = null;
        if (placement.AdType == AdType.Interstitial && !hasPaid)
        {
            ShowInterstitialPopup();
        }
    }
}

/*
 * Offers a single product in a popup that refuses to close until a countdown has run out. Setup
 * picks the product and the length of the wait from config, OnUpdate counts the wait down, and
 * Close tests the same _timer. Whoever opens the popup has to call Setup, since nothing in the
 * class does.
 */
using Engine.UI;
using Modules;
using Orvane.Config;

namespace Screens.Store;

/// <summary>Follows an interstitial ad for a player who has never paid: one product, and a short wait to close it.</summary>
public sealed class InterstitialOfferPopup : AbstractScreen
{
    private const string ConfigGroupId = "InterstitialPopup";
    private const int DefaultSeconds = 10;

    private float _timer = DefaultSeconds;

    public required Label TimerText { get; init; }

    public required SceneObject TimerHolder { get; init; }

    public required SceneObject CloseHolder { get; init; }

    public required StoreItem StoreItem { get; init; }

    public ScreenReference<StoreScreen> StoreScreenRef { get; init; } = new();

    public string DefaultStoreItem { get; init; } = "com.qmt.zkw.vovevodur1";

    public void Setup()
    {
        // With a timer of 0 or less the close button never appears, and only Escape leaves the popup.
        (TimerHolder.IsActive, CloseHolder.IsActive) = (true, false);
        var config = ConfigManager.Instance.GetGroup(ConfigGroupId);
        var productId = config?.GetParameter("InterstitialOfferPresented", DefaultStoreItem) ?? DefaultStoreItem;
        // A missing config group makes the left side null, so the wait is then 10 seconds.
        _timer = config?.GetParameter("InterstitialOfferTimer", DefaultSeconds) ?? DefaultSeconds;
        if (ModuleManager.GetModule<CatalogModule>()?.GetProduct(productId) is { } product)
        {
            StoreItem.SetItem(product, null);
        }
        else
        {
            Log.Error($"CatalogProduct not found for productId: {productId}");
        }
    }

    public void OpenStore() => StoreScreenRef.OpenThen(store => store.ShowPage(StoreScreen.VovevodurPage));

    public override void Close()
    {
        // During the wait a call is dropped, not postponed, so the player has to close again
        // afterwards.
        if (_timer <= 0)
        {
            base.Close();
        }
    }

    protected override void OnUpdate()
    {
        if (_timer <= 0)
        {
            return;
        }

        _timer -= Clock.Delta;
        // Rounded up, so that 0.4 seconds left still counts as 1.
        TimerText.Text = "Popup_Interstitial_Wait".Localize(Helper.SecondsToString((int)Math.Ceiling(_timer)));
        (TimerHolder.IsActive, CloseHolder.IsActive) = (_timer > 0, _timer <= 0);
    }
}

using Modules;
using Orvane.Ads;
using Orvane.Catalog;
using Orvane.Currency;

namespace Screens.PeepDetail;

public sealed partial class PeepDetailScreenWheelController
{
    /// <summary>
    /// Whether the last purchase asked for was a re-spin. Only a purchase or an ad that brings a spin clears it, so an ad
    /// watched after a re-spin that could not be bought counts as a re-spin.
    /// </summary>
    private bool _respin;

    public required string AdPlacement { get; init; }

    private static CatalogProduct? SpinProduct => ModuleManager.GetModule<CatalogModule>()?.GetProduct(WheelSpinKey);

    private static uint? SpinPrice => SpinProduct?.GetPriceForCurrency(VirtualCurrency.Vovevodur)?.Price;

    private (string, object?) VillagerStatus => ("villagerStatus", CharacterHolder.CurrentPeep.GetAnalyticStatus());

    /// <param name="respin">Whether it is asked for straight after a win, which is reported separately.</param>
    public void BuyWheelSpin(bool respin)
    {
        if (!NeedsSpinItem())
        {
            return;
        }

        if (FeatureServices.FindVovevodur("Necklace wheel")?.Balance >= SpinPrice)
        {
            _respin = respin;
            Purchase(SpinProduct!);
        }
        else
        {
            GenericAlert.DisplayYesNo(
                "Necklace_NotEnoughLS_Title".Localize(),
                "Necklace_NotEnoughLS_Msg".Localize(),
                () => Village.Current.OpenStore("Vovevodur").Forget());
        }
    }

    public void AdWatch()
    {
        if (!NeedsSpinItem() || AdModule.FindPlacement(AdPlacement) is not { } placement)
        {
            return;
        }

        if (placement.IsOkToShow() == AdShowAttemptResult.Ok)
        {
            placement.Show(() => SpinWithNewItem("ZKW.ECONOMY.AD_WHEELSPIN", "ZKW.ECONOMY.AD_RESPIN"), _ => ShowNoAd());
        }
        else
        {
            ShowNoAd();
        }
    }

    private static void ShowNoAd() => GenericAlert.DisplayAlert("Necklace_NoAd_Title".Localize(), "Necklace_NoAd_Msg".Localize());

    /// <summary>False while the panel is busy, and for a player who has a spin already, which is then used.</summary>
    private bool NeedsSpinItem()
    {
        if (!Transitioning && SpinItem is not null)
        {
            Log.Warning("<color=orange>We already had a wheelspin?</color>");
            SpinTheWheel();
        }

        return !Transitioning;
    }

    private void Purchase(CatalogProduct product)
    {
        CharacterHolder.LockInput();
        var wait = Payments.ShowWait();
        product.PurchaseWithVirtualCurrency(
            VirtualCurrency.Vovevodur,
            onSuccess: () =>
            {
                wait.Close();
                SpinWithNewItem("ZKW.ECONOMY.BUY_WHEELSPIN", "ZKW.ECONOMY.RESPIN");
            },
            onFailure: error =>
            {
                Log.Error($"<color=orange>{error}</color>");
                wait.Close();
                CharacterHolder.UnlockInput();
                Payments.ShowFailure();
            });
    }

    /// <param name="respinReport">Reported as well when the spin was asked for as a re-spin.</param>
    private void SpinWithNewItem(string report, string respinReport)
    {
        string[] reports = _respin ? [report, respinReport] : [report];
        _respin = false;

        // Should the screen be gone, the item waits in the inventory as a free spin.
        if (!this.IsAlive())
        {
            return;
        }

        if (SpinItem is not null)
        {
            Array.ForEach(reports, each => FeatureServices.Report(each, VillagerStatus));
            SpinTheWheel();
        }

        if (!Spinning)
        {
            ReleaseScreen();
        }
    }
}

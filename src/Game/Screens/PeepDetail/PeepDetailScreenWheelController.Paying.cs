using Modules;
using Orvane.Ads;
using Orvane.Catalog;
using Orvane.Currency;

namespace Screens.PeepDetail;

public sealed partial class PeepDetailScreenWheelController
{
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
            Purchase(SpinProduct!, respin);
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
            placement.Show(() => SpinWithNewItem("ZKW.ECONOMY.AD_WHEELSPIN"), _ => ShowNoAd());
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

    private void Purchase(CatalogProduct product, bool respin)
    {
        CharacterHolder.LockInput();
        var wait = Payments.ShowWait();
        product.PurchaseWithVirtualCurrency(
            VirtualCurrency.Vovevodur,
            onSuccess: () =>
            {
                wait.Close();
                SpinWithNewItem(respin ? ["ZKW.ECONOMY.BUY_WHEELSPIN", "ZKW.ECONOMY.RESPIN"] : ["ZKW.ECONOMY.BUY_WHEELSPIN"]);
            },
            onFailure: error =>
            {
                Log.Error($"<color=orange>{error}</color>");
                wait.Close();
                CharacterHolder.UnlockInput();
                Payments.ShowFailure();
            });
    }

    private void SpinWithNewItem(params string[] reports)
    {
        // Should the screen be gone, the item waits in the inventory as a free spin.
        if (!this.IsAlive())
        {
            return;
        }

        if (SpinItem is not null)
        {
            Array.ForEach(reports, report => FeatureServices.Report(report, VillagerStatus));
            SpinTheWheel();
        }

        if (!Spinning)
        {
            ReleaseScreen();
        }
    }
}

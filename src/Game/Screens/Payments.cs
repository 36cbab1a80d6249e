namespace Screens;

/// <summary>The dialogs that every screen which spends a currency has in common.</summary>
public static class Payments
{
    /// <summary>The modal wait for a payment; it is up when the call returns, so no second click gets through.</summary>
    public static Blocker ShowWait() =>
        Blocker.DisplayNoAsync("AP_Spin_Processing_Title".Localize(), "AP_Spin_Processing_Msg".Localize());

    public static void ShowFailure() =>
        GenericAlert.DisplayAlert("Necklace_SomethingWrong_Title".Localize(), "Necklace_SomethingWrong_Msg".Localize());

    public static void OfferVovevodur() => OfferStorePage("Vovevodur");

    public static void OfferTechPoints() => OfferStorePage("TechPoints");

    private static void OfferStorePage(string page) => GenericAlert.DisplayYesNo(
        $"General_NotEnough{page}_Title".Localize(), $"General_NotEnough{page}_Message".Localize(),
        () => Village.Current.OpenStore(page).Forget());
}

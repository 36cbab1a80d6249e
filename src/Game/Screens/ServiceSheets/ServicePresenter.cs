using Services;
using Services.Ads;
using Services.Billing;
using Services.Crm;
using Services.Review;
using Services.SignIn;

namespace Screens.ServiceSheets;

/// <summary>Shows the local services' dialogs as screens of the game, so none of them takes the focus from it.</summary>
public sealed class ServicePresenter
    : Component, ISignInPresenter, IPurchasePresenter, IAdPresenter, IMessagePresenter, IReviewPresenter
{
    public void ShowSignIn(string profileName, Action<bool> onAnswer) =>
        Show<SignInSheet, bool>(onAnswer, sheet => sheet.Setup(profileName));

    public void ShowPurchase(BillingProduct product, Action<bool> onAnswer) =>
        Show<PurchaseSheet, bool>(onAnswer, sheet => sheet.Setup(product));

    public void ShowAd(TimeSpan length, Action<bool> onClosed) => Show<AdSheet, bool>(onClosed, sheet => sheet.Setup(length));

    public void ShowMessage(InAppMessage message, Action<bool> onClosed) =>
        Show<MessageSheet, bool>(onClosed, sheet => sheet.Setup(message));

    public void ShowReview(Action<int?> onClosed) => Show<ReviewSheet, int?>(onClosed, sheet => sheet.Rate(0));

    protected override void OnCreate()
    {
        var services = Runtime.Service<ServiceSet>();
        services.SignIn.Presenter = this;
        services.Billing.Presenter = this;
        services.Ads.Presenter = this;
        services.Crm.Presenter = this;
        services.Review.Presenter = this;
    }

    // Made at once rather than loaded: a scene change in between would leave the service waiting for ever.
    private static void Show<TSheet, TAnswer>(Action<TAnswer?> onAnswer, Action<TSheet> setup)
        where TSheet : ServiceSheet<TAnswer>
    {
        var sheet = ScreenManager.Instantiate<TSheet>(Assets.Load<Template>(typeof(TSheet).Name));
        sheet.OnAnswer = onAnswer;
        setup(sheet);
        ScreenManager.OpenScreen(sheet);
    }
}

/*
 * Buys the next level of the row's technology with tech points or with vovevodur. Each handler
 * checks that the level has a price, then that the balance covers it, and offers more of the
 * currency if not. Otherwise Confirm asks the player, and accepting puts up a blocker and starts
 * the payment. Both ways of paying end in CompletePurchase, which records the level, lifts the
 * blocker and refreshes the row.
 */
using Marrowfen.Tech;
using Modules;
using Orvane.Currency;

namespace Screens.Tech;

public sealed partial class TechHolder
{
    private const string TechPointsCode = "TP";

    public void HandleUpgradePressed()
    {
        // Read once, so the price that is checked, shown in the question and charged is the same.
        var cost = NextTechCost;
        if (!IsPriced(cost))
        {
            return;
        }

        if (Village.Instance?.ResourceManager.GetResource(VillageResourceType.TechPoints) is not { } techPoints)
        {
            Log.Error("Could not find resources for techpoints");
        }
        else if (techPoints.Amount < cost)
        {
            Payments.OfferTechPoints();
        }
        else
        {
            // The points are the village's and some levels are the player's: two documents, saved in one request.
            Confirm("tech_purchase_tp_text", cost, wait => UserDataModule.ChangeTogether(() =>
            {
                techPoints.ModifyAmount(-cost);
                CompletePurchase(TechPointsCode, cost, wait);
            }));
        }
    }

    public void HandleUpgradeLSPressed()
    {
        var cost = NextVovevodurCost;
        if (!IsPriced(cost))
        {
            return;
        }

        var currencies = ModuleManager.GetModule<CurrencyModule>();
        if (currencies?.GetCurrency(VirtualCurrency.Vovevodur) is not { } vovevodur)
        {
            Log.Error(currencies is null ? "Could not find currency module" : "Could not find vovevodur currency");
        }
        else if (vovevodur.Balance < cost)
        {
            Payments.OfferVovevodur();
        }
        else
        {
            // The charge goes once the purchase is saved beside the levels, and the level is raised in the save that clears it.
            Confirm("tech_purchase_ls_text", cost, wait => TechManager.Instance.BuyWithVovevodur(
                SkillType,
                cost,
                vovevodur,
                () => CompletePurchase(VirtualCurrency.Vovevodur, cost, wait),
                error =>
                {
                    // On success CompletePurchase closes the blocker; after an error it has to be
                    // closed here, or the wait would stay up.
                    wait.Close();
                    Log.Error($"Tech buyout error: {error}");
                }));
        }
    }

    /// <summary>
    /// The blocker is made only when the player accepts, so cancelling leaves none behind.
    /// </summary>
    private void Confirm(string question, int cost, Action<Blocker> pay) => InfoPop.ShowPurchase(
        "tech_purchase_title".Localize(), question.Localize(TechName, cost), ProgressFill.Sprite, () => pay(Payments.ShowWait()));

    private void CompletePurchase(string currency, int amount, Blocker wait)
    {
        AdModule.FindPlacement(AdPlacement)?.Show();
        TechManager.Instance.RaiseBought(SkillType, currency, amount);
        // The blocker stays until the requested save is done. If there is no module or the request
        // is turned down, there is no save to wait for, so it closes at once.
        if (ModuleManager.GetModule<UserDataModule>() is { } userData && userData.RequestSaveASAP())
        {
            userData.WhenNextSaved(wait.Close);
        }
        else
        {
            wait.Close();
        }

        // Level is read afresh after RaiseBought, so going from 2 to 3 shows the text for 3.
        ShowAbout("bought_tech_title".Localize().ToUpperInvariant(), TechManager.GetTechPurchasedText(SkillType, Level));
        UpdateCurrentState();
    }
}

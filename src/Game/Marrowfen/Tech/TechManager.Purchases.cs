using Modules;
using Orvane.Currency;
using TechType = Marrowfen.Tech.VillageTechResearch.Type;

namespace Marrowfen.Tech;

// The backend takes vovevodur in a request of its own, which no save can join. A level bought with them is therefore saved
// as a purchase, with the balance held as its charge goes, beside the levels it raises, before the charge is sent; it is
// cleared in the same save as the level raised. A game that dies in between tells by the balance, at the next opening of an
// island, whether the charge landed.
public sealed partial class TechManager
{
    /// <summary>
    /// Charges the price of the next level of the technology, once the purchase and the balance held as the charge goes are
    /// saved beside its levels.
    /// </summary>
    /// <param name="onLanded">Raises the level; the purchase is cleared in the same save.</param>
    public void BuyWithVovevodur(TechType type, int price, VirtualCurrency vovevodur, Action onLanded, Action<string> onRefused)
    {
        var saves = _userData;
        var village = VillageKeeping(type)?.Owner.Get<VillageTechResearch>();
        var purchase = new TechPurchaseData(type, GetLevel(type) + 1, price, vovevodur.Balance);
        UserDataModule.ChangeTogether(() => Keep(village, purchase));
        StampThenCharge(isFirst: true);

        // An answer that lands while the purchase is being saved moves the balance: it is stamped and saved again, so that the
        // balance saved is the one held as the charge goes. The purchase is the only one kept there until it is answered: the
        // wait screen lets no other begin, nor an island open to judge it.
        void StampThenCharge(bool isFirst)
        {
            var isStamped = false;
            if (purchase.VovevodurBefore != vovevodur.Balance)
            {
                var stamped = purchase with { VovevodurBefore = vovevodur.Balance };
                UserDataModule.ChangeTogether(() => Keep(village, stamped));
                (purchase, isStamped) = (stamped, true);
            }

            if ((isFirst || isStamped) && saves?.RequestSaveAtOnce() == true)
            {
                // Told once nothing is left unsaved, so once the save that holds the purchase has landed.
                saves.WhenNextSaved(() => StampThenCharge(isFirst: false));
                return;
            }

            vovevodur.ModifyBalance(
                -price,
                () =>
                {
                    UserDataModule.ChangeTogether(() =>
                    {
                        Keep(village, null);
                        onLanded();
                    });
                    saves?.RequestSaveAtOnce();
                },
                error =>
                {
                    // Refused, the charge never landed: the purchase is cleared in a save sent at once, so that no later
                    // balance is taken for it.
                    Keep(village, null);
                    saves?.RequestSaveAtOnce();
                    onRefused(error);
                });
        }
    }

    /// <summary>
    /// Holds the purchases an earlier run saved, whose answers were lost with it, against the balance: the shared levels' at
    /// the first island opened, a village's own at its opening. Down by the price, the charge landed and the level stands;
    /// unchanged, it did not and nothing was bought. Any other change cannot tell, and the level is raised with a warning:
    /// vovevodur are bought for money, and a level paid for and lost is the worse error.
    /// </summary>
    public void JudgePurchases(VillageTechResearch village)
    {
        Judge(null);
        Judge(village);
    }

    private void Judge(VillageTechResearch? village)
    {
        if (Kept(village) is not { } purchase
            || ModuleManager.GetModule<CurrencyModule>()?.GetCurrency(VirtualCurrency.Vovevodur) is not { } vovevodur)
        {
            return;
        }

        var holder = village ?? (ITechResearch)this;
        var what = $"{purchase.Price} vovevodur for level {purchase.Level} of {purchase.Type}";
        if (!IsBuyableIn(village, holder, purchase))
        {
            Log.Error($"TechManager: the saved purchase of {what} names no level that could have been bought; it is dropped");
            _userData?.ReportDamaged(village?.Owner.Require<Village>().VillageId ?? SaveKey);
            UserDataModule.ChangeTogether(() => Keep(village, null));
            _userData?.RequestSaveAtOnce();
            return;
        }

        var spent = purchase.VovevodurBefore - vovevodur.Balance;
        if (spent == purchase.Price)
        {
            Log.Info($"TechManager: the {what} asked for before the game stopped were taken");
        }
        else if (spent == 0)
        {
            Log.Info($"TechManager: the {what} asked for before the game stopped were not taken");
        }
        else
        {
            Log.Warning($"TechManager: the vovevodur balance went from {purchase.VovevodurBefore} to {vovevodur.Balance} " +
                $"since the game asked for {what}; whether they were taken cannot be told, and the level is given rather " +
                "than lost");
        }

        var isGiven = spent != 0 && holder.GetLevel(purchase.Type) < purchase.Level;
        UserDataModule.ChangeTogether(() =>
        {
            Keep(village, null);
            if (isGiven)
            {
                RaiseBought(holder, purchase.Type, VirtualCurrency.Vovevodur, purchase.Price);
            }
        });
        _userData?.RequestSaveAtOnce();
        if (isGiven)
        {
            TellOfBought(purchase.Type);
        }
    }

    /// <summary>
    /// Whether the purchase names a technology of the kind kept where it was saved (the shared ones in the manager's document,
    /// the others in a village's), and a level of it this save could have bought: the next one, or one it has had since. None
    /// has no levels.
    /// </summary>
    private static bool IsBuyableIn(VillageTechResearch? village, ITechResearch holder, TechPurchaseData purchase) =>
        IsSharedTechType(purchase.Type) == (village is null)
        && purchase.Level <= holder.GetMaxLevel(purchase.Type)
        && purchase.Level <= holder.GetLevel(purchase.Type) + 1;

    private TechPurchaseData? Kept(VillageTechResearch? village) =>
        village is not null ? village.Purchase : _data.TechResearchData.Purchase;

    private void Keep(VillageTechResearch? village, TechPurchaseData? purchase)
    {
        if (village is not null)
        {
            village.Purchase = purchase;
        }
        else
        {
            _data.TechResearchData.Purchase = purchase;
            SaveData();
        }
    }
}

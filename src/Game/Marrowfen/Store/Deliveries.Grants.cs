using Modules;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvane.Catalog;
using Orvane.Currency;

namespace Marrowfen.Store;

/// <remarks>
/// The backend grants a real-money purchase in a request of its own, and a link's bonus in another after it. A purchase that
/// brings vovevodur is saved with the balance held before its grant goes, and the stamp is cleared in the save that hands it,
/// or the bonus, over; the next start holds the balance against a stamp left behind. The stamp is taken before billing's sheet
/// opens, and the grant goes only once the sheet is accepted: while it is open the stamp follows the balance, and the grant
/// waits for the balance held as it goes to be saved.
/// </remarks>
public sealed partial class Deliveries
{
    /// <summary>The real-money purchase whose grant, or bonus, is on its way; none once it is handed over or refused.</summary>
    private SentGrant? _granting;

    /// <summary>Names the grant of <see cref="_granting"/> to its callers, so that only its own end clears the stamp.</summary>
    private GrantTicket? _grantTicket;

    /// <summary>One whose grant an earlier run sent and never saw handed over, judged in the first village opened.</summary>
    private SentGrant? _unjudgedGrant;

    /// <summary>While a stamp is being saved, its grant not yet sent to billing.</summary>
    private bool _isStampSaving;

    /// <summary>While the stamped purchase is with billing, and its grant has not gone.</summary>
    private bool _isWithBilling;

    /// <summary>From a stamp moved while billing's sheet was open until everything unsaved then has been saved.</summary>
    private bool _isMovedStampSaving;

    /// <summary>
    /// Sends the grant of a real-money purchase once it is saved with the balance held now, when the purchase brings vovevodur
    /// by which the next start can tell whether the grant landed; others are sent as they are.
    /// </summary>
    /// <param name="bonus">What a link adds to the purchase, asked for after its grant and handed over in its stead.</param>
    /// <param name="send">Sends the grant, whose end comes to <see cref="Granted"/>, <see cref="BonusGranted"/> or
    /// <see cref="GrantRefused"/> with the ticket returned.</param>
    /// <param name="refuse">Refuses the purchase on the spot, as billing refuses one during another.</param>
    /// <returns>Names the stamp kept; none when the grant is sent as it is, or refused.</returns>
    public GrantTicket? Grant(CatalogProduct product, string? bonus, Action send, Action<string> refuse)
    {
        // Sent now, it would reach billing before the one whose stamp is being saved, and have that one refused.
        if (_isStampSaving)
        {
            const string Busy = "Purchase already in progress.";
            Log.Error(Busy);
            refuse(Busy);
            return null;
        }

        var userData = ModuleManager.GetModule<UserDataModule>();
        var vovevodur = product.BundledCurrencies.GetValueOrDefault(VirtualCurrency.Vovevodur);
        if (_unjudgedGrant is { } earlier && _isLoaded && !_handInsGranting.Contains(earlier.Id))
        {
            Judge(earlier);
        }

        // Another purchase under way, or one whose bonus is still to come, keeps its stamp, as does one handed in whose grant
        // is on its way: this one goes as it is, at once, and is refused at once when billing is busy.
        if (vovevodur <= 0 || !_isLoaded || userData is null || _granting is not null || _unjudgedGrant is not null
            || ModuleManager.GetModule<IAPModule>()?.IsPurchaseInProgress == true)
        {
            send();
            return null;
        }

        var ticket = _grantTicket = new();
        _isStampSaving = true;
        StampThenSend(userData, balance => Stamp(ref _granting, new(product.Id, vovevodur, balance, bonus)), () =>
        {
            (_isStampSaving, _isWithBilling) = (false, true);
            send();
        });
        return ticket;
    }

    /// <summary>
    /// Sends the grant of a purchase billing has taken. An answer may have moved the balance while the stamped one's sheet was
    /// open: its grant then goes once the balance held now is saved with its stamp, else at once.
    /// </summary>
    /// <param name="grant">Sends the grant, given what names the stamp it goes with, for <see cref="JudgeFailedGrant"/>; none
    /// for a grant that goes unstamped.</param>
    public void BeforeGrant(string productId, Action<GrantTicket?> grant)
    {
        var userData = ModuleManager.GetModule<UserDataModule>();
        if (!_isWithBilling || _granting?.Id != productId || userData is null)
        {
            grant(null);
            return;
        }

        var ticket = _grantTicket;
        _isWithBilling = false;
        StampThenSend(userData, StampHeld, () => grant(ticket), isFirst: _isMovedStampSaving);
    }

    /// <summary>
    /// The backend answered a stamped grant with a failure, which is also how a grant that landed looks when its answer is
    /// lost. The balance is fetched again and judged as after a crash: grown by the vovevodur the purchase brings, the grant
    /// landed; unchanged, it did not, and the failure stands; any other change cannot tell, and the purchase is granted again,
    /// stamped anew with the balance fetched, since giving it once for nothing is a smaller error than losing what the player
    /// paid for. A balance that cannot be fetched tells nothing: the failure stands, and the stamp stays saved for the next
    /// start to judge billing's hand-in of the purchase left unconfirmed.
    /// </summary>
    /// <param name="ticket">Names the stamp the grant went with; none for one that went unstamped.</param>
    /// <returns>Whether the failure is judged, which ends in one of the three actions; else it stands as it is.</returns>
    public bool JudgeFailedGrant(GrantTicket? ticket, Action landed, Action refused, Action<GrantTicket?> grantAgain)
    {
        if (ticket is null || ticket != _grantTicket || _granting is null
            || ModuleManager.GetModule<CurrencyModule>() is not { } currencies)
        {
            return false;
        }

        currencies.RetrieveCurrencies(Judged, error =>
        {
            if (ticket == _grantTicket && _granting is { } held)
            {
                // Without its ticket, the refusal that follows leaves the stamp saved.
                _grantTicket = null;
                Log.Warning($"The grant of '{held.Id}' failed and the vovevodur balance cannot be fetched ({error}): it may " +
                    "have landed unheard, and it is left for the next start to judge");
            }

            refused();
        });
        return true;

        void Judged()
        {
            if (ticket != _grantTicket || _granting is not { } held)
            {
                refused();
                return;
            }

            var grown = Balance - held.VovevodurBefore;
            if (grown == held.Vovevodur)
            {
                Log.Info($"The grant of '{held.Id}' landed though its answer was lost; it is handed over");
                landed();
            }
            else if (grown == 0 || ModuleManager.GetModule<UserDataModule>() is not { } userData)
            {
                refused();
            }
            else
            {
                Log.Warning($"The vovevodur balance went from {held.VovevodurBefore} to {Balance?.ToString() ?? "unknown"} " +
                    $"since the grant of {held.Vovevodur} in '{held.Id}' was sent and answered with a failure; whether it " +
                    "landed cannot be told, and it is granted again rather than lost");
                StampThenSend(userData, StampHeld, () => grantAgain(ticket));
            }
        }
    }

    /// <summary>Hands over a granted purchase; clearing its stamp goes in the same save, and at once.</summary>
    public void Granted(GrantTicket? ticket, CatalogProduct product)
    {
        Settle(ticket);
        Deliver(product, wasBought: true);
        ModuleManager.GetModule<UserDataModule>()?.RequestSaveAtOnce();
    }

    /// <summary>Hands over the bonus granted after a link's purchase; the stamp is cleared in the same save, at once.</summary>
    public void BonusGranted(GrantTicket? ticket, IReadOnlyList<CatalogProduct> products)
    {
        Settle(ticket);
        Deliver(products);
        ModuleManager.GetModule<UserDataModule>()?.RequestSaveAtOnce();
    }

    /// <summary>
    /// A purchase whose grant never went, or was refused, brought nothing, and a link's bonus refused will not come: either is
    /// forgotten at once.
    /// </summary>
    public void GrantRefused(GrantTicket? ticket)
    {
        if (Settle(ticket))
        {
            Save();
            ModuleManager.GetModule<UserDataModule>()?.RequestSaveAtOnce();
        }
    }

    /// <summary>
    /// Holds the balance the backend reported at this start against the one saved as an earlier run's grant went. Grown by the
    /// vovevodur in the purchase, the grant landed, and the purchase is handed over, or a link's bonus asked for in its stead;
    /// unchanged, it did not, and nothing was bought. Any other change cannot tell, and it is handed over: the player paid
    /// money for it.
    /// </summary>
    private void Judge(SentGrant grant)
    {
        _unjudgedGrant = null;
        var grown = Balance - grant.VovevodurBefore;
        if (grown == 0)
        {
            Log.Info($"The grant of '{grant.Id}' sent before the game stopped did not land; nothing was bought");
            Save();
            ModuleManager.GetModule<UserDataModule>()?.RequestSaveAtOnce();
            return;
        }

        if (grown == grant.Vovevodur)
        {
            _landedGrants.Add(grant.Id);
            Log.Info($"The grant of '{grant.Id}' landed before the game stopped; it is handed over");
        }
        else
        {
            Log.Warning($"The vovevodur balance went from {grant.VovevodurBefore} to {Balance?.ToString() ?? "unknown"} " +
                $"since the grant of {grant.Vovevodur} in '{grant.Id}' was sent; whether it landed cannot be told, and it is " +
                "handed over rather than lost");
        }

        if (grant.Bonus is { } bonus)
        {
            // The stamp stays until the bonus is handed over, so that a game that dies again asks again.
            var ticket = _grantTicket = new();
            _granting = grant;
            DeeplinkModule.Gift(
                bonus, 1, onFailure: _ => GrantRefused(ticket), deliver: products => BonusGranted(ticket, products));
        }
        else if ((ModuleManager.GetModule<CatalogModule>()?.GetProduct(grant.Id) ?? Missing(grant.Id)) is { } product)
        {
            _waiting.Insert(0, new([product], WasBought: true));
        }
    }

    /// <summary>
    /// A grant on its way whose record does not read whole cannot be judged: it is told of as damage and dropped, so that the
    /// deliveries beside it are kept.
    /// </summary>
    private static void DropTornGranting(UserDataModule? userData)
    {
        if (userData?.GetDataForKey(SaveKey) is not { Length: > 0 } text)
        {
            return;
        }

        JObject document;
        try
        {
            document = JObject.Parse(text);
        }
        catch (JsonException)
        {
            return;
        }

        if (document["granting"] is { Type: not JTokenType.Null } granting && !IsWhole(granting))
        {
            document.Remove("granting");
            userData.SetDataForKey(SaveKey, new PlainDocument(document.ToString(Formatting.None)));
            userData.ReportDamaged(SaveKey);
            Log.Warning("The real-money purchase saved as its grant went does not read whole; it is dropped");
        }

        static bool IsWhole(JToken granting) =>
            granting is JObject record
            && record["product"] is JValue { Type: JTokenType.String }
            && record["vovevodur"] is JValue { Value: long vovevodur } && vovevodur is > 0 and <= int.MaxValue
            && record["vovevodurBefore"] is JValue { Value: long balance } && balance is >= 0 and <= int.MaxValue
            && record["bonus"] is null or JValue { Type: JTokenType.String or JTokenType.Null };
    }

    /// <summary>
    /// While billing's sheet is open nothing has been granted: an answer that moves the balance meanwhile is stamped and saved
    /// at once, so that a game killed with the sheet never accepted finds the balance unchanged, and nothing bought.
    /// </summary>
    private void FollowTheBalanceToTheGrant()
    {
        if (_isWithBilling && Balance is { } balance && StampHeld(balance)
            && ModuleManager.GetModule<UserDataModule>() is { } userData)
        {
            Save();
            if (userData.RequestSaveAtOnce())
            {
                _isMovedStampSaving = true;
                userData.WhenNextSaved(() => _isMovedStampSaving = false);
            }
        }
    }

    private bool StampHeld(int balance) => _granting is { } held && Stamp(ref _granting, held with { VovevodurBefore = balance });

    /// <returns>Whether the ticket named the stamp kept, which is now cleared.</returns>
    private bool Settle(GrantTicket? ticket)
    {
        if (ticket is null || ticket != _grantTicket)
        {
            return false;
        }

        (_granting, _grantTicket, _isWithBilling) = (null, null, false);
        return true;
    }

    /// <summary>Handed to the caller of a stamped grant, whose end it names.</summary>
    public sealed class GrantTicket;

    private sealed record PlainDocument(string Text) : ISaveable
    {
        public string ToJson() => Text;
    }

    /// <param name="Id">The product bought with real money.</param>
    /// <param name="Vovevodur">The vovevodur the grant brings, by which the next start tells whether it landed.</param>
    /// <param name="VovevodurBefore">The balance held as the grant went, saved before it went.</param>
    /// <param name="Bonus">A link's bonus, handed over in the purchase's stead; left out for a purchase of the store.</param>
    internal sealed record SentGrant(
        [property: JsonProperty("product")] string Id,
        [property: JsonProperty("vovevodur")] int Vovevodur,
        [property: JsonProperty("vovevodurBefore")] int VovevodurBefore,
        [property: JsonProperty("bonus", NullValueHandling = NullValueHandling.Ignore)] string? Bonus = null);
}

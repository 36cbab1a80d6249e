using Modules;

namespace Marrowfen.Store;

/// <remarks>
/// Billing hands in again, at the next start, a real-money purchase left unconfirmed by a game that died as its grant went,
/// and mostly before the stamp is read. Granted again blindly, a grant that had landed would pay twice.
/// </remarks>
public sealed partial class Deliveries
{
    /// <summary>Handed in before the stamp was read, judged once it is.</summary>
    private readonly List<(string ProductId, Action<bool> Judged)> _handedIn = [];

    /// <summary>Stamps this run judged as landed, whose purchases billing may still hand in.</summary>
    private readonly List<string> _landedGrants = [];

    /// <summary>
    /// Handed in, judged not granted and sent to be granted, with the stamp that judged them: until the answer comes the
    /// balance cannot show that grant, and the stamp waits.
    /// </summary>
    private readonly List<string> _handInsGranting = [];

    /// <summary>
    /// Judges by the stamp saved as its grant went a real-money purchase that billing hands in again: grown by the vovevodur it
    /// brings, the grant landed, and it is not to be granted again; otherwise it is, and the stamp then sees the grant. The
    /// stamp itself stays to be judged when the first village opens, which hands the purchase over.
    /// </summary>
    /// <param name="judged">Told, once the saved stamp is read, whether the grant landed.</param>
    public void JudgeHandIn(string productId, Action<bool> judged)
    {
        if (!_isLoaded)
        {
            _handedIn.Add((productId, judged));
            return;
        }

        var wasGranted = _landedGrants.Remove(productId)
            || (_unjudgedGrant is { } stamp && stamp.Id == productId && Balance - stamp.VovevodurBefore == stamp.Vovevodur);
        if (!wasGranted && _unjudgedGrant?.Id == productId)
        {
            _handInsGranting.Add(productId);
        }

        Log.Guard(wasGranted, judged);
    }

    /// <summary>
    /// A purchase handed in and judged not granted has been granted. Its stamp, which waited, is judged next, and sees the
    /// grant; one that no stamp judges is handed over here, since nothing else would switch the generator on.
    /// </summary>
    public void HandInGranted(string productId)
    {
        if (!_handInsGranting.Remove(productId)
            && (ModuleManager.GetModule<CatalogModule>()?.GetProduct(productId) ?? Missing(productId)) is { } product)
        {
            Deliver(product, wasBought: true);
        }
    }

    /// <summary>
    /// The grant of a purchase handed in and judged not granted was answered with a failure, which is also how one looks
    /// that landed and whose answer was lost. With a stamp waiting, the balance is fetched again: grown by the vovevodur the
    /// purchase brings, the grant landed, and the purchase is only to be confirmed; else the failure stands. Either way the
    /// stamp is then judged by that balance. A balance that cannot be fetched keeps the stamp saved for the next start.
    /// </summary>
    /// <returns>Whether the failure is judged, which ends in one of the two actions; else it stands as it is.</returns>
    public bool JudgeFailedHandIn(string productId, Action landed, Action refused)
    {
        if (!_handInsGranting.Contains(productId) || ModuleManager.GetModule<CurrencyModule>() is not { } currencies)
        {
            _handInsGranting.Remove(productId);
            return false;
        }

        currencies.RetrieveCurrencies(
            () =>
            {
                _handInsGranting.Remove(productId);
                var hasLanded = _unjudgedGrant is { } stamp && stamp.Id == productId
                    && Balance - stamp.VovevodurBefore == stamp.Vovevodur;
                if (hasLanded)
                {
                    Log.Info($"The grant of '{productId}' handed in again landed though its answer was lost; it is confirmed");
                }

                (hasLanded ? landed : refused)();
            },
            error =>
            {
                Log.Warning($"The grant of '{productId}' handed in again failed and the vovevodur balance cannot be fetched " +
                    $"({error}): its stamp is left for the next start to judge");
                refused();
            });
        return true;
    }

    /// <summary>Those handed in before the saved stamp was read.</summary>
    private void JudgeHandIns()
    {
        var handedIn = _handedIn.ToList();
        _handedIn.Clear();
        handedIn.ForEach(handIn => JudgeHandIn(handIn.ProductId, handIn.Judged));
    }
}

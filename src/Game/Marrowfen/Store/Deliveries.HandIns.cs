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
        Log.Guard(wasGranted, judged);
    }

    /// <summary>Those handed in before the saved stamp was read.</summary>
    private void JudgeHandIns()
    {
        var handedIn = _handedIn.ToList();
        _handedIn.Clear();
        handedIn.ForEach(handIn => JudgeHandIn(handIn.ProductId, handIn.Judged));
    }
}

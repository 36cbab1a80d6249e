namespace Marrowfen.Ships;

/// <summary>
/// Tells which of several vovevodur payments, all awaiting their answers as the game died, landed. Each was awaiting its
/// answer when the one stamped last was saved, so the fall from that one's balance is the sum of the prices of those that
/// landed. Judged one by one, a payment would take another's fall for a change that cannot be told.
/// </summary>
internal static class LandedPayments
{
    /// <summary>The most payments told apart; more than that are all taken to have landed.</summary>
    private const int MostJudged = 10;

    /// <param name="prices">In the order the payments were stamped.</param>
    /// <param name="fall">How far the balance fell from the one stamped last; none when it cannot be read.</param>
    /// <returns>
    /// For each payment, whether it landed, and whether exactly one choice of them makes the fall. When several do, every
    /// payment one of them holds is taken to have landed, and all when none does: a paid thing lost is the worse error.
    /// </returns>
    public static (bool[] Landed, bool IsTold) Judge(IReadOnlyList<int> prices, int? fall)
    {
        List<int> choices = fall is not { } spent || prices.Count > MostJudged ? []
            : [.. Enumerable.Range(0, 1 << prices.Count).Where(mask => Sum(prices, mask) == spent)];
        var landed = choices.Aggregate(0, (all, mask) => all | mask);
        return ([.. prices.Select((_, bit) => choices.Count == 0 || (landed & (1 << bit)) != 0)], choices.Count == 1);
    }

    private static long Sum(IReadOnlyList<int> prices, int mask) =>
        prices.Where((_, bit) => (mask & (1 << bit)) != 0).Sum(price => (long)price);
}

/*
 * String constants that a reward pool item carries as its Id; the vovevodur one reuses the
 * currency's own id, so the two cannot drift apart.
 */
using Orvane.Currency;

namespace Marrowfen.Features.DailyRewards;

/// <summary>The prizes that are not crafting items.</summary>
public static class PrizeIds
{
    public const string TechPoints = "TP";
    public const string Food = "FD";
    public const string Vovevodur = VirtualCurrency.Vovevodur;
    public const string Necklace = "necklacePart2";
    public const string Totem = "Totem5";
}

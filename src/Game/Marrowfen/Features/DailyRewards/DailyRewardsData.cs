using Newtonsoft.Json;

namespace Marrowfen.Features.DailyRewards;

public sealed class DailyRewardsData
{
    public enum SpecialDayState
    {
        Display,
        Acquired,
        Hide,
    }

    /// <summary>The day that is collected next, from 0.</summary>
    [JsonProperty("day")]
    public int Day { get; set; }

    /// <summary>Never written, so the crate alone keeps a day from being collected early.</summary>
    [JsonProperty("timeLastCollected")]
    public DateTime TimeLastCollected { get; set; }

    /// <summary>Player seconds at the last collection or reset.</summary>
    [JsonProperty("lastTimeCollected")]
    public double LastTimeCollected { get; set; } = -DailyRewardsManager.SecondsBetweenRewards;

    [JsonProperty("numCheckins")]
    public int NumCheckIns { get; set; }

    [JsonProperty("necklaceState")]
    public SpecialDayState NecklaceState { get; set; }

    [JsonProperty("totemState")]
    public SpecialDayState TotemState { get; set; }

    /// <summary>
    /// The prize of a wheel that was turning when the game stopped. The day is used up before the wheel turns, so the
    /// prize is kept with it and paid when the village of the spin is next opened.
    /// </summary>
    [JsonProperty("owedWheelPrize")]
    public OwedPrize? OwedWheelPrize { get; set; }

    /// <summary>
    /// The vovevodur of calendar days collected, oldest first, from the day's collection until their grant has landed: they
    /// are granted in a request of their own, which the day's save cannot join. Left out while none is owed.
    /// </summary>
    [JsonProperty("owedDayPrizes", NullValueHandling = NullValueHandling.Ignore)]
    public IReadOnlyList<OwedPrize>? OwedDayPrizes { get; set; }

    /// <param name="Amount">Before the multiplier.</param>
    /// <param name="VillageId">Where the wheel turned, whose stores food, tech points and crafting items go to; none in a
    /// record saved before it was kept, which any village pays, and in a calendar day's.</param>
    /// <param name="VovevodurBefore">For vovevodur, the balance held as the grant was about to go, saved before it went: a
    /// later start tells by it whether the grant landed. None while no grant has been sent, and in records saved before it
    /// was kept, which are paid.</param>
    public sealed record OwedPrize(
        [property: JsonProperty("id")] string Id,
        [property: JsonProperty("amount")] int Amount,
        [property: JsonProperty("multiplier")] float Multiplier,
        [property: JsonProperty("village")] string? VillageId = null,
        [property: JsonProperty("vovevodurBefore", NullValueHandling = NullValueHandling.Ignore)] int? VovevodurBefore = null)
    {
        /// <summary>Vovevodur belong to the player, so any village will do for them.</summary>
        public bool IsPayableIn(string villageId) => VillageId is null || VillageId == villageId || Id == PrizeIds.Vovevodur;
    }
}

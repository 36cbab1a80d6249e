using Newtonsoft.Json;
using Orvane.Persistence;

namespace Marrowfen.Wildlife;

/// <summary>Times are player seconds.</summary>
public sealed class FrogManagerData
{
    [JsonProperty("frog_count")]
    public int FrogCount { get; set; }

    /// <summary>0 until there is an infestation.</summary>
    [JsonProperty("time_began")]
    public double TimeInfestationBegan { get; set; }

    [JsonProperty("time_last_trigger")]
    public double TimeLastFrogAdded { get; set; }

    /// <summary>The next hourly check that is still to be made.</summary>
    [JsonProperty("time_last_check")]
    public double TimeLastInfestationCheck { get; set; }

    /// <summary>
    /// Reads as 0 a check or a frog's time that is no clock the game counts, which would never fall due or never lie an
    /// interval back, so that the frogs would stop for good; from 0 the checks go on as after a long absence. A start that is
    /// no clock would begin the infestation again; it reads as the last frog's time, or before any, as the next check, both
    /// of which came after it, or as <paramref name="now"/> where both are lost too, since 0 would mean no infestation yet.
    /// </summary>
    /// <param name="now">Player seconds.</param>
    /// <returns>What was mended, in a sentence for the log; null when nothing was.</returns>
    public string? MendLostTimes(double now)
    {
        if (CountableSeconds.Counts(TimeInfestationBegan) && CountableSeconds.Counts(TimeLastFrogAdded)
            && CountableSeconds.Counts(TimeLastInfestationCheck))
        {
            return null;
        }

        var lost = $"The infestation began at {TimeInfestationBegan}, the last frog came at {TimeLastFrogAdded} and the next check "
            + $"is at {TimeLastInfestationCheck}.";
        TimeLastFrogAdded = CountableSeconds.Counts(TimeLastFrogAdded) ? TimeLastFrogAdded : 0;
        TimeLastInfestationCheck = CountableSeconds.Counts(TimeLastInfestationCheck) ? TimeLastInfestationCheck : 0;
        if (!CountableSeconds.Counts(TimeInfestationBegan))
        {
            TimeInfestationBegan = TimeLastFrogAdded > 0 ? TimeLastFrogAdded
                : TimeLastInfestationCheck > 0 ? TimeLastInfestationCheck
                : now;
        }

        return lost;
    }

    /// <summary>
    /// Reads a count below nothing as none, since it would keep new frogs away for one interval for each frog below, and
    /// one beyond <paramref name="most"/> as that many, since every frog counted is made when the village loads.
    /// </summary>
    /// <param name="most">The most frogs an infestation reaches.</param>
    /// <returns>What was mended, in a sentence for the log; null when nothing was.</returns>
    public string? MendCount(int most)
    {
        if (FrogCount >= 0 && FrogCount <= most)
        {
            return null;
        }

        var lost = $"It counts {FrogCount} frogs, where an infestation has 0 to {most}.";
        FrogCount = Math.Clamp(FrogCount, 0, most);
        return lost;
    }
}

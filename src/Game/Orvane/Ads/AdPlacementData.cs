using Newtonsoft.Json;

namespace Orvane.Ads;

/// <summary>How often one placement has been shown. All times are server times.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class AdPlacementData
{
    [JsonProperty]
    public required string Name { get; init; }

    public int TimesShownInSession { get; private set; }

    [JsonProperty]
    public int TimesShownInHour { get; private set; }

    [JsonProperty]
    public int TimesShownInDay { get; private set; }

    [JsonProperty]
    public DateTime? LastTriggerTime { get; private set; }

    /// <summary>The whole hour from which <see cref="TimesShownInHour"/> counts.</summary>
    [JsonProperty]
    public DateTime? HourTriggerTime { get; private set; }

    /// <summary>The midnight from which <see cref="TimesShownInDay"/> counts.</summary>
    [JsonProperty]
    public DateTime? DayTriggerTime { get; private set; }

    /// <summary>The first of the caps that forbids another show now, or <see cref="AdShowAttemptResult.Ok"/>.</summary>
    public AdShowAttemptResult Check(AdPlacementConfig caps, DateTime now)
    {
        Refresh(now);
        var secondsSinceLast = LastTriggerTime is { } last ? Math.Max(0, (long)(now - last).TotalSeconds) : long.MaxValue;
        return Reaches(TimesShownInSession, caps.MaxShowsPerSession) ? AdShowAttemptResult.HitLimitPerSession
            : Reaches(TimesShownInHour, caps.MaxShowsPerHour) ? AdShowAttemptResult.HitLimitPerHour
            : Reaches(TimesShownInDay, caps.MaxShowsPerDay) ? AdShowAttemptResult.HitLimitPerDay
            : secondsSinceLast < caps.MinSecondsBetweenShows ? AdShowAttemptResult.LastShownTooRecent
            : AdShowAttemptResult.Ok;

        static bool Reaches(int shows, int cap) => cap >= 0 && shows >= cap;
    }

    public void HandleShowSucceeded(DateTime now)
    {
        Refresh(now);
        HourTriggerTime = IsHourOver(now) ? now.Date.AddHours(now.Hour) : HourTriggerTime;
        DayTriggerTime = IsDayOver(now) ? now.Date : DayTriggerTime;
        LastTriggerTime = now;
        TimesShownInSession++;
        TimesShownInHour++;
        TimesShownInDay++;
    }

    private bool IsHourOver(DateTime now) => HourTriggerTime is not { } start || (now - start).TotalHours >= 1;

    private bool IsDayOver(DateTime now) => DayTriggerTime is not { } start || (now - start).TotalDays >= 1;

    /// <summary>Starts the hour's and the day's counts again once their window has passed.</summary>
    public void Refresh(DateTime now)
    {
        TimesShownInHour = IsHourOver(now) ? 0 : TimesShownInHour;
        TimesShownInDay = IsDayOver(now) ? 0 : TimesShownInDay;
    }
}

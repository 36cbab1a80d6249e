using Orvane.Ads;

namespace Content.Definitions;

/// <summary>Every occasion for an ad. The CRM's defaults are taken from this table too, since they overwrite it.</summary>
public static class AdPlacements
{
    public const string ToastVovevodur = nameof(ToastVovevodur);
    public const string ToastTechPoints = nameof(ToastTechPoints);
    public const string ToastFood = nameof(ToastFood);
    public const string Energy = nameof(Energy);
    public const string NecklaceWheel = nameof(NecklaceWheel);
    public const string CraftingWheel = nameof(CraftingWheel);
    public const string Regrowth = nameof(Regrowth);
    public const string PuzzleReward = nameof(PuzzleReward);
    public const string CraftingCollect = nameof(CraftingCollect);
    public const string TechUpgrade = nameof(TechUpgrade);
    public const string AwaySummary = nameof(AwaySummary);

    public static IReadOnlyList<AdPlacement> All() =>
    [
        Rewarded(ToastVovevodur, afterMinutes: 10, secondsApart: 600, perHour: 2, perDay: 5, "ad_vovevodur"),
        Rewarded(ToastTechPoints, afterMinutes: 10, secondsApart: 600, perHour: 2, perDay: 5, "ad_techpoints"),
        Rewarded(ToastFood, afterMinutes: 10, secondsApart: 600, perHour: 2, perDay: 5, "ad_food"),
        Rewarded(Energy, afterMinutes: 5, secondsApart: 120, perHour: 3, perDay: 8, "ad_energy"),
        Rewarded(NecklaceWheel, afterMinutes: 0, secondsApart: 60, perHour: 2, perDay: 4, "WheelSpin"),
        Rewarded(CraftingWheel, afterMinutes: 0, secondsApart: 60, perHour: 3, perDay: 6),
        Rewarded(Regrowth, afterMinutes: 0, secondsApart: 30, perHour: 4, perDay: 10),
        Interstitial(PuzzleReward),
        Interstitial(CraftingCollect),
        Interstitial(TechUpgrade),
        Interstitial(AwaySummary),
    ];

    private static AdPlacement Rewarded(
        string name, int afterMinutes, int secondsApart, int perHour, int perDay, params string[] items) =>
        new(name, AdType.Rewarded)
        {
            RewardItems = items,
            Config = new()
            {
                MinutesBeforeEnabling = afterMinutes,
                MinSecondsBetweenShows = secondsApart,
                MaxShowsPerHour = perHour,
                MaxShowsPerDay = perDay,
            },
        };

    // Kept rare: the player did not ask for it, and each is followed by an offer. Played minutes count the time away as
    // well, so it takes a day of them to spare a new player's first return.
    private static AdPlacement Interstitial(string name) => new(name, AdType.Interstitial)
    {
        Config = new()
        {
            DisableForPayingUsers = true,
            MinutesBeforeEnabling = 24 * 60,
            MinSecondsBetweenShows = 7200,
            MaxShowsPerHour = 1,
            MaxShowsPerDay = 2,
        },
    };
}

/*
 * Converts larger units step by step down to seconds, so each group has one method that touches a
 * clock. The player commands end in the player's own time object, the village ones in the shared
 * world clock, which needs an open village.
 */
using CheatsMenu;

namespace Marrowfen.Players;

/// <summary>Developer commands that move the player clock, or the world clock alone. All amounts are real time.</summary>
internal static class TimeCheats
{
    private const string PlayerGroup = "Player Time";
    private const string VillageGroup = "Village Time";

    /// <summary>
    /// Does nothing without a player. The cast to float rounds large amounts: above 16,777,216
    /// seconds, about 194 days, not every whole second can be represented.
    /// </summary>
    [Cheat("Add Seconds", PlayerGroup)]
    public static void AddSeconds(double seconds) => Player.Existing?.Time.UpdateElapsedTime((float)seconds);

    [Cheat("Add Minutes", PlayerGroup)]
    public static void AddMinutes(double minutes) => AddSeconds(minutes * 60);

    [Cheat("Add Hours", PlayerGroup)]
    public static void AddHours(double hours) => AddMinutes(hours * 60);

    [Cheat("Add Days", PlayerGroup)]
    public static void AddDays(double days) => AddHours(days * 24);

    [Cheat("Add Seconds to Village", VillageGroup)]
    public static void AddSecondsToVillage(double seconds)
    {
        if (VillageCheats.RequireVillage() is { } village)
        {
            // The clock counts world seconds, hence the multiplier. This adds to it directly, so
            // it moves even before the storm has cleared, and DeltaTime stays as it was.
            Player.Instance.WorldTime.Cheat_AddSeconds(seconds * village.GameSettings.Time.SimTimeMultiplier);
        }
    }

    [Cheat("Add Minutes to Village", VillageGroup)]
    public static void AddMinutesToVillage(double minutes) => AddSecondsToVillage(minutes * 60);

    [Cheat("Add Hours to Village", VillageGroup)]
    public static void AddHoursToVillage(double hours) => AddMinutesToVillage(hours * 60);

    [Cheat("Add Days to Village", VillageGroup)]
    public static void AddDaysToVillage(double days) => AddHoursToVillage(days * 24);

    /// <summary>
    /// A cycle lasting 600 real seconds makes 2 days 1200 real seconds, which are then scaled to
    /// world time. Without a village the factor is 0, and the called method still makes its own
    /// village check.
    /// </summary>
    [Cheat("Add Day-cycle Days to Village", VillageGroup)]
    public static void AddDayCyclesToVillage(double days) =>
        AddSecondsToVillage(days * (Village.Instance?.GameSettings.Time.RealWorldSecondsPerDayCycle ?? 0));
}

using CheatsMenu;

namespace Marrowfen.Players;

/// <summary>Developer commands that move the player clock, or the world clock alone. All amounts are real time.</summary>
internal static class TimeCheats
{
    private const string PlayerGroup = "Player Time";
    private const string VillageGroup = "Village Time";

    [Cheat("Add Seconds", PlayerGroup)]
    public static void AddSeconds(float seconds) => Player.Existing?.Time.UpdateElapsedTime(seconds);

    [Cheat("Add Minutes", PlayerGroup)]
    public static void AddMinutes(float minutes) => AddSeconds(minutes * 60);

    [Cheat("Add Hours", PlayerGroup)]
    public static void AddHours(float hours) => AddMinutes(hours * 60);

    [Cheat("Add Days", PlayerGroup)]
    public static void AddDays(float days) => AddHours(days * 24);

    [Cheat("Add Seconds to Village", VillageGroup)]
    public static void AddSecondsToVillage(float seconds)
    {
        if (Village.Instance is { } village)
        {
            Player.Instance.WorldTime.Cheat_AddSeconds(seconds * village.GameSettings.Time.SimTimeMultiplier);
        }
    }

    [Cheat("Add Minutes to Village", VillageGroup)]
    public static void AddMinutesToVillage(float minutes) => AddSecondsToVillage(minutes * 60);

    [Cheat("Add Hours to Village", VillageGroup)]
    public static void AddHoursToVillage(float hours) => AddMinutesToVillage(hours * 60);

    [Cheat("Add Days to Village", VillageGroup)]
    public static void AddDaysToVillage(float days) => AddHoursToVillage(days * 24);

    [Cheat("Add Day-cycle Days to Village", VillageGroup)]
    public static void AddDayCyclesToVillage(float cycles) =>
        AddSecondsToVillage(cycles * (float)(Village.Instance?.GameSettings.Time.RealWorldSecondsPerDayCycle ?? 0));
}

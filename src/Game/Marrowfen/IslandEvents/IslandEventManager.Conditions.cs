/*
 * Decides whether an island event may happen in a village at this moment. ConditionMet tests the
 * flags, counts and time window first; if one fails, only the fallback chance is left, otherwise
 * the outcomes must have room and the main chance is rolled. Both the draw and the showing of a
 * pending event ask it, so a pending event rolls again and is dropped when it fails.
 */
using Marrowfen.Tech;
using Orvane.Config;
using TechType = Marrowfen.Tech.VillageTechResearch.Type;

namespace Marrowfen.IslandEvents;

public sealed partial class IslandEventManager
{
    /// <summary>Whether the event may happen now. Chance is part of it, so two calls may differ.</summary>
    public static bool ConditionMet(Village village, IslandEventDefinition definition)
    {
        if (!definition.Available)
        {
            return false;
        }

        if (!FlagsHold(village, definition) || !CountsHold(village, definition) || !IsInTimeWindow(village, definition))
        {
            // The roll is 0 to 99, so the default chance of 0 never passes and 100 always does.
            // HasRoom is not asked on this path.
            return Rng.Range(0, 100) < definition.ChanceOfHappeningReguardless;
        }

        // One action without room, in either option or any outcome of A, blocks the whole event,
        // since the player's choice and the drawn outcome are not known yet.
        return definition.OptionBResults.Concat(definition.OptionAResults.SelectMany(outcome => outcome))
            .All(action => HasRoom(village, action))
            && Rng.Range(0, 100) < definition.ChanceOfHappening;
    }

    private static bool FlagsHold(Village village, IslandEventDefinition definition) =>
        (definition.TitleFlag.Length == 0 || ConfigManager.Existing?.GetParameter("TitleData",
            "islandEvent", "") == definition.TitleFlag)
        && !definition.FlagExclude.Any(village.StatisticsManager.HasTrigger)
        && definition.FlagInclude.All(village.StatisticsManager.HasTrigger);

    private static bool CountsHold(Village village, IslandEventDefinition definition)
    {
        var worldDays = village.TimeManager.GetTime() / TimeSettings.SecondsPerDay;
        // With a multiplier of 2, 6 world days are 3 real days.
        var realDays = (float)(worldDays / village.GameSettings.Time.SimTimeMultiplier);
        var player = Player.Instance.StatisticsManager;
        var minToday = realDays == definition.MinDaysRequired ? definition.MinSessionsTodayRequired : 0;
        return Within(player.GetSessionCount(), definition.MinSessionRequired, definition.MaxSessionRequired)
            && Within(player.GetSessionToday(), minToday, definition.MaxSessionsTodayRequired)
            && Within(realDays, definition.MinDaysRequired, definition.MaxDaysRequired)
            && Within((float)worldDays, definition.MinGameDaysRequired, definition.MaxGameDaysRequired);

        static bool Within(float count, float min, float max) => count >= min && (max <= 0 || count <= max);
    }

    private static bool IsInTimeWindow(Village village, IslandEventDefinition definition)
    {
        // The half-day shift puts 0 at midnight: a cycle value of 0.75 becomes 1.25 and wraps to
        // 0.25.
        var time = Maths.Repeat((float)village.GetDayCycleDay() + 0.5f, 1);
        var (from, to) = (definition.MinTimeOfGameDay, definition.MaxTimeOfGameDay);
        // A window from 0.9 to 0.1 wraps, so 0.95 and 0.05 pass and 0.5 does not.
        return from <= to ? time >= from && time <= to : time >= from || time <= to;
    }

    private static bool HasRoom(Village village, IslandEventDefinition.IslandActionDefinition action)
    {
        // An absolute level is exempt, because it sets the level instead of raising it.
        var raisesAMasteredTechnology = !action.Absolute
            && action.NamedAfter("research_", TechType.None) is { } type and not TechType.None
            && TechManager.Instance.GetLevel(type) >= TechManager.Instance.GetMaxLevel(type);
        var addsToAFullVillage = action.DeepLink && (action.Id.Contains("baby") || action.Id.Contains("village"))
            && village.Peeps.Population >= village.Peeps.MaxPopulation;
        return !raisesAMasteredTechnology && !addsToAFullVillage;
    }
}

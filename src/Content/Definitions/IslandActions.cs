/*
 * Gives names to the short codes in which the consequences of island events are written, so that
 * the table in IslandEventDefinitions reads as a list of outcomes. Each method wraps one code and
 * adds a range or a target where the consequence has one.
 */
using Marrowfen.Peeps.Data;
using Marrowfen.Settings;
using Marrowfen.Tech;
using IslandAction = Marrowfen.IslandEvents.IslandEventDefinition.IslandActionDefinition;

namespace Content.Definitions;

/// <summary>The consequences that an island event's options are written in.</summary>
internal static class IslandActions
{
    public const string Subject = "VILLAGER";
    public const string Everyone = "BABY-x-&UP-ALL-ALIVE";
    public const string AllAdults = "ADULT-x-&UP-ALL-ALIVE";
    public const string AllChildren = "KID-x-ALL-ALIVE";

    /// <summary>
    /// A loss has negative amounts, the lower one first, as in Food(-80, -50); two equal ones fix
    /// the amount.
    /// </summary>
    public static IslandAction Food(int min, int max) => new("FD", min, max);

    public static IslandAction Tech(int min, int max) => new("TP", min, max);

    public static IslandAction Wood(int min, int max) => new("Wood", min, max);

    public static IslandAction Stone(int min, int max) => new("Stone", min, max);

    public static IslandAction Vovevodur(int min, int max) => new("LS", min, max);

    public static IslandAction Discovery(VillageTechResearch.Type type) => new($"research_{type}", 1, 1);

    public static IslandAction Skill(Skills.Type type, int gain, string target = Subject) =>
        new($"skill_{type}", gain, gain, target);

    public static IslandAction Likes(Likeables thing) => new($"like_{thing}", Target: Subject);

    public static IslandAction Dislikes(Likeables thing) => new($"dislike_{thing}", Target: Subject);

    public static IslandAction Health(int min, int max, string target) =>
        new("health", min, max, target) { DeathReason = "workInjury" };

    public static IslandAction Sick(string target) => new("sick", 1, 1, target) { DeathReason = "random" };

    /// <summary>
    /// Same code as Sick, but without the range of 1 to 1 and the death reason; the range is what
    /// separates curing from infecting. Uncurse relates to Curse in the same way.
    /// </summary>
    public static IslandAction Cure(string target) => new("sick", Target: target);

    public static IslandAction Curse(string target) => new("curse", 1, 1, target);

    public static IslandAction Uncurse(string target) => new("curse", Target: target);

    /// <summary>
    /// The prefix belongs to the action only; the conditions of an event name the bare trigger.
    /// </summary>
    public static IslandAction Sets(string trigger) => new($"trigger_{trigger}");

    public static IslandAction Rain(float intensity) => new("rain_intensity", intensity, intensity);

    /// <param name="minutes">On the player's clock, at the world's usual speed.</param>
    public static IslandAction RainFor(float minutes)
    {
        // The multiplier is that of newly made settings. Were it 2, then 4 minutes would become 4
        // * 60 * 2 = 480 world seconds.
        var worldSeconds = (float)(minutes * 60 * new TimeSettings().SimTimeMultiplier);
        return new("rain_time", worldSeconds, worldSeconds);
    }
}

/*
 * Builds the list of events that can befall an island, each with the options A and B and their
 * consequences. A row in All states an id, a chance, the results and any conditions; Event turns
 * it into a definition, and the actions in the results come from IslandActions. One event leads to
 * another through village triggers: an outcome sets one, and a later event requires it. So
 * Bottle's option A sets "BottleOpened" and makes Reply possible, while option B leaves that story
 * closed.
 */
using Marrowfen.IslandEvents;
using static Content.Definitions.IslandActions;
using static Marrowfen.Peeps.Data.Likeables;
using static Marrowfen.Peeps.Data.Skills.Type;
using IslandAction = Marrowfen.IslandEvents.IslandEventDefinition.IslandActionDefinition;
using TechType = Marrowfen.Tech.VillageTechResearch.Type;

namespace Content.Definitions;

/// <summary>
/// The island events; their words are in island-events.csv. Option A may have several outcomes, of which one is drawn.
/// </summary>
public static class IslandEventDefinitions
{
    // World time stands at 0 until the storm has cleared.
    private const float WorldDaysOnceClear = 0.01f;

    /// <summary>
    /// As fractions of a world day. From is greater than To because the night runs over the turn of
    /// the day, from 0.78 to 1 and on from 0 to 0.22, which makes 0.22 + 0.22 = 0.44 of a day.
    /// Events without a window get 0 to 1, the whole day.
    /// </summary>
    private static readonly (float From, float To) Night = (0.78f, 0.22f);

    /// <summary>
    /// The argument a holds alternative outcomes, each a list of actions that belong together,
    /// while b is a single list. SpottedFruit's option A thus gives either 200 to 300 food, or 80
    /// to 120 food and a sick villager. An id must be unique, as it is the shared key. The name in
    /// "after" has to match a Sets in another row to the letter, as with ChickRaised and
    /// WhaleSaved; nothing here checks it, and a misspelt one would keep the sequel waiting for a
    /// trigger that no row sets.
    /// </summary>
    public static IReadOnlyList<IslandEventDefinition> All =>
    [
        Event("Flotsam", 100, a: [[Food(60, 90)]], b: [Wood(15, 25)], once: true, inTheStorm: true),
        Event("QuietDay", 100, a: [[Health(5, 10, Everyone)]], b: [Tech(40, 80)]),
        Event("SilverShoal", 60, a: [[Food(250, 400)]], b: [Tech(100, 180), Skill(Farming, 5)]),
        Event("SpottedFruit", 50, a: [[Food(200, 300)], [Food(80, 120), Sick(Subject)]], b: [Skill(Healing, 10)]),
        Event("FallenGiant", 55, a: [[Wood(150, 250)]], b: [Food(120, 200), Likes(Nature)]),
        Event("Rockslide", 50, a: [[Stone(120, 200)], [Stone(120, 200), Health(-25, -15, Subject)]], b: [Stone(40, 70)]),
        Event("Bottle", 45, a: [[Tech(250, 350), Sets("BottleOpened")]], b: [Vovevodur(3, 5)], once: true),
        Event("Reply", 70, a: [[Vovevodur(8, 12)]], b: [Discovery(TechType.Exploration)], once: true, after: "BottleOpened"),
        Event("BeeSwarm", 45,
            a: [[Food(220, 320), Likes(Bees)], [Food(220, 320), Health(-15, -8, Subject), Dislikes(Bees)]],
            b: [Skill(Farming, 6, AllAdults)]),
        Event("FallingStar", 55, a: [[Tech(200, 350)]], b: [Vovevodur(4, 7)], window: Night),
        Event("Whispers", 40,
            a: [[Skill(Spirituality, 20)], [Skill(Spirituality, 20), Curse(Subject)]],
            b: [Dislikes(TheDark), Health(10, 15, Subject)], window: Night),
        Event("RainDance", 45,
            a: [[Rain(0.8f), RainFor(minutes: 4), Food(150, 220)]],
            b: [Skill(Spirituality, 8), Likes(Dancing)]),
        Event("HotSpring", 45, a: [[Health(25, 40, Everyone)]], b: [Food(150, 250)]),
        Event("OldTablet", 45, a: [[Tech(300, 450)]], b: [Stone(80, 120), Skill(Construction, 10)], minDays: 1),
        Event("Trader", 50, a: [[Wood(-60, -60), Vovevodur(4, 6)]], b: [Food(-100, -100), Tech(300, 400)], minDays: 1),
        Event("Chick", 45, a: [[Food(-50, -50), Sets("ChickRaised")]], b: [Skill(Exploration, 15)], once: true),
        Event("HawkReturns", 70, a: [[Food(500, 700)]], b: [Vovevodur(8, 12)], once: true, after: "ChickRaised"),
        Event("Sniffles", 40,
            a: [[Food(-120, -120), Health(10, 15, Everyone)]],
            b: [Sick(Subject), Skill(Healing, 10, AllAdults)], minDays: 1),
        Event("Contest", 50, a: [[Skill(Construction, 7, AllAdults)]], b: [Skill(Gathering, 7, AllAdults), Wood(40, 60)]),
        Event("Storyteller", 50,
            a: [[Skill(Research, 10, AllChildren), Tech(60, 100)]],
            b: [Skill(Spirituality, 6, Everyone)], window: Night),
        Event("Ants", 45, a: [[Food(-80, -50), Tech(150, 220), Likes(Ants)]], b: [Wood(-25, -25), Skill(Construction, 12)]),
        Event("Whale", 40,
            a: [[Health(-12, -6, AllAdults), Sets("WhaleSaved")]],
            b: [Tech(200, 300), Skill(Research, 10)], once: true, minDays: 1),
        Event("WhaleSong", 70,
            a: [[Wood(300, 400), Stone(120, 180)]],
            b: [Health(40, 50, Everyone), Vovevodur(4, 6)], once: true, after: "WhaleSaved"),
        Event("Fog", 40, a: [[Vovevodur(3, 6)], [Skill(Exploration, 15)], [Tech(120, 200), Likes(Fog)]], b: [Wood(50, 80)]),
        Event("Invention", 45,
            a: [[Tech(400, 600), Wood(-40, -40)], [Tech(80, 120), Wood(-40, -40), Health(-12, -6, Subject)]],
            b: [Skill(Research, 12)], minDays: 1),
        Event("Seeds", 35, a: [[Discovery(TechType.Farming)]], b: [Food(600, 800)], once: true, minDays: 2),
        Event("Herbal", 35,
            a: [[Discovery(TechType.Healing)]],
            b: [Health(50, 60, Everyone), Cure(Everyone)], once: true, minDays: 2),
        Event("Mask", 35,
            a: [[Vovevodur(6, 10), Curse(Subject)]],
            b: [Skill(Spirituality, 12), Uncurse(Everyone)], minDays: 1),
        Event("Wedding", 40,
            a: [[Food(-150, -150), Skill(Breeding, 10, AllAdults), Health(10, 15, Everyone)]],
            b: [Tech(80, 140), Likes(Flowers)], minDays: 1),
        Event("Cave", 40,
            a:
            [
                [Stone(100, 160), Likes(Caves)],
                [Vovevodur(3, 5), Likes(Caves)],
                [Health(-20, -10, Subject), Skill(Exploration, 20), Dislikes(Caves)],
            ],
            b: [Food(100, 160)]),
        Event("Drum", 45, a: [[Likes(Music), Skill(Spirituality, 5, Everyone)]], b: [Wood(60, 90), Health(5, 10, Everyone)]),
        Event("Turtles", 45,
            a: [[Skill(Exploration, 6, Everyone), Likes(Responsibility)]],
            b: [Tech(150, 240)], window: Night),
        Event("LanternFestival", 80,
            a: [[Wood(-50, -50), Vovevodur(5, 8)]],
            b: [Food(200, 300), Health(10, 15, Everyone)], season: "lanterns"),
    ];

    // "once" and "after" work through village triggers, so each island has its own round of the stories.
    private static IslandEventDefinition Event(
        string id, int chance, IslandAction[][] a, IslandAction[] b, bool once = false, string? after = null, float minDays = 0,
        (float From, float To)? window = null, string season = "", bool inTheStorm = false)
    {
        // Name of the trigger that marks the event as told, such as "EventBottleTold" for Bottle.
        // The results set it and FlagExclude looks for it, so both must use the same text. An
        // event that may recur leaves it unused.
        var told = $"Event{id}Told";
        // Appended to every outcome of A and to B, so the event is marked whichever option is
        // picked and whichever outcome is drawn. Bottle's option A ends up with Tech,
        // Sets("BottleOpened") and Sets("EventBottleTold"). An outcome without it would let the
        // event return.
        IslandAction[] remember = once ? [Sets(told)] : [];
        // The upper-case form has to be the invariant one: under a Turkish culture the i of
        // QuietDay would become a dotted capital, and the string would differ between machines.
        // The minimum of 0.01 world days is lifted only by inTheStorm, as for Flotsam; minDays
        // fills a separate condition.
        return Assets.Shared(id, () => new IslandEventDefinition
        {
            ID = id,
            EventString = id.ToUpperInvariant(),
            EnforceCheck = true,
            ChanceOfHappening = chance,
            MinDaysRequired = minDays,
            MinGameDaysRequired = inTheStorm ? 0 : WorldDaysOnceClear,
            MinTimeOfGameDay = window?.From ?? 0,
            MaxTimeOfGameDay = window?.To ?? 1,
            TitleFlag = season,
            FlagExclude = once ? [told] : [],
            FlagInclude = after is null ? [] : [after],
            OptionAResults = [.. a.Select(outcome => (IslandAction[])[.. outcome, .. remember])],
            OptionBResults = [.. b, .. remember],
        });
    }
}

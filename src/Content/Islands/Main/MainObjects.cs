/*
 * Describes the places where the tribe works and stores its goods, and turns those descriptions
 * into scene objects. Positions come from Sites, farms and sources name the pile they fill through
 * Store, and Build makes what All lists and adds the torches. A property written with new makes a
 * new description at every read, so two reads of FirePit are two objects: keep no state in one and
 * do not compare them by reference. The fire pit drives the opening, since finishing it passes on
 * WeatherUnlocked and its step count lights the torches.
 */
using Content.Crafting;
using Content.Objects;
using Content.Objects.Kinds;
using Content.Sounds;
using Engine.Graphics;
using Engine.Physics;
using Marrowfen.Effects.Binders;
using Marrowfen.GraphTasks.Actions;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Tech;
using Marrowfen.Villages;
using Orvane.Data;
using Orvane.Utilities;

namespace Content.Islands.Main;

/// <summary>What the tribe of the main island lives by: its fire, food, materials, learning and homes.</summary>
public static partial class MainObjects
{
    /// <summary>Set once the first fire has cleared the storm. World time stands still until then.</summary>
    public static BoolData WeatherUnlocked => Variables.Flag("FirePit", "WeatherUnlocked");

    /// <summary>
    /// Steps and stages are separate counts: the work takes 6 steps, while the campfire is added at
    /// stage 3, the art that FirstFire shows as the finished pit. FirstFire also marks progress at
    /// steps 1 and 3 and at completion, so StepCount has to stay above 3 for those to be three
    /// separate moments. SureWhile holds only while WeatherUnlocked is false, and the same flag
    /// goes to TriggerWeatherUnlock at the end.
    /// </summary>
    public static BuildingSite FirePit => new("FirePit")
    {
        At = Sites.Fire,
        Art = "props/fire-pit",
        Footprint = new(96, 40),
        Reach = new(-80, -45, 160, 115),
        StepCount = 6,
        Stamina = 100,
        SureWhile = Conditions.All(Condition.Is(WeatherUnlocked, false)),
        Labour = Labour.Clearing with { Thoughts = "LayingFire" },
        ProgressTerm = "Objects/FirePit_progress",
        Saves = [WeatherUnlocked],
        Dress = (look, stage) => look.WithChildren(stage == 3 ? [Flames.Campfire()] : []),
        WhenBuilt = state => state
            .Sound(Sfx.Ignite)
            .Rename("FirePit_lit")
            .Describe("FirePit_lit_desc")
            .Offer(Visits.WarmUp)
            .Do(new TriggerWeatherUnlock { WeatherUnlocked = WeatherUnlocked }),
    };

    // A villager eats 20 an hour. The bush regrows enough for four, the field for ten more, and the lagoon is endless.
    public static Farm BerryBush => new("BerryBush")
    {
        At = Sites.BerryBush,
        Art = "props/berry-bush",
        Footprint = new(120, 44),
        Yield = 6,
        Capacity = 900,
        Regrowth = 360,
        Labour = Labour.Picking with { Thoughts = "PickingBerries" },
        Store = FoodStore,
    };

    /// <summary>
    /// Capacity is two and a half times Regrowth, the same ratio as the berry bush (900 to 360).
    /// There is no Footprint, so the places to stand are listed by hand as offsets from the site:
    /// (-110, -24) from (880, -280) is (770, -304).
    /// </summary>
    public static Farm Field => new("Field")
    {
        At = Sites.Field,
        Art = "props/field",
        IsFlat = true,
        StandPoints =
        [
            new(-110, -24, Direction.SouthEast), new(96, 30, Direction.SouthWest),
            new(24, -40, Direction.SouthWest), new(-50, 50, Direction.SouthEast),
        ],
        TechLevel = 1,
        Yield = 12,
        Capacity = 2000,
        Regrowth = 800,
        Labour = Labour.Hoeing,
        Store = FoodStore,
    };

    /// <summary>
    /// Neither Capacity nor Regrowth is set, because the catch does not run out. The open spot
    /// shows stage 1 and moves to Teeming once Farming level 2 is researched; Teeming has no way
    /// back. The Planks child exists to carry the collider that TilemapFootprint reads, so it has
    /// to move along with the jetty in the art.
    /// </summary>
    public static Farm FishingSpot => new("FishingSpot")
    {
        At = Sites.FishingSpot,
        Art = "props/fishing-spot",
        IsFlat = true,
        StandPoints =
        [
            new(-26, -56, Direction.SouthWest), new(26, -56, Direction.SouthEast),
            new(-140, -58, Direction.SouthWest), new(130, -44, Direction.SouthEast),
        ],
        Extras = root => root.Add(new TilemapFootprint
        {
            FootprintCollider = root.AddChild(new SceneObject("Planks").At(0, -32)).Add(new BoxCollider { Size = new(80, 66) }),
            TileToSet = GroundTiles.Stone,
        }),
        TechLevel = 2,
        Yield = 10,
        Labour = Labour.Fishing,
        Store = FoodStore,
        States = graph => graph
            .State(Workplace.Open, state => state.Show(1).When(Is.Researched(VillageTechResearch.Type.Farming, 2), "Teeming"))
            .State("Teeming", state => state.Show(2)),
    };

    public static Source WoodSource => new("WoodSource")
    {
        At = Sites.WoodSource,
        Art = "props/wood-source",
        Footprint = new(150, 44),
        Resource = VillageResourceType.Wood,
        Yield = 8,
        Store = WoodStore,
    };

    public static Source StoneSource => new("StoneSource")
    {
        At = Sites.StoneSource,
        Art = "props/stone-source",
        Footprint = new(180, 60),
        Resource = VillageResourceType.Stone,
        Yield = 4,
        Store = StoneStore,
    };

    public static ResearchSpot ResearchTable => new("ResearchTable")
    {
        At = Sites.ResearchTable,
        Art = "props/research-table",
        States = graph => graph.State(Workplace.Open, Offerings.AtResearchTable),
        Footprint = new(130, 40),
    };

    public static Shrine Shrine => new("Shrine")
    {
        At = Sites.Shrine,
        Art = "props/shrine",
        States = graph => graph.State(Workplace.Open, Offerings.AtShrine),
        Footprint = new(110, 44),
        StandPoints = [new(-40, -62, Direction.NorthEast), new(40, -62, Direction.NorthWest), new(0, -96, Direction.NorthEast)],
    };

    /// <summary>
    /// The farms name this pile as their Store, as does the hive in SleepingHive, so a change of
    /// its site alters the walk from all of them.
    /// </summary>
    public static StorePile FoodStore => StorePile.Of(VillageResourceType.Food, Sites.FoodStore, "props/food-store");

    public static StorePile WoodStore => StorePile.Of(VillageResourceType.Wood, Sites.WoodStore, "props/wood-store");

    public static StorePile StoneStore => StorePile.Of(VillageResourceType.Stone, Sites.StoneStore, "props/stone-store");

    /// <summary>
    /// The fire pit stays first, because Build keeps this order and the state of the weather is
    /// loaded with the pit.
    /// </summary>
    public static IEnumerable<PlacedObject> All =>
    [
        FirePit, BerryBush, Field, FishingSpot, WoodSource, StoneSource, ResearchTable, Shrine,
        FoodStore, WoodStore, StoneStore, LoveShack, Generator, SlimePool, SlimeCure, .. Huts, .. Hammocks, .. Patches,
    ];

    /// <summary>
    /// The list is filled at once, not lazily, so a second call builds a second full set of
    /// objects.
    /// </summary>
    public static IEnumerable<SceneObject> Build() => [.. All.Select(placed => placed.Build()), .. Sites.Torches.Select(Torch)];

    /// <summary>
    /// The post is there from the start and only its flame is switched: it turns active when the
    /// fire pit's step reaches StepCount, that is at step 6 of 6.
    /// </summary>
    private static SceneObject Torch(Site site)
    {
        // Held in a variable because the child that is added and the TargetObject that is switched
        // must be the same object.
        var light = Flames.Torch(height: 76);
        return new SceneObject("Torch").At(site).WithChildren(light).With(
            new SpriteRenderer("props/torch"),
            new SetActiveFromIntData { TargetObject = light, IntData = FirePit.Step, MinValueToBeActive = FirePit.StepCount });
    }
}

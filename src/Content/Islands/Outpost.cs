using Content.Crafting;
using Content.Objects;
using Content.Objects.Kinds;
using Marrowfen.GraphTasks.Actions;
using Marrowfen.Villages;
using Orvane.Data;
using Orvane.Utilities;

namespace Content.Islands;

/// <summary>
/// What every outer isle is settled with. Each thing is drawn as "{Art}/{thing}" and named by the term "Objects/{Island}.{ID}".
/// The food is the island's own.
/// </summary>
public sealed partial class Outpost
{
    /// <summary>The village's id.</summary>
    public required string Island { get; init; }

    /// <summary>
    /// The folder with hearth, wood-source, stone-source, research-table and shrine, and the five stages of food-store,
    /// love-shack and hut-1 to hut-5.
    /// </summary>
    public required string Art { get; init; }

    /// <summary>The folder with the five stages of wood-store and stone-store.</summary>
    public string StockArt { get; init; } = "props";

    public required Site HearthAt { get; init; }

    public required (Site Food, Site Wood, Site Stone) StoresAt { get; init; }

    public required (Site Wood, Site Stone) SourcesAt { get; init; }

    /// <summary>The amount in one load.</summary>
    public required (int Wood, int Stone) Yields { get; init; }

    public required Site ResearchAt { get; init; }

    public required Site ShrineAt { get; init; }

    /// <summary>The storm broke over Marrowfen, so it is set from the start.</summary>
    public BoolData WeatherUnlocked => Variables.Flag($"{Island}.FirePit", "WeatherUnlocked", start: true);

    public PlacedObject Hearth => new("FirePit")
    {
        Island = Island,
        At = HearthAt,
        Art = $"{Art}/hearth",
        Footprint = new(96, 40),
        Reach = new(-80, -45, 160, 115),
        Saves = [WeatherUnlocked],
        Dress = (look, _) => look.WithChildren(Flames.Campfire()),
        States = graph => graph.State(
            "Burning", state => state.Offer(Visits.WarmUp).Do(new TriggerWeatherUnlock { WeatherUnlocked = WeatherUnlocked })),
    };

    public StorePile FoodStore => StorePile.Of(VillageResourceType.Food, StoresAt.Food, $"{Art}/food-store", Island);

    public StorePile WoodStore => StorePile.Of(VillageResourceType.Wood, StoresAt.Wood, $"{StockArt}/wood-store", Island);

    public StorePile StoneStore => StorePile.Of(VillageResourceType.Stone, StoresAt.Stone, $"{StockArt}/stone-store", Island);

    public Source WoodSource => new("WoodSource")
    {
        Island = Island,
        At = SourcesAt.Wood,
        Art = $"{Art}/wood-source",
        Footprint = new(150, 44),
        Resource = VillageResourceType.Wood,
        Yield = Yields.Wood,
        Store = WoodStore,
    };

    public Source StoneSource => new("StoneSource")
    {
        Island = Island,
        At = SourcesAt.Stone,
        Art = $"{Art}/stone-source",
        Footprint = new(180, 60),
        Resource = VillageResourceType.Stone,
        Yield = Yields.Stone,
        Store = StoneStore,
    };

    public ResearchSpot ResearchTable => new("ResearchTable")
    {
        Island = Island,
        At = ResearchAt,
        Art = $"{Art}/research-table",
        Footprint = new(130, 40),
        States = graph => graph.State(Workplace.Open, Offerings.AtResearchTable),
    };

    public Shrine Shrine => new("Shrine")
    {
        Island = Island,
        At = ShrineAt,
        Art = $"{Art}/shrine",
        Footprint = new(110, 44),
        States = graph => graph.State(Workplace.Open, Offerings.AtShrine),
        StandPoints = [new(-40, -62, Direction.NorthEast), new(40, -62, Direction.NorthWest), new(0, -96, Direction.NorthEast)],
    };

    public IEnumerable<PlacedObject> All =>
    [
        Hearth, FoodStore, WoodStore, StoneStore, WoodSource, StoneSource, ResearchTable, Shrine, LoveShack,
        .. Huts, .. Hammocks,
    ];
}

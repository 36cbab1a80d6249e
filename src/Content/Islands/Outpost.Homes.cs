/*
 * Derives an outer isle's homes, and the population extenders that go with them, from the sites
 * and settings it is given. Huts holds the table of costs and passes each row to Hut, which picks
 * the site, the art and the split between wood and stone. The lists are built anew at each read,
 * and Extenders walks both Huts and Hammocks.
 */
using Content.Objects;
using Content.Objects.Kinds;
using Marrowfen.Features;
using Marrowfen.GameWorld;

namespace Content.Islands;

public sealed partial class Outpost
{
    private const int FinishedStage = 4;

    public required Site LoveShackAt { get; init; }

    /// <summary>Five, the cheapest first.</summary>
    public required IReadOnlyList<Site> HutsAt { get; init; }

    /// <summary>Three.</summary>
    public required IReadOnlyList<Site> HammocksAt { get; init; }

    /// <summary>Its huts are mostly of stone; otherwise mostly of wood.</summary>
    public bool BuildsInStone { get; init; }

    /// <summary>
    /// BuildsInStone is not read here: the shack costs 30 wood on either kind of isle.
    /// </summary>
    public BuildingSite LoveShack => new("LoveShack")
    {
        Island = Island,
        At = LoveShackAt,
        Art = $"{Art}/love-shack",
        Footprint = new(150, 56),
        StepCount = 16,
        Wood = 30,
        WhenBuilt = state => state.Unlock(FeatureType.Breeding).Describe("LoveShack_desc").Offer(Visits.PeekAtShack),
    };

    /// <summary>
    /// HutsAt needs at least five sites, as a shorter list makes this getter throw; a sixth would
    /// go unused.
    /// </summary>
    public IReadOnlyList<BuildingSite> Huts =>
    [
        Hut(1, steps: 24, walls: 40, trim: 0, level: 0, residents: 6),
        Hut(2, steps: 70, walls: 160, trim: 40, level: 0, residents: 8),
        Hut(3, steps: 150, walls: 450, trim: 150, level: 1, residents: 10),
        Hut(4, steps: 280, walls: 1000, trim: 400, level: 2, residents: 12),
        Hut(5, steps: 440, walls: 2000, trim: 900, level: 3, residents: 14),
    ];

    public IReadOnlyList<Hammock> Hammocks => Hammock.Row(HammocksAt.Select(site => site.Position), Island);

    /// <summary>For the village's definition.</summary>
    public IReadOnlyList<MaxPopulationExtender> Extenders =>
        [.. Huts.Select(hut => hut.Extender), .. Hammocks.Select(hammock => hammock.Extender)];

    /// <summary>
    /// Walls go to the isle's main material and trim to the other. Hut 3 costs 450 wood and 150
    /// stone, or the reverse where BuildsInStone is set.
    /// </summary>
    private BuildingSite Hut(int number, int steps, int walls, int trim, int level, int residents) => new($"Hut{number}")
    {
        Island = Island,
        At = HutsAt[number - 1],
        Art = $"{Art}/hut-{number}",
        Footprint = new(160, 60),
        StepCount = steps,
        Wood = BuildsInStone ? trim : walls,
        Stone = BuildsInStone ? walls : trim,
        TechLevel = level,
        Residents = residents,
        Stamina = 92,
        IsMaintained = true,
        Dress = (look, stage) => look.WithChildren(stage == FinishedStage ? [Flames.Glow(170, 0.45f).At(0, 10)] : []),
        WhenBuilt = state => state.Describe("Hut_desc"),
    };
}

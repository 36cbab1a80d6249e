/*
 * Describes where the tribe lives: the love shack, five huts and a row of hammocks. The shack and
 * the huts cannot be started before the fire pit is built, and the shack unlocks breeding when it
 * is finished. Huts and hammocks each carry an extender, and Extenders gathers these into one list
 * for the population limit.
 */
using Content.Objects;
using Content.Objects.Kinds;
using Marrowfen.Features;
using Marrowfen.GameWorld;

namespace Content.Islands.Main;

public static partial class MainObjects
{
    /// <summary>No families are started until it stands.</summary>
    public static BuildingSite LoveShack => new("LoveShack")
    {
        At = Sites.LoveShack,
        Art = "props/love-shack",
        Footprint = new(150, 56),
        StepCount = 8,
        Wood = 24,
        Requires = [FirePit.IsBuilt],
        NotYetThoughts = "FireFirst",
        WhenBuilt = state => state.Unlock(FeatureType.Breeding).Offer(Visits.PeekAtShack),
    };

    /// <summary>The first is a few minutes' work; the last is a day's, for a tribe that has studied construction.</summary>
    public static IReadOnlyList<BuildingSite> Huts =>
    [
        Hut(1, steps: 12, wood: 40, stone: 0, level: 0, residents: 6),
        Hut(2, steps: 60, wood: 150, stone: 30, level: 0, residents: 8),
        Hut(3, steps: 140, wood: 450, stone: 150, level: 1, residents: 10),
        Hut(4, steps: 260, wood: 1000, stone: 400, level: 2, residents: 14),
        Hut(5, steps: 420, wood: 2000, stone: 900, level: 3, residents: 16),
    ];

    /// <summary>
    /// Only the sites' positions are passed on; Row makes the hammocks from them in one call.
    /// </summary>
    public static IReadOnlyList<Hammock> Hammocks => Hammock.Row(Sites.Hammocks.Select(site => site.Position));

    /// <summary>
    /// Huts come first, then hammocks. The five huts alone house 6 + 8 + 10 + 14 + 16 = 54.
    /// </summary>
    public static IReadOnlyList<MaxPopulationExtender> Extenders =>
        [.. Huts.Select(hut => hut.Extender), .. Hammocks.Select(hammock => hammock.Extender)];

    /// <summary>
    /// Numbers start at 1 and sites at 0, so hut 3 stands at Sites.Huts[2] with the art
    /// "props/hut-3". The glow belongs to stage 4 alone.
    /// </summary>
    private static BuildingSite Hut(int number, int steps, int wood, int stone, int level, int residents) => new($"Hut{number}")
    {
        At = Sites.Huts[number - 1],
        Art = $"props/hut-{number}",
        Footprint = new(160, 60),
        StepCount = steps,
        Wood = wood,
        Stone = stone,
        TechLevel = level,
        Residents = residents,
        Requires = [FirePit.IsBuilt],
        NotYetThoughts = "FireFirst",
        Stamina = 92,
        IsMaintained = true,
        Dress = (look, stage) => look.WithChildren(stage == 4 ? [Flames.Glow(radius: 170, intensity: 0.45f).At(0, 10)] : []),
        WhenBuilt = state => state.Describe("Hut_desc"),
    };
}

/*
 * Builds five extenders, for Spirituality levels 1 to 5, each adding 20 energy, so 5 * 20 = 100
 * with all of them.
 */
using Marrowfen.Players;

namespace Content.Definitions;

public static class EnergyExtenders
{
    /// <summary>One for each level of Spirituality; together they double the meter.</summary>
    public static IReadOnlyList<EnergyExtenderDefinition> All => [.. Enumerable.Range(1, 5).Select(ForSpirituality)];

    /// <summary>
    /// The level goes into key and id alike, which keeps the five distinct.
    /// </summary>
    private static EnergyExtenderDefinition ForSpirituality(int level) => Assets.Shared(
        $"Spirituality{level}",
        () => new VillageSpiritualityEnergyExtenderDefinition
        {
            Id = $"Spirituality{level}",
            SpiritualityLevel = level,
            EnergyIncrease = 20,
        });
}

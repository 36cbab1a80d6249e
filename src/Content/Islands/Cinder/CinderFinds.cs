/*
 * Gathers what can be found on the island: cracks, keepsakes that lie in the open, two collections
 * and the pool of rewards. The twelve pieces of the collections are split in two: InTheOpen names
 * three to be picked up, and Pieces puts the rest into the pool. A piece is therefore moved from
 * one way of finding it to the other by changing InTheOpen alone.
 */
using Content.Crafting;
using Content.Finds;
using Marrowfen.Cracks;
using Marrowfen.Features.Collections;
using static Content.Finds.IslandFinds;

namespace Content.Islands.Cinder;

/// <summary>The cracks of Cinderreach run out under the lagoon, so the dolphin explores them from the other end.</summary>
public static class CinderFinds
{
    /// <summary>
    /// Read by the index of the crack, as DiveSpots is, so each site in CinderSites.Cracks needs an
    /// entry in both; a missing one throws when All is read.
    /// </summary>
    private static readonly int[] RechargeMinutes = [19, 61, 127];

    public static CollectionGroupDefinition Reef => Collection(
        "Reef", CinderObjects.Island, ["urchin", "seafan", "braincoral", "seahorse", "sharktooth", "blackpearl"]);

    public static CollectionGroupDefinition Firestones => Collection(
        "Firestones",
        CinderObjects.Island,
        ["lavabomb", "olivine", "desertrose", "glasstear", "geode", "fireopal"],
        Crack.Opened);

    /// <summary>
    /// The cracks are numbered from 1, so site 0 is "Crack1". Zip stops at the shorter list: a
    /// piece in InTheOpen without a site in CinderSites.Keepsakes would get no keepsake, and would
    /// be missing from the pool as well.
    /// </summary>
    public static IslandFinds All => new()
    {
        Cracks =
        [
            .. CinderSites.Cracks.Select((site, index) => new Crack($"Crack{index + 1}")
            {
                Island = CinderObjects.Island,
                At = site,
                Art = "cinder/crack",
                DiveSpot = CinderSites.DiveSpots[index],
                RechargeMinutes = RechargeMinutes[index],
            }),
        ],
        Keepsakes = [.. CinderSites.Keepsakes.Zip(InTheOpen, (site, piece) => new Keepsake(piece) { At = site })],
        Collections = [Reef, Firestones],
        Rewards = [.. Everyday, .. Pieces],
    };

    /// <summary>
    /// Picks by position, so reordering the names in Reef or Firestones changes which pieces lie in
    /// the open.
    /// </summary>
    private static CollectionItemDefinition[] InTheOpen => [Reef.Items[0], Reef.Items[1], Firestones.Items[0]];

    private static IEnumerable<CrackRewardPoolItem> Everyday =>
    [
        Blank(8),
        Currency("FD", 18, 100, 150, 250),
        Currency("TP", 18, 150, 300, 500),
        Currency("LS", 10, 1, 2, 2, 3),
        Currency("LS", 1, 12),
        Material(CinderItems.Coral, 5, 1, 2),
        Material(CinderItems.Pumice, 5, 2, 3),
        Material(CinderItems.Sulphur, 3, 1, 2),
        Material(Items.Pearl, 4),
    ];

    /// <summary>
    /// Except compares by equality, and Reef and Firestones are read anew here, so this relies on
    /// each read giving equal items. It also drops duplicates.
    /// </summary>
    private static IEnumerable<CrackRewardPoolItem> Pieces =>
        Reef.Items.Concat(Firestones.Items).Except(InTheOpen).Select(piece => Piece(piece, 7));
}

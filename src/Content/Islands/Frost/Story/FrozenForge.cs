/*
 * Sets up the puzzle that opens crafting: a block of ice must be cleared before the forge beneath
 * it can be built. Ice is thawed twice and then shoved in a joint effort, after which it hides
 * itself. Forge lists Ice.IsSatisfied in Requires, which puts the two in order.
 */
using Content.Objects;
using Content.Objects.Kinds;
using Content.Puzzles;
using Content.Puzzles.Wants;
using Content.Scenery;
using Marrowfen.Features;

namespace Content.Islands.Frost.Story;

/// <summary>Takes fire and two pairs of hands, and opens crafting.</summary>
public static class FrozenForge
{
    /// <summary>
    /// The finished forge's stage, matching frost/forge-4 in the picture; smoke and glow are added
    /// at this stage only.
    /// </summary>
    private const int Standing = 4;

    public static Puzzle Puzzle => new(nameof(FrozenForge))
    {
        Steps = [Ice.Met("Thawed"), Ice.Met("Shoved"), Forge.IsBuilt],
        Reward = 20,
        Pieces = [Ice, Forge],
        Picture = new(FrostPuzzles.Day, new("frost/forge-0", "frost/forge-4"), new("frost/forge-ice-0", null, 0, -30)),
    };

    public static PlacedObject Ice => new("ForgeIce")
    {
        At = FrostSites.Forge + new Vector2(0, -36),
        Art = "frost/forge-ice",
        Wants =
        [
            new Flame("Thawed") { Times = 2, Stages = [0, 1] },
            new JointEffort("Shoved", Labour.Quarrying) { Stages = [2] },
        ],
        WhenSatisfied = state => state.Visible(false),
    };

    /// <summary>
    /// NotYetThoughts joins the ice's name to its first want, so check it when either is renamed.
    /// </summary>
    public static BuildingSite Forge => new("CraftingHut")
    {
        Island = FrostObjects.Island,
        At = FrostSites.Forge,
        Art = "frost/forge",
        Footprint = new(170, 60),
        StepCount = 24,
        Wood = 36,
        Stone = 16,
        Stamina = 95,
        Requires = [Ice.IsSatisfied],
        NotYetThoughts = "ForgeIce_Thawed",
        Launches = FeatureType.Crafting,
        Dress = (look, stage) => look.WithChildren(
            stage == Standing ? [Ambience.Smoke(16, 150).At(34, 148), Flames.Glow(240, 0.6f)] : []),
        WhenBuilt = Doorways.CraftingHut,
    };
}

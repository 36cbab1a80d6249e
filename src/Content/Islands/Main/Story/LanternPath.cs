/*
 * Defines three lanterns to be lit at night and the torch rack that appears with the first fire.
 * The steps read the lanterns by index, and the beacon requires all of them, so adding a lantern
 * here also delays the beacon.
 */
using Content.Crafting;
using Content.Objects;
using Content.Puzzles;
using Content.Puzzles.Wants;
using Content.Villagers.Life;

namespace Content.Islands.Main.Story;

/// <summary>Teaches the torch, the night, and the first errand with a crafted item.</summary>
public static class LanternPath
{
    /// <summary>
    /// A stem without a stage: the picture appends -0 for unlit and -1 for lit. In Lantern, the
    /// left side of Art = Art is the object's property and the right side is this constant.
    /// </summary>
    private const string Art = "puzzles/lantern";

    public static Puzzle Puzzle => new(nameof(LanternPath))
    {
        Steps = [Lanterns[0].IsSatisfied, Lanterns[1].IsSatisfied, Lanterns[2].Met("Oiled"), Lanterns[2].IsSatisfied],
        Reward = 10,
        Pieces = [Rack, .. Lanterns],
        Picture = new(
            MainPuzzles.Evening,
            new(Art + "-0", Art + "-1", 0, 30),
            new(Art + "-0", Art + "-1", -85, 0),
            new(Art + "-0", Art + "-1", 85, 0)),
    };

    /// <summary>
    /// Only the third asks for oil as well, which is why it has two steps in the puzzle and the
    /// others one.
    /// </summary>
    public static IReadOnlyList<PlacedObject> Lanterns =>
        [Lantern(1), Lantern(2), Lantern(3, new Delivery("Oiled", Items.Oil) { Stages = [0] })];

    /// <summary>
    /// Hidden until the fire pit is built, then shown at stage 1, where Dress adds the flame.
    /// Burning has no way back.
    /// </summary>
    public static TorchRack Rack => new()
    {
        At = Sites.TorchRack,
        Art = "props/torch-rack",
        Footprint = new(40, 20),
        Dress = (look, stage) => look.WithChildren(stage == 1 ? [Flames.Torch(height: 88)] : []),
        States = graph => graph
            .State("Cold", state => state.Visible(false).When(MainObjects.FirePit.IsBuilt.Check, "Burning"))
            .State("Burning", state => state.Visible(true).Show(1)),
    };

    /// <summary>
    /// The extra wants go ahead of the flame; for lanterns 1 and 2 the array is empty and the flame
    /// stands alone. Numbers run from one, so 3 takes Sites.Lanterns[2].
    /// </summary>
    private static PlacedObject Lantern(int number, params Want[] first) => new($"Lantern{number}")
    {
        At = Sites.Lanterns[number - 1],
        Art = Art,
        Term = "Lantern",
        Footprint = new(44, 22),
        Wants = [.. first, new Flame("Lit") { Stages = [0], During = Hours.Night }],
        Dress = (look, stage) => look.WithChildren(stage == 1 ? [Flames.Glow(340, 0.85f).At(0, 40)] : []),
        WhenSatisfied = state => state.Show(1).Describe("Lantern_done"),
    };
}

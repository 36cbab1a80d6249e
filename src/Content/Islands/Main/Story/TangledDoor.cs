/*
 * Declares a chain of conditions across three vines, a crypt and a key. The crypt's first want
 * awaits all three vines, and its second takes a charm. The key awaits that second want, and its
 * haul to the crypt meets the third. The pieces refer to one another through properties that build
 * new objects at each read, so these references must not form a circle.
 */
using Content.Behaviours;
using Content.Crafting;
using Content.Effects;
using Content.Objects;
using Content.Objects.Kinds;
using Content.Puzzles;
using Content.Puzzles.Wants;
using Content.Sounds;
using Content.Villagers;
using Content.Villagers.Life;
using Engine.Graphics;
using Marrowfen.Features;

namespace Content.Islands.Main.Story;

/// <summary>Every vine that is cleared flings its curse at the tribe. Opens the crypt.</summary>
public static class TangledDoor
{
    /// <summary>
    /// Tangled and Revealed hold the crypt at stage 0 and KeyUsed at 1, so this is the stage after
    /// the last want.
    /// </summary>
    private const int Open = 2;

    public static Puzzle Puzzle => new(nameof(TangledDoor))
    {
        Steps = [.. Vines.Select(vine => vine.IsSatisfied), Crypt.Met("Revealed"), Crypt.Met("KeyUsed")],
        Reward = 25,
        Pieces =
        [
            Crypt,
            .. Vines,
            Key,
            Collectable.Patch(Items.Lily, Sites.Crypt + new Vector2(75, -130), minutes: 60, once: Crypt.IsSatisfied),
        ],
        Picture = new(
            MainPuzzles.Meadow,
            new("puzzles/crypt-0", "puzzles/crypt-2"),
            new("puzzles/cursed-vine-0", "puzzles/cursed-vine-1", -120, -40),
            new("puzzles/cursed-vine-0", "puzzles/cursed-vine-1", 130, -40)),
    };

    public static IReadOnlyList<PlacedObject> Vines => [Vine(1), Vine(2), Vine(3)];

    public static PlacedObject Crypt => new("Crypt")
    {
        At = Sites.Crypt,
        Art = "puzzles/crypt",
        Footprint = new(220, 64),
        Launches = FeatureType.Crypt,
        Wants =
        [
            new Awaiting("Tangled", [.. Vines.Select(vine => vine.IsSatisfied)]) { Stages = [0] },
            new Delivery("Revealed", Items.Charm) { Stages = [0] },
            new Want("KeyUsed") { Stages = [1] },
        ],
        WhenSatisfied = state => state.Show(Open).Describe("Crypt_done").Sound(Sfx.StoneSlide).Unlock(FeatureType.Crypt),
    };

    /// <summary>
    /// Reads Crypt while it is being built. If Crypt read Key in turn, the two getters would call
    /// each other until the stack overflowed; Crypt's KeyUsed is therefore a bare want, which the
    /// haul meets by name.
    /// </summary>
    public static PlacedObject Key => new("CryptKey")
    {
        At = Sites.CryptKey,
        Art = "puzzles/key",
        Reach = new(-45, -28, 90, 80),
        Wants =
        [
            Awaiting.Unseen(Crypt.Met("Revealed")),
            new Haul("Found", Carried.Item("CryptKey", Sprite.Load("puzzles/key")), to: Crypt, meets: "KeyUsed")
            {
                Appears = Hours.Morning,
                MinAge = 0,
            },
        ],
        Dress = (look, _) => look.WithChildren(Particles.Twinkle().At(0, 16).Shining()),
        WhenSatisfied = state => state.Visible(false),
    };

    /// <summary>
    /// Numbers run from 1 while the list of sites starts at 0, so Vine(3) stands at
    /// CryptTentacles[2]. The three IDs differ but share one Term.
    /// </summary>
    private static PlacedObject Vine(int number) => new($"CryptTentacle{number}")
    {
        At = Sites.CryptTentacles[number - 1],
        Art = "puzzles/cursed-vine",
        Term = "CryptTentacle",
        Wants =
        [
            new Toil("CurseCleared", Labour.Praying)
            {
                Stages = [0],
                Wearing = Headdress.Spirit,
                Bareheaded = steps => steps.WalkToDropTarget().Play(Clips.Explore, 4, "CryptTentacle_touched").LooseACurse(),
                Afterwards = steps => steps.LooseACurse(),
            },
        ],
        WhenSatisfied = state => state.Show(1).Rename("CryptTentacle_flower").Describe("CryptTentacle_done"),
    };
}

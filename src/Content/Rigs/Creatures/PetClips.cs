/*
 * Names the pets' clips for the game and wraps them as animation definitions, with Of making
 * single clips and Moves grouping them by kind of movement. Both go through Assets.Shared, so the
 * key decides which definition a caller gets. The clip names must match those the rigs register.
 */
using Marrowfen.BaseInteractiveObjects;
using Orvane.Utilities;

namespace Content.Rigs.Creatures;

/// <summary>What the lemur and the dolphin can be told to play. They face west, or east by mirroring.</summary>
public static class PetClips
{
    public static AnimationDefinition Idle => Of("idle");
    public static AnimationDefinition LemurDig => Of("dig");
    public static AnimationDefinition LemurCheer => Of("cheer");
    public static AnimationDefinition DolphinTrick => Of("trick");
    public static AnimationDefinition DolphinDive => Of("dive");

    /// <summary>
    /// The lemur has no swimming clip, so it walks through water, with lower speed figures than on
    /// land.
    /// </summary>
    public static MoveSpeedAnimationDefinition LemurMoves => Moves("Lemur",
        new(MoveType.Walk, Of("walk"), 42, 50), new(MoveType.Run, Of("run"), 115, 130), new(MoveType.Swim, Of("walk"), 28, 32));

    public static MoveSpeedAnimationDefinition DolphinMoves => Moves("Dolphin",
        new(MoveType.Walk, Of("swim"), 60, 75), new(MoveType.Run, Of("swim"), 110, 130), new(MoveType.Swim, Of("swim"), 60, 75));

    private static MoveSpeedAnimationDefinition Moves(
        string pet, params MoveSpeedAnimationDefinition.MoveTypeAnimationPair[] moves) =>
        Assets.Shared($"PetClips/{pet}Moves", () => new MoveSpeedAnimationDefinition { MoveTypeAnimations = moves });

    /// <summary>
    /// The key holds the clip name alone, so both pets share one "idle" definition; that works
    /// because nothing in it belongs to a particular pet.
    /// </summary>
    private static AnimationDefinition Of(string clip) => Assets.Shared($"PetClips/{clip}", () => new AnimationDefinition
    {
        AnimationProperties = new AnimationProperties
        {
            AnimationName = clip,
            DirectionalAnimations = [new(Direction.West, clip), new(Direction.East, clip, FlipX: true)],
        },
    });
}

/*
 * Builds the dolphin's rig with its clips for idling, swimming, a somersault and a dive. Figure
 * lays out bones and pictures, Paddle adds the tail stroke and moving water that the clips share,
 * and the clips address both by bone name, so a renamed bone must be renamed in them too.
 */
using Engine.Graphics;
using Engine.Skeletons;
using Engine.Tweening;

namespace Content.Rigs.Creatures;

/// <summary>The origin is on the surface of the water.</summary>
public static class DolphinRig
{
    /// <summary>
    /// Key times are fractions of the clip: the trick's splash event at 0.72 of 2.2 comes at about
    /// 1.58. The trick ends at -360, a full turn, and so matches its start. In the dive the body is
    /// invisible from 0.4 to 0.62, which hides its swing from 65 to -45 degrees.
    /// </summary>
    public static Rig Rig => Assets.Shared("Rigs/Dolphin", () => Figure()
        .Clip("idle", 2.6f, c => Paddle(c, 7)
            .Hold("body", Channel.Rotation, -12).Wave("body", Channel.Y, 2).Sway("body", 3, lag: 0.2f))
        .Clip("swim", 1.3f, c => Paddle(c, 15).Wave("body", Channel.Y, 4).Sway("body", -9, lag: -0.25f))
        .Clip("trick", 2.2f, c => Paddle(c, 12, beats: 3).Switch("blink", 0.35f, 0.85f)
            .Lift("body", (0, 0), (0.18f, -12), (0.47f, 84, Ease.OutQuad), (0.76f, -12, Ease.InQuad), (1, 0))
            .Turn("body", (0, 0), (0.2f, -50), (0.76f, -320, Ease.Linear), (1, -360, Ease.OutQuad))
            .Fade("body", (0.72f, 1), (0.78f, 0.35f), (0.92f, 1)).Event("splash", 0.72f)
            .Switch("splash", 0.7f).Grow("splash", (0.7f, 0.3f), (0.86f, 1.4f, Ease.OutBack)).Fade("splash", (0.84f, 1), (1, 0)))
        .Clip("dive", 2.4f, c => Paddle(c, 18, beats: 3).Turn("body", (0, 0), (0.25f, 65), (0.5f, 65), (0.6f, -45), (1, 0))
            .Lift("body", (0, 0), (0.1f, 8), (0.35f, -10), (0.65f, -14), (0.85f, 6), (1, 0))
            .Fade("body", (0.2f, 1), (0.4f, 0), (0.62f, 0), (0.8f, 1)).Event("splash", 0.22f)
            .Switch("splash", 0.2f, 0.55f).Grow("splash", (0.2f, 0.3f), (0.4f, 1.1f, Ease.OutBack))
            .Fade("splash", (0.38f, 1), (0.55f, 0)))
        .Build());

    /// <summary>
    /// Ripple and water are not children of the body, so they stay at the surface when it leaps or
    /// dives. The splash picture shows only while its switch is on.
    /// </summary>
    private static RigBuilder Figure()
    {
        var art = SpriteSheet.Load("creatures/dolphin");
        return CreatureRig.Blinking("Dolphin", new Rect(-80, -70, 160, 220))
            .Piece("ripple", art["ripple"], y: -2)
            .Bone("body", y: 5).Bone("tail", "body", 21, -0.5f, -6).Bone("fluke", "tail", 18)
            .Seamless(art, ("fluke", "fluke"), ("tail", "tail"), ("body", "body"))
            .Eyes("body", art, "eye").Piece("flipper", art["flipper"], "body", -14, -6)
            .Piece("water", art["water"], y: -1)
            .Bone("splash").Picture("splash", art["splash"], "splash");
    }

    /// <summary>
    /// The fluke swings 1.4 times as far as the tail and a little later, 21 degrees for 15. The
    /// ripple is transparent at both ends, which hides its jump back to small size.
    /// </summary>
    private static ClipBuilder Paddle(ClipBuilder c, float degrees, int beats = 1) => c
        .Sway("tail", degrees, beats).Sway("fluke", degrees * 1.4f, beats, 0.15f).Sway("flipper", 12, beats)
        .Wave("water", Channel.X, 3).Grow("ripple", (0, 0.8f), (1, 1.35f, Ease.OutQuad))
        .Fade("ripple", (0, 0), (0.2f, 1), (1, 0));
}

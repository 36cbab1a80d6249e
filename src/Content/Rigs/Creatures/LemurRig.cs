/*
 * Builds the lemur's rig, shared under one key, with a tail made of a chain of identical rings.
 * Figure creates the bones, the clips layer WaveTail and sometimes Sit under their own movements,
 * and both helpers find bones by the names Figure gave them. TailRings drives the loops that
 * build, draw and wave the tail.
 */
using Engine.Graphics;
using Engine.Skeletons;
using Engine.Tweening;

namespace Content.Rigs.Creatures;

public static class LemurRig
{
    private const int TailRings = 5;

    /// <summary>
    /// Each angle is relative to the ring before, so they add up along the tail: -48, -22, 0, -8,
    /// -50. There must be at least TailRings entries, or Figure fails on the index.
    /// </summary>
    private static readonly float[] TailCurl = [-48, 26, 22, -8, -42];

    /// <summary>
    /// In walk an arm swings with the leg of the opposite side; in run both arms go one way and
    /// both legs the other, slightly apart. Cheer starts and ends at the same squash and arm angles
    /// so that it can repeat.
    /// </summary>
    public static Rig Rig => Assets.Shared("Rigs/Lemur", () => Figure()
        .Clip("idle", 3.2f, c => Sit(WaveTail(c, 7)).Wave("body", Channel.ScaleY, 0.02f, cycles: 2)
            .Turn("head", (0.2f, 0), (0.28f, 16, Ease.OutBack), (0.55f, 16), (0.63f, -10), (0.9f, 0)))
        .Clip("walk", 0.6f, c => WaveTail(c, 6).Sway("arm", 30).Sway("far arm", -30).Sway("leg", -26).Sway("far leg", 26)
            .Wave("body", Channel.Y, 0.8f, cycles: 2).Sway("head", 3, 2, 0.2f))
        .Clip("run", 0.45f, c => WaveTail(c, 10).Hold("tail0", Channel.Rotation, -25)
            .Lift("body", (0, 0), (0.4f, 11, Ease.OutQuad), (0.8f, 0, Ease.InQuad))
            .Sway("body", -14, lag: -0.1f).Sway("head", 10, lag: -0.1f)
            .Sway("arm", -48, lag: 0.15f).Sway("far arm", -48, lag: 0.22f).Sway("leg", 48).Sway("far leg", 48, lag: 0.07f))
        .Clip("dig", 0.9f, c => WaveTail(c, 9)
            .Hold("body", Channel.Rotation, 20).Hold("body", Channel.Y, -2).Sway("head", 5, cycles: 3)
            .Hold("leg", Channel.Rotation, -20).Hold("far leg", Channel.Rotation, -20).Sway("arm", 45, cycles: 3)
            .Sway("far arm", -45, cycles: 3))
        .Clip("cheer", 0.7f, c => Sit(WaveTail(c, 12)).Lift("root", (0.1f, 0), (0.45f, 16, Ease.OutQuad), (0.8f, 0, Ease.InQuad))
            .Squash("root", (0, 0.88f), (0.25f, 1.08f), (0.75f, 1), (1, 0.88f)).Switch("blink")
            .Turn("arm", (0, -30), (0.45f, -110), (1, -30)).Turn("far arm", (0, -40), (0.45f, -125), (1, -40)))
        .Build());

    private static RigBuilder Figure()
    {
        var art = SpriteSheet.Load("creatures/lemur");
        var rig = CreatureRig.Blinking("Lemur", new Rect(-50, -10, 125, 110)).Bone("body", y: 19);
        for (var i = 0; i < TailRings; i++)
        {
            // The first ring is fixed to the body; each later one sits 10 units along its
            // predecessor, which must already be named.
            rig.Bone($"tail{i}", i == 0 ? "body" : $"tail{i - 1}", i == 0 ? 13 : 0, i == 0 ? 3 : 10, TailCurl[i]);
        }

        // The art is listed from the tip back to tail0, the reverse of the order in which the
        // bones were made.
        return rig.Bone("tip", $"tail{TailRings - 1}", y: 10, rotation: -50)
            .Seamless(art, [("tip", "tip"), .. Enumerable.Range(0, TailRings).Reverse().Select(i => ($"tail{i}", "tail"))])
            .Piece("far arm", art["arm"], "body", -12, -1).Piece("far leg", art["leg"], "body", 5, -1)
            .Picture("body", art["body"])
            .Piece("leg", art["leg"], "body", 9, -3).Piece("arm", art["arm"], "body", -7, -3)
            .Piece("head", art["head"], "body", -14, 3).Eyes("head", art, "eyes");
    }

    /// <summary>
    /// Each ring lags 0.12 of a cycle behind its parent, 0.48 by the fifth, so the swing travels
    /// down the tail instead of moving it as one piece.
    /// </summary>
    private static ClipBuilder WaveTail(ClipBuilder c, float degrees) =>
        Enumerable.Range(0, TailRings).Aggregate(c, (clip, i) => clip.Sway($"tail{i}", degrees, lag: 0.12f * i));

    /// <summary>
    /// The head's 42 cancels the body's -42, so the face stays level while the lemur sits up.
    /// </summary>
    private static ClipBuilder Sit(ClipBuilder c) => c.Hold("body", Channel.Rotation, -42).Hold("body", Channel.Y, -3)
        .Hold("head", Channel.Rotation, 42).Hold("tail0", Channel.Rotation, 30)
        .Hold("arm", Channel.Rotation, 36).Hold("far arm", Channel.Rotation, 32)
        .Hold("leg", Channel.Rotation, -22).Hold("far leg", Channel.Rotation, -24);
}

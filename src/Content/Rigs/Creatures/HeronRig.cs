/*
 * Builds the heron's skeleton and its named clips, and hands the finished rig to Assets.Shared
 * under a single key. Figure joins bones and art; each clip then starts from a ClipBuilder, passes
 * it through helpers such as Rest, Flap, Stride, Stoop and Tuck, and adds movements of its own.
 * The helpers address bones by name, so a bone renamed in Figure must be renamed in them too.
 * Several layers may write the same rotation, as Stride and Stoop do for the thighs, so the poses
 * are meant as contributions and not as final angles.
 */
using Engine.Graphics;
using Engine.Skeletons;
using Engine.Tweening;

namespace Content.Rigs.Creatures;

/// <summary>The bone "frogattach" lies between the tips of the bill.</summary>
public static class HeronRig
{
    /// <summary>
    /// Key times are fractions of the clip, whatever its length. Some clips are made to follow one
    /// another: take_off ends fully tucked, fly stays tucked, and land starts tucked and lets go by
    /// 0.55. Likewise grab_frog leaves the jaw at 14 degrees, where eat_frog picks it up. Change
    /// such matching ends together or the bird will jump between clips.
    /// </summary>
    public static Rig Rig => Assets.Shared("Rigs/Heron", () => Figure()
        .Clip("idle_1", 4, c => Rest(c).Turn("head", (0.3f, 0), (0.34f, -14), (0.6f, -14), (0.64f, 6), (0.9f, 0)))
        .Clip("idle_2_yawn", 2.2f, c => Rest(c).Turn("head", (0, 0), (0.35f, -45), (0.7f, -50), (1, 0))
            .Turn("jaw", (0.15f, 0), (0.4f, 38), (0.7f, 42), (0.8f, 0)).Turn("neck", (0, 0), (0.4f, -18), (1, 0))
            .Switch("blink", 0.2f, 0.8f))
        .Clip("idle_3_peck", 1.6f, c =>
            Stoop(c, (0, 0), (0.15f, -0.12f), (0.3f, 1, Ease.InCubic), (0.42f, 0.8f), (0.52f, 1), (1, 0)))
        .Clip("take_off", 0.8f, c => Flap(c, beats: 2)
            .Switch("flying", 0.25f).Lift("body", (0, 0), (0.25f, -7), (0.6f, 4), (1, 0))
            .Drive("body", Channel.Rotation, t => -18 * MathF.Sin(MathF.PI * t)).Tuck((0.3f, 0), (1, 1)))
        .Clip("fly", 0.9f, c => Flap(c, beats: 1).Switch("flying").Wave("body", Channel.Y, 3, lag: 0.25f).Tuck((0, 1)))
        .Clip("land", 1, c => Flap(c, beats: 3).Switch("flying", 0, 0.8f).Turn("body", (0, 0), (0.4f, -24), (1, 0))
            .Lift("body", (0.6f, 0), (0.8f, -4), (1, 0)).Tuck((0, 1), (0.55f, 0)))
        .Clip("walk", 1.1f, c => Stride(c).Sway("neck", 8, cycles: 2).Sway("head", -8, cycles: 2))
        .Clip("stalk", 1.5f, c => Stoop(Stride(c), (0, 0.4f)).Sway("neck", 3, cycles: 2))
        .Clip("grab_frog", 0.8f, c =>
            Stoop(c, (0, 0.9f), (0.15f, 1), (0.35f, 1), (1, 0, Ease.OutBack)).Turn("jaw", (0, 30), (0.2f, 14)))
        .Clip("eat_frog", 3, c => c.Turn("head", (0, 0), (0.12f, -65, Ease.OutBack), (0.5f, -60), (0.7f, 0))
            .Turn("jaw", (0, 14), (0.2f, 40), (0.28f, 0, Ease.InCubic)).Switch("blink", 0.27f, 0.6f)
            .Keys("throat", Channel.ScaleX, (0.27f, 1), (0.35f, 1.35f), (0.48f, 1))
            .Squash("body", (0.5f, 1), (0.58f, 0.93f), (0.7f, 1)))
        .Build());

    /// <summary>
    /// The "flying" switch trades the folded wing on the body for the two spread ones, so a clip
    /// that flaps must also turn it on.
    /// </summary>
    private static RigBuilder Figure()
    {
        var art = SpriteSheet.Load("creatures/heron");
        var rig = CreatureRig.Blinking("Heron", new Rect(-80, -20, 160, 150))
            .Bone("body", y: 47).Bone("neck", "body", -11, 5, 24).Bone("throat", "neck", y: 17, rotation: -42)
            .Bone("head", "throat", y: 17, rotation: 18).Bone("frogattach", "head", -25, -4)
            .Bone("far wing", "body", -3, 9, 14).Bone("wing", "body", 0, 4).Picture("far wing", art["wing"], "flying");
        // These prefixes make up the bone names "far thigh", "near shank" and so on, which Stride,
        // Stoop and Tuck spell out again.
        foreach (var (leg, x) in ((string, float)[])[("far", -2), ("near", 5)])
        {
            rig.Piece($"{leg} thigh", art["thigh"], "body", x, -7, 6)
                .Piece($"{leg} shank", art["shank"], $"{leg} thigh", y: -19, rotation: -8);
        }

        return rig.Piece("crest", art["crest"], "head", 3, 8).Piece("jaw", art["jaw"], "head", -8, 1)
            .Seamless(art, ("body", "body"), ("neck", "neck"), ("throat", "throat"), ("head", "head"))
            .Piece("bill", art["bill"], "head", -9, 2).Eyes("head", art, "eye")
            .Picture("body", art["wing-folded"], "!flying").Picture("wing", art["wing"], "flying");
    }

    /// <summary>
    /// Neck and throat sway in opposite directions, which keeps the head nearly still above them.
    /// </summary>
    private static ClipBuilder Rest(ClipBuilder c) =>
        c.Wave("body", Channel.ScaleY, 0.015f, cycles: 2).Sway("neck", 3).Sway("throat", -4, lag: 0.1f).Sway("crest", 7, 2, 0.2f);

    /// <summary>
    /// Height scale follows a cosine: the near wing goes from 0.15 + 0.85 = 1 at the start of a
    /// beat to 0.15 - 0.85 = -0.7 halfway, where the negative scale turns it over for the
    /// downstroke. Whole beats end where they began, so clips can loop or join.
    /// </summary>
    private static ClipBuilder Flap(ClipBuilder c, int beats) => c
        .Wave("wing", Channel.Rotation, 8, beats, 0.2f).Wave("far wing", Channel.Rotation, 8, beats, 0.2f)
        .Drive("wing", Channel.ScaleY, t => 0.15f + 0.85f * MathF.Cos(MathF.Tau * beats * t))
        .Drive("far wing", Channel.ScaleY, t => 0.2f + 0.7f * MathF.Cos(MathF.Tau * beats * t));

    private static ClipBuilder Stride(ClipBuilder c)
    {
        foreach (var (leg, lag) in ((string, float)[])[("far", 0), ("near", 0.5f)])
        {
            // Only the positive half of the wave counts. With lag 0 the leg is up from 0.25 to
            // 0.75 and highest at 0.5; with lag 0.5 it is up for the other half, so one foot stays
            // down while the other swings.
            float Raised(float t) => Math.Max(0, -MathF.Cos(MathF.Tau * (t - lag)));
            c.Sway($"{leg} thigh", 15, lag: lag)
                .Drive($"{leg} thigh", Channel.Rotation, t => 22 * Raised(t))
                .Drive($"{leg} shank", Channel.Rotation, t => -70 * Raised(t));
        }

        // Two bobs to a stride, one for each leg's step.
        return c.Wave("body", Channel.Y, 1, cycles: 2, lag: -0.25f);
    }

    /// <summary>At 1 the bill is on the ground.</summary>
    private static ClipBuilder Stoop(ClipBuilder c, params Keyframe[] depth) => c.Blend(depth,
        ("body", 32), ("far thigh", -32), ("near thigh", -32), ("neck", 48), ("throat", 62), ("head", -78), ("crest", 20));

    /// <summary>At 1 the legs trail and the neck is drawn in.</summary>
    private static ClipBuilder Tuck(this ClipBuilder c, params Keyframe[] depth) =>
        c.Blend(depth, ("far thigh", 68), ("near thigh", 74), ("far shank", 14), ("near shank", 12), ("neck", 52),
            ("throat", -22), ("head", -28));

    /// <summary>
    /// One depth curve scales a whole pose, so its bones move in step: at 0.4, Stoop turns the neck
    /// 48 * 0.4 = 19.2 degrees. Depth may leave 0 to 1; the peck's -0.12 draws the bird back first.
    /// In Stoop the thighs' -32 cancels the body's 32 at any depth, which keeps the legs from
    /// tipping with the body.
    /// </summary>
    private static ClipBuilder Blend(this ClipBuilder c, Keyframe[] depth, params (string Bone, float Degrees)[] pose) =>
        pose.Aggregate(c, (clip, turn) => clip.Drive(turn.Bone, Channel.Rotation, t => turn.Degrees * Keyframe.Sample(t, depth)));
}

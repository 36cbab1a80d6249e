/*
 * Samples a move over its loop and writes it into a clip as seen from one view. Bake poses a new
 * BodyPose for each sample, and FlatPose flattens it with the shared CurveTable at hand. Once all
 * samples are taken, the curves go to the clip, then the on/off switches, and for whole-body moves
 * the trailing hair and skirt and a swimmer's wake.
 */
using Engine.Skeletons;

namespace Content.Rigs.Villagers;

/// <summary>Turns a move into the clip of one view.</summary>
internal static class MoveBaker
{
    /// <summary>How many samples hair and skirts trail behind the body.</summary>
    private const int TrailingSamples = 5;

    /// <summary>
    /// Matched as prefixes of bone names. "arm_" does not cover "forearm_", so both are listed.
    /// </summary>
    private static readonly string[] ArmBones = ["arm_", "forearm_", "hand_", "tool", "ObjectCarry"];

    public static void Bake(ClipBuilder clip, Move move, View view)
    {
        var table = new CurveTable(clip.SampleCount);
        var frames = new FlatPose[clip.SampleCount];
        // The table's own Frame is the counter, so it already points at the right sample when
        // FlatPose is given the table.
        for (; table.Frame < frames.Length; table.Frame++)
        {
            var pose = new BodyPose();
            // Dividing by one less than the count puts the last sample at exactly 1: 25 samples
            // step by 1/24. This needs at least two samples.
            move.Act(pose, table.Frame / (frames.Length - 1f));
            frames[table.Frame] = new FlatPose(pose, view, table);
        }

        foreach (var ((bone, channel), samples) in table.Curves)
        {
            if (!move.ArmsOnly || ArmBones.Any(bone.StartsWith))
            {
                clip.Samples(bone, channel, channel == Channel.Rotation ? Unwound(samples) : samples);
            }
        }

        AddSwitch(clip, frames, "reach", frame => frame.IsReaching);
        foreach (var name in frames.SelectMany(frame => frame.Switches).Distinct())
        {
            AddSwitch(clip, frames, name, frame => frame.Switches.Contains(name));
        }

        if (!move.ArmsOnly)
        {
            clip.Switch($"{view}");
            AddFollowThrough(clip, frames, view);
            AddWake(clip, frames[0].Switches.Contains("swim"));
        }
    }

    /// <summary>Takes out whole turns between neighbours, which would spin a limb for one frame.</summary>
    private static float[] Unwound(float[] degrees)
    {
        for (var i = 1; i < degrees.Length; i++)
        {
            // Compares with the neighbour already corrected, so a shift carries on down the array,
            // which is changed in place: 170, -175 becomes 170, 185.
            degrees[i] -= 360 * MathF.Round((degrees[i] - degrees[i - 1]) / 360);
        }

        return degrees;
    }

    private static void AddSwitch(ClipBuilder clip, FlatPose[] frames, string name, Predicate<FlatPose> isOn)
    {
        for (var from = Array.FindIndex(frames, isOn); from >= 0;)
        {
            // Each run of frames that are on becomes one span. With 25 frames, on from 6 to 11,
            // until is 12 and the span is 0.25 to 0.5. A run that reaches the last frame finds no
            // end and closes at 1.
            var until = Array.FindIndex(frames, from, frame => !isOn(frame));
            clip.Switch(name, from / (frames.Length - 1f), until < 0 ? 1 : until / (frames.Length - 1f));
            from = until < 0 ? -1 : Array.FindIndex(frames, until, isOn);
        }
    }

    private static void AddFollowThrough(ClipBuilder clip, FlatPose[] frames, View view)
    {
        // The last frame repeats the first, so it is left out of the cycle. With a loop of 24,
        // frames 0 and 24 both look back to frame 19, and the trail closes. Fewer than six samples
        // would give a negative index.
        var loop = frames.Length - 1;
        float[] trail =
            [.. frames.Select((frame, i) => Math.Clamp(frames[(i + loop - TrailingSamples) % loop].Swing - frame.Swing, -9, 9))];
        var locks = $"{Anatomy.HeadOf(view)}/locks";
        clip.Samples(locks, Channel.Rotation, trail)
            .Samples(locks, Channel.X, [.. trail.Select(degrees => Anatomy.Crown * float.DegreesToRadians(degrees))])
            .Samples("skirt", Channel.Rotation, [.. trail.Select(degrees => degrees * 0.6f)]);
    }

    // In deep water the game shrinks the body away, so the swimmer's hands and ripples hang from the head.
    private static void AddWake(ClipBuilder clip, bool isSwimming)
    {
        if (isSwimming)
        {
            // The ripple has faded out by the end of the loop, which hides its jump from 1.3 back
            // to 0.8.
            clip.Grow("wake/ripple", (0, 0.8f), (1, 1.3f)).Fade("wake/ripple", (0, 0), (0.25f, 1), (1, 0))
                .Wave("wake", Channel.Y, 1.2f, cycles: 2)
                .Wave("wake/hand_L", Channel.Y, 4).Wave("wake/hand_L", Channel.X, 4, lag: 0.25f).Sway("wake/hand_L", 25)
                .Wave("wake/hand_R", Channel.Y, -4).Wave("wake/hand_R", Channel.X, 4, lag: 0.25f).Sway("wake/hand_R", 25);
        }
    }
}

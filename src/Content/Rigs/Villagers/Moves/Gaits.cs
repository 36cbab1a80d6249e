/*
 * Makes the gaits, each posed from a walking cycle of two steps a loop, save for swimming. Step
 * places the feet, then the move adds hips, head and arms on top. Sideways sway runs once a loop,
 * from one leg to the other, while the bob runs twice, once for each footfall. Arms swing opposite
 * to one another.
 */
namespace Content.Rigs.Villagers.Moves;

/// <summary>Getting about. A stride is matched to the speeds in the move table, so that feet do not skate.</summary>
public static class Gaits
{
    public static readonly Move Walk = new("gaits/walk", 0.8f, Move.AllRound, (p, t) =>
    {
        // A planted foot covers twice the stride in half the loop, so ground speed is 4 * stride /
        // Seconds: 4 * 10 / 0.8 = 50 units a second. Changing either number alone makes the feet
        // skate.
        Step(p, t, stride: 10, lift: 6);
        p.Hips = new(0.8f * t.Wave(), -1.2f - 1.1f * t.Wave(2, -0.2f), 0);
        (p.Lean, p.Tilt, p.Nod) = (3, 1.8f * t.Wave(lag: 0.1f), 1.5f * t.Wave(2));
        var swing = t.Wave(lag: 0.28f);
        p.Twist = -8 * swing;
        p.LeftHand = new(18, 0.5f + 1.5f * swing, 1 + 9 * swing);
        p.RightHand = new(-18, 0.5f - 1.5f * swing, 1 - 9 * swing);
    });

    public static readonly Move Run = new("gaits/run", 0.52f, Move.AllRound, (p, t) =>
    {
        Step(p, t, stride: 14, lift: 12);
        // Runs between 0 and 5 twice a loop, so the body leaves the ground once for each step.
        var flight = 2.5f + 2.5f * t.Wave(2, -0.2f);
        p.Hips = new(0, -3.5f, 2);
        p.Jump(flight);
        (p.Lean, p.Nod, p.Tilt) = (13, -8, 2 * t.Wave());
        var swing = t.Wave(lag: 0.27f);
        p.Twist = -14 * swing;
        p.LeftHand = new(15 - 2 * swing, 10 + 5 * swing, 3 + 13 * swing);
        p.RightHand = new(-15 - 2 * swing, 10 - 5 * swing, 3 - 13 * swing);
        p.Show("talk");
    });

    /// <summary>The slow roll of an expectant mother.</summary>
    public static readonly Move Waddle = new("gaits/waddle", 1, Move.AllRound, (p, t) =>
    {
        // Shorter steps than a walk, set wider than the default of 6.
        Step(p, t, stride: 7, lift: 3.5f, width: 8.5f);
        p.Hips = new(2.2f * t.Wave(), -1.2f - 0.6f * t.Wave(2, -0.2f), 0);
        (p.Lean, p.Bend, p.Tilt) = (-6, 4 * t.Wave(), -3 * t.Wave(lag: 0.1f));
        (p.LeftHand, p.RightHand) = (new(13, 5, -6), new(-11, 4, 11));
    });

    public static readonly Move Swim = new("gaits/swim", 1.2f, Move.AllRound, (p, t) =>
    {
        (p.Tilt, p.Nod) = (6 * t.Wave(), -6);
        // Besides the face and body, this switch tells MoveBaker to add the wake. It is looked for
        // in the first frame, so it must be on from the start.
        p.Show("swim");
    });

    /// <summary>
    /// Both feet run the same cycle half a loop apart. The remainder brings t = 1 back to phase 0,
    /// so the last frame equals the first.
    /// </summary>
    private static void Step(BodyPose p, float t, float stride, float lift, float width = 6)
    {
        (p.LeftFoot, p.LeftToe) = Foot(t % 1, width);
        (p.RightFoot, p.RightToe) = Foot((t + 0.5f) % 1, -width);

        // A foot slides back at an even pace for half of the loop and swings forward in the other.
        (Vector3, float) Foot(float phase, float x)
        {
            var swing = phase.Through(0.5f, 1);
            // On the ground this falls evenly from 1 to -1; in the air the cosine takes it from -1
            // back to 1. The halves meet at 0.5 and at the wrap, so the foot never jumps.
            var ahead = phase < 0.5f ? 1 - 4 * phase : -MathF.Cos(MathF.PI * swing);
            var toe = phase.Keys((0, -16), (0.12f, 0), (0.38f, 0), (0.6f, 38), (1, -16));
            return (new Vector3(x, lift * MathF.Sin(MathF.PI * swing), stride * ahead), toe);
        }
    }
}

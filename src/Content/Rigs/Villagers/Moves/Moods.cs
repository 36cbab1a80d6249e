/*
 * Poses villagers to show a need or a feeling through body, face and, for some, a floating sign.
 * The moves stand alone: each sets the parts it needs on a new pose and leaves the rest at their
 * defaults. A steady posture carries the mood, and keyed or windowed weights lay a brief event
 * over it, such as a cough or a twitch. Postures are set before the blends that start from them.
 */
using Engine.Tweening;

namespace Content.Rigs.Villagers.Moves;

/// <summary>How a villager shows what is the matter.</summary>
public static class Moods
{
    public static readonly Move Sick = new("moods/sick", 3.6f, Move.Facing, (p, t) =>
    {
        var cough = t.During(0.6f, 0.92f, 0.06f);
        p.Hips = new(1.5f * t.Wave(), -3, -2);
        (p.Lean, p.Bend) = (14 + 10 * cough * t.Bounce(12), 4 * t.Wave(lag: 0.1f));
        (p.Nod, p.Tilt) = (10, 7 * t.Wave(lag: 0.2f));
        p.Hands(new(5, 6, 9));
        // Starts from the place Hands has just set, and brings the left hand to the mouth for the
        // cough only.
        p.LeftHand = Vector3.Lerp(p.LeftHand, new(2, 27, 15), cough);
        p.Show("sick");
        p.Show("wince gasp", cough > 0.5f);
    });

    public static readonly Move Cursed = new("moods/cursed", 2.8f, Move.Facing, (p, t) =>
    {
        // Nothing until 0.6, then a snap within 0.03 of the loop, held and let go. It jerks the
        // head 22 degrees against its slow roll.
        var twitch = t.Keys((0.6f, 0), (0.63f, 1, Ease.OutBack), (0.8f, 1), (0.84f, 0));
        p.Hips = new(2.5f * t.Wave(), -3, 0);
        p.Feet(new(9, 0, 0));
        (p.Lean, p.Bend, p.Tilt) = (7, 7 * t.Wave(lag: 0.15f), 12 * t.Wave(lag: 0.3f) - 22 * twitch);
        p.LeftHand = new(21, 23 + 3 * t.Wave(2), 10);
        p.RightHand = new(-21, 23 - 3 * t.Wave(2), 10);
        p.Show("gasp cross");
    });

    public static readonly Move Refuse = new("moods/refuse", 1.8f, Move.Facing, (p, t) =>
    {
        // Four shakes, faded in and out by the window; the glance, tilt and twist all follow them.
        var shake = t.Wave(4) * t.During(0.05f, 0.85f);
        (p.LeftHand, p.RightHand) = (new(-6, 14, 10), new(6, 11, 10));
        (p.Lean, p.Glance, p.Tilt, p.Twist) = (-5, 1.4f * shake, 7 * shake, 8 * shake);
        p.Feet(new(8, 0, 0));
        p.Show("cross frown");
        p.Show("shut", t.Between(0.1f, 0.8f));
    });

    public static readonly Move Confused = new("moods/confused", 3, Move.Facing, (p, t) =>
    {
        // The shrug begins at 0.55, a little before the scratching ends at 0.58, so one gesture
        // runs into the other.
        var (scratch, shrug) = (t.During(0, 0.58f), t.Keys((0.55f, 0), (0.66f, 1, Ease.OutBack), (0.86f, 1), (1, 0)));
        p.LeftHand = Vector3.Lerp(p.LeftHand, new(25, 37 + 2 * t.Wave(15), 1), scratch);
        // Comes after the scratch, so where they overlap the shrug draws the left hand away from
        // the head.
        p.Hands(new(26, 17, 6), shrug);
        (p.Tilt, p.Glance, p.Squash) = (11 * scratch - 8 * shrug, -scratch, 1 + 0.025f * shrug);
        p.Show(shrug > 0.5f ? "worried frown" : "worried gasp");
    });

    /// <summary>Tapping a foot.</summary>
    public static readonly Move Wait = new("moods/wait", 2.4f, Move.Facing, (p, t) =>
    {
        p.Hands(new(13, 4, 1));
        // The hips shift towards the left leg, which frees the right foot to tap.
        p.Hips = new(2, -0.6f, 0);
        (p.RightFoot, p.RightToe) = (new(-9, 2 * t.Bounce(6), 4), -30 * t.Bounce(6));
        (p.Bend, p.Glance, p.Tilt, p.Nod) = (-3, t.Wave(), 4 * t.Wave(), -6);
    });

    public static readonly Move Worry = new("moods/worry", 2.6f, Move.Facing, (p, t) =>
    {
        // Long stares with quick darts between: the turn from -1 to 1 takes a tenth of the loop,
        // as does the way back.
        var look = t.Keys((0, -1), (0.35f, -1), (0.45f, 1), (0.85f, 1), (0.95f, -1));
        p.Hips = new(1.5f * look, -1.5f, 0);
        (p.Lean, p.Glance, p.Tilt) = (5, look, 5 * look);
        // The hands move sideways together but up and down opposite, so they wring.
        p.LeftHand = new(2 + t.Wave(6), 17 + 1.5f * t.Wave(6, 0.25f), 11);
        p.RightHand = new(-2 + t.Wave(6), 17 - 1.5f * t.Wave(6, 0.25f), 11);
        p.Show("worried frown");
        p.Sign("sweat", t);
    });

    public static readonly Move Shiver = new("moods/shiver", 1.2f, Move.Facing, (p, t) =>
    {
        // Twelve waves in 1.2 s make a tremble of ten a second.
        p.Hips = new(0.9f * t.Wave(12), -3.5f, -1);
        p.Feet(new(4.5f, 0, 0));
        (p.Lean, p.Nod, p.Tilt) = (8, 8, 1.5f * t.Wave(12, 0.25f));
        (p.LeftHand, p.RightHand) = (new(-8, 17 + 2 * t.Wave(3), 8), new(8, 14 - 2 * t.Wave(3), 8));
        p.Show("wince grit worried");
    });

    /// <summary>Hopping from foot to foot on hot ground.</summary>
    public static readonly Move Overheat = new("moods/overheat", 1.2f, Move.Facing, (p, t) =>
    {
        // Above 0 the weight is on the left leg and the right foot lifts; below 0 it is the other
        // way round. At 0.5 the hips are 1 to the left, the right foot is 6 up and the left is on
        // the ground.
        var side = t.Wave(2);
        p.Hips = new(2 * side, -2 + 3 * t.Bounce(4), 0);
        // Max cuts off the negative half of the wave, which would push the foot into the ground.
        p.LeftFoot = new(9, 12 * Math.Max(0, -side), 2);
        p.RightFoot = new(-9, 12 * Math.Max(0, side), 2);
        (p.Bend, p.Nod) = (4 * side, -8);
        (p.LeftHand, p.RightHand) = (new(25 + 4 * t.Wave(6), 28, 9), new(-26, 12 + 4 * side, 4));
        p.Show("worried gasp");
        p.Sign("sweat", t);
    });

    public static readonly Move Startled = new("moods/startled", 2, Move.Facing, (p, t) =>
    {
        var air = t.Keys((0.05f, 0), (0.17f, 1, Ease.OutQuad), (0.3f, 0, Ease.InQuad));
        // The landing starts at 0.28, just before the air runs out at 0.3, so the knees are
        // already giving when the feet touch.
        var (fright, landing) = (t.During(0.03f, 0.95f, 0.1f), t.Keys((0.28f, 0), (0.34f, 1), (0.5f, 0)));
        p.Hips = new(0.6f * fright * t.Wave(16), -6 * landing, -3 * fright);
        // The feet spread from 7 to 13 at the top of the jump and close again on landing.
        p.Feet(new(7 + 6 * air, 0, 0));
        p.Jump(17 * air);
        (p.Lean, p.Squash) = (-10 * fright, 1 + 0.08f * air - 0.06f * landing);
        p.Hands(new(22 + 9 * air, 24 + 10 * air, 8), fright);
        p.Show("wide gasp worried", t.Between(0.04f, 0.88f));
    });

    public static readonly Move Levitate = new("moods/levitate", 3.6f, Move.Facing, (p, t) =>
    {
        // Floats between 4 and 12 up, so the villager never touches the ground.
        p.Shift = new Vector2(0, 8 + 4 * t.Wave());
        (p.LeftFoot, p.RightFoot) = (new(1, 8, 2), new(-3, 1, 0));
        (p.LeftToe, p.RightToe) = (50, 50);
        p.Hands(new(27, 11 + 2 * t.Wave(lag: 0.15f), 6));
        (p.Roll, p.Nod) = (2 * t.Wave(lag: 0.25f), -6);
        p.Show("shut");
        p.Sign("spark", t);
    });

    /// <summary>Flexing for an audience that is not there.</summary>
    public static readonly Move Boast = new("moods/boast", 2.8f, Move.Facing, (p, t) =>
    {
        // Without a key before 0.3 the pose waits at rest, and it is back at 0 by the end. OutBack
        // makes the arms overshoot as they snap up.
        var flex = t.Keys((0.3f, 0), (0.44f, 1, Ease.OutBack), (0.85f, 1), (1, 0));
        p.Feet(new(10, 0, 0));
        p.Hips = new(2 * t.Wave(), -1 - 2 * flex, 1);
        p.Hands(new(13, 4, 1));
        // Blends from the resting hands above; the eight small waves make the muscles quiver.
        p.Hands(new(25, 29 + t.Wave(8), 2), flex);
        (p.Lean, p.Nod, p.Tilt) = (-8, -14, 6 * t.Wave());
        p.Show(flex > 0.5f ? "grin cross" : "shut");
        p.Sign("spark", t.Through(0.4f, 0.9f));
    });
}

/*
 * Poses villagers for dealing with one another, each move being a loop length, a set of views and
 * a function of t. The function gets a new pose for each sample, so nothing carries over between
 * frames and everything must follow from t. Statements run in order: a later one replaces what an
 * earlier one set, or blends away from it. Wave counts are whole numbers so that the end of a loop
 * meets its start.
 */
namespace Content.Rigs.Villagers.Moves;

/// <summary>What villagers do with one another.</summary>
public static class Company
{
    public static readonly Move Talk = new("company/talk", 3, Move.Sideways, (p, t) =>
    {
        Idles.Breathe(p, t);
        // First the right hand points, then both hands open. The gap from 0.48 to 0.52 keeps the
        // gestures apart.
        var (point, both) = (t.During(0.02f, 0.48f), t.During(0.52f, 0.95f));
        p.RightHand = Vector3.Lerp(p.RightHand, new(-18, 16 + 4 * t.Wave(6), 17), point);
        p.Hands(new(23, 14 + 2 * t.Wave(6), 11), both);
        (p.Lean, p.Nod, p.Tilt) = (5 * point - 3 * both, 4 * t.Wave(6, 0.1f), 6 * both);
        // The mouth flaps 13 times a loop but stays closed from 0.44 to 0.54, a pause while the
        // gestures change.
        p.Show("talk", t.Wave(13) > -0.1f && !t.Between(0.44f, 0.54f));
    });

    public static readonly Move Listen = new("company/listen", 3, Move.Sideways, (p, t) =>
    {
        Idles.Breathe(p, t);
        var nodding = t.During(0.45f, 0.9f);
        // Replaces the hands that Breathe has just set, so the breathing goes on only in the hips,
        // bend and squash.
        p.Hands(new(3, 3, 10));
        (p.Tilt, p.Nod) = (-6 + 6 * nodding, nodding * (7 + 8 * t.Wave(6)));
        p.Show("joy", nodding > 0.8f);
    });

    public static readonly Move Laugh = new("company/laugh", 2, Move.Facing, (p, t) =>
    {
        var (shake, doubled) = (t.Bounce(10), t.During(0.5f, 1, 0.2f));
        p.Hips = new(0, -1.5f * shake - 2 * doubled, -3 * doubled);
        (p.Lean, p.Nod, p.Squash) = (-10 + 28 * doubled, -16 + 22 * doubled + 4 * shake, 1 + 0.02f * shake);
        p.Hands(new(7, 6, 9));
        p.Show("joy grin");
    });

    public static readonly Move Wave = new("company/wave", 1.6f, Move.Facing, (p, t) =>
    {
        p.Hips = new(1.5f, -0.5f - 0.6f * t.Wave(3), 0);
        (p.Bend, p.Tilt) = (-3 + t.Wave(3), -8);
        // The hand, hips and bend share three waves a loop, which keeps the body in step with the
        // arm.
        p.LeftHand = new(26 + 3 * t.Wave(3), 30, 6);
        p.Show("grin");
    });

    public static readonly Move Embrace = new("company/embrace", 2.6f, Move.Sideways, (p, t) =>
    {
        // Half a wave taken from a half stays between 0 and 1, for one squeeze a loop. At 1 the
        // hands have closed from 16 to 8 and the left foot is kicked up behind.
        var squeeze = 0.5f - 0.5f * t.Wave(lag: -0.25f);
        p.Hips = new(t.Wave(), -0.6f, 3 + 2 * squeeze);
        (p.LeftFoot, p.LeftToe) = (new(6, 11 * squeeze, -11 * squeeze), 70 * squeeze);
        p.RightFoot = new(-6, 0, 3);
        (p.Lean, p.Tilt) = (7 + 6 * squeeze, 7 * t.Wave(lag: 0.1f));
        p.Hands(new(16 - 8 * squeeze, 19, 21));
        p.Show("joy");
        p.Sign("heart", t);
    });

    public static readonly Move Mourn = new("company/mourn", 3.2f, Move.Diagonal, (p, t) =>
    {
        // The product confines the quick sobs to the window, so the villager stands still outside
        // it.
        var sob = t.Bounce(12) * t.During(0.4f, 0.9f);
        p.Hips = new(0, -1 - sob, -1);
        (p.Lean, p.Nod, p.Tilt) = (9, 22 + 4 * sob, 3 * t.Wave());
        p.Hands(new(2.5f, 4, 10));
        // Must follow Hands, since the blend starts from the place just given to the left hand.
        p.LeftHand = Vector3.Lerp(p.LeftHand, new(9, 33, 12), t.During(0.3f, 0.95f, 0.15f));
        p.Show("shut worried frown");
    });
}

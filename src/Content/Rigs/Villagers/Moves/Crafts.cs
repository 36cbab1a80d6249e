/*
 * Poses villagers at work that needs little more than head and hands. Each move works out a few
 * weights from t, mostly between 0 and 1, and uses them to drive hands, head, face and sign
 * together. Sharing a weight is what keeps these in time, so a change to its window moves all that
 * hang on it. Where Breathe is used it comes first, because it overwrites hips, tilt, squash and
 * hands.
 */
using Engine.Tweening;

namespace Content.Rigs.Villagers.Moves;

/// <summary>Work done with the head and the hands.</summary>
public static class Crafts
{
    public static readonly Move Research = new("work/research", 4, Move.Diagonal, (p, t) =>
    {
        Idles.Breathe(p, t);
        // Three overlapping phases: the flask is swirled until 0.38, lifted from 0.35, and the
        // idea strikes at 0.68 while it is still up.
        var (raised, swirl, idea) = (t.During(0.35f, 0.95f), t.During(0, 0.38f, 0.06f), t.During(0.68f, 0.95f, 0.06f));
        p.Hold("flask", new(-17 - 7 * raised + 2 * swirl * t.Wave(12), 14 + 13 * raised, 16), 16 * swirl * t.Wave(12, 0.2f));
        // The left hand waits near the face and is flung up and outward by the idea.
        p.LeftHand = Vector3.Lerp(new(3, 24, 12), new(28, 32, 4), idea);
        (p.Nod, p.Tilt, p.Glance) = (10 - 18 * raised, -6 * raised, idea - 1);
        // Added rather than assigned, to keep the breathing that Breathe has put into Squash.
        p.Squash += 0.04f * idea;
        p.Show(t.Between(0.7f, 0.93f) ? "grin" : "cross");
        p.Sign("spark", t.Through(0.68f, 1));
    });

    public static readonly Move Craft = new("work/craft", 1.6f, Move.Sideways, (p, t) =>
    {
        p.Hips = new(0, -1, -2);
        (p.Lean, p.Nod, p.Tilt, p.Twist) = (13 + 2 * t.Wave(2), 16, 4 * t.Wave(), 7 * t.Wave(2));
        // Both hands shift sideways together, while their height and reach run opposite, so they
        // work past each other.
        p.LeftHand = new(5 + 2 * t.Wave(2), 11 + 3 * t.Wave(4), 17 + 3 * t.Wave(2, 0.25f));
        p.RightHand = new(-7 + 2 * t.Wave(2), 11 - 3 * t.Wave(4), 17 - 3 * t.Wave(2, 0.25f));
    });

    public static readonly Move Heal = new("work/heal", 2.2f, Move.Diagonal, (p, t) =>
    {
        p.Hips = new(t.Wave(), -1.5f, 0);
        (p.Lean, p.Tilt) = (7 + 3 * t.Wave(2), 5 * t.Wave());
        // The bunch bobs between 14 and 26 in height and swings between 12 and 72 degrees, the
        // angle slightly out of step with the height.
        p.Hold("herbs", new(-17, 20 + 6 * t.Wave(2), 19), 42 - 30 * t.Wave(2, 0.12f));
        p.LeftHand = new(3, 15, 10);
        p.Show("shut");
        p.Show("talk", t.Wave(4) > 0);
        p.Sign("spark", t);
    });

    public static readonly Move Pray = new("work/pray", 4, Move.Diagonal, (p, t) =>
    {
        // Praise fades out as the bow comes in, so arms and head are up in the first half and the
        // body is bent in the second.
        var (bow, praise) = (t.During(0.5f, 1, 0.2f), t.During(0.05f, 0.52f, 0.18f));
        // Sixteen down is kneeling height; praise lifts the hips to 13 down.
        p.Hips = new(0, -16 + 3 * praise, -2 * bow);
        p.Feet(new(6, 0, -11));
        p.LeftToe = p.RightToe = 70;
        (p.Lean, p.Nod) = (30 * bow - 8 * praise, 8 + 12 * bow - 26 * praise);
        p.Hands(new(2.5f, 16, 13));
        // Blends from the joined hands set just before towards raised ones, so the two calls
        // cannot be swapped.
        p.Hands(new(28, 33, 7), praise);
        p.Show("shut");
    });

    /// <summary>Peering about with a hand against the glare.</summary>
    public static readonly Move Explore = new("work/explore", 3.6f, Move.Diagonal, (p, t) =>
    {
        // Rests at -1, turns to 1 by 0.4, rests there until 0.65 and is back by 0.9. First and
        // last keys agree, so the loop closes.
        var sweep = t.Keys((0, -1), (0.15f, -1), (0.4f, 1), (0.65f, 1), (0.9f, -1, Ease.InOutCubic));
        (p.LeftFoot, p.RightFoot, p.LeftToe) = (new(7, 2, -8), new(-6, 0, 5), 30);
        p.Hips = new(sweep, -1.5f, 2);
        (p.Lean, p.Bend, p.Glance, p.Nod) = (14, 5 * sweep, sweep, -12);
        (p.LeftHand, p.RightHand) = (new(13, 4, -2), new(-18, 41, 14));
        p.Show("gasp", t.Between(0.45f, 0.65f));
    });
}

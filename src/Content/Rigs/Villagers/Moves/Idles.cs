/*
 * Poses villagers with nothing to do, on top of Breathe, which is both the plain idle and the base
 * layer for other moves.
 */
namespace Content.Rigs.Villagers.Moves;

/// <summary>Standing about.</summary>
public static class Idles
{
    public static readonly Move Stand = new("idles/idle", 3.2f, Move.AllRound, Breathe);

    public static readonly Move LookAround = new("idles/lookAround", 4.4f, Move.AllRound, (p, t) =>
    {
        Breathe(p, t);
        var turn = t.During(0.08f, 0.45f, 0.08f) - t.During(0.5f, 0.9f, 0.08f);
        // The weight of 0.9 leaves a tenth of the breathing in the hands.
        p.Hands(new(13, 4, 1), 0.9f);
        (p.Glance, p.Tilt, p.Twist) = (turn, turn * 5, turn * 12);
        p.Hips += new Vector3(turn * 1.5f, 0, 0);
    });

    public static readonly Move Stretch = new("idles/stretch", 4.2f, Move.AllRound, (p, t) =>
    {
        Breathe(p, t);
        var reach = t.During(0.12f, 0.72f, 0.17f);
        p.Hands(new(26, 14, 4), t.During(0.08f, 0.8f));
        // This window lies inside the one before, so the arms go up and come down by way of the
        // sides.
        p.Hands(new(30, 35, 0), reach);
        p.Squash += 0.04f * reach - 0.03f * t.During(0.68f, 0.88f, 0.1f);
        (p.Lean, p.Nod, p.Bend) = (-7 * reach, -16 * reach, 6 * reach * t.Wave(2, 0.3f));
        p.Show("shut gasp", t.Between(0.2f, 0.64f));
    });

    /// <summary>
    /// Overwrites squash, hips, bend, tilt and hands, so it must come before a move's own changes.
    /// </summary>
    internal static void Breathe(BodyPose p, float t)
    {
        p.Squash = 1 + 0.01f * t.Wave(2);
        p.Hips = new(0.7f * t.Wave(), -0.3f, 0);
        p.Bend = -1.2f * t.Wave();
        p.Tilt = 2 * t.Wave(lag: 0.15f);
        p.Hands(BodyPose.HangingHand + new Vector3(0.7f, 0.5f, 0.5f) * t.Wave(2, 0.15f));
    }
}

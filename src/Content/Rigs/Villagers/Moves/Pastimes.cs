/*
 * Poses villagers eating, playing and resting. Moves that stand quietly start from Breathe and
 * replace or add to what it set; the lively ones build hips, feet and jump from shared weights, so
 * that legs, arms and height agree. Lying down is a standing pose turned and moved as a whole.
 * Some moves keep only the SW view.
 */
using Engine.Tweening;

namespace Content.Rigs.Villagers.Moves;

/// <summary>What a villager does for their own sake.</summary>
public static class Pastimes
{
    public static readonly Move Eat = new("life/eat", 2.4f, [View.SW], (p, t) =>
    {
        Idles.Breathe(p, t);
        var bite = t.During(0.02f, 0.45f, 0.15f);
        p.Hold("fruit", Vector3.Lerp(new(-12, 12, 14), new(-1, 24, 14), bite), -10 * bite);
        p.LeftHand = new(5 + 1.5f * t.Wave(3), 6 + 1.5f * t.Wave(3, 0.25f), 10);
        // Chewing starts at 0.4, where four of the ten waves are complete, so it comes in at the
        // start of a wave and not in the middle.
        p.Nod = 6 * bite + (t > 0.4f ? 4 * t.Wave(10) : 0);
        p.Show("grin", t.Between(0.08f, 0.26f));
        p.Show("joy", t.Between(0.3f, 0.9f));
        // The same ten waves as the nod, so the mouth opens with the movement of the head.
        p.Show("talk", t > 0.4f && t.Wave(10) > 0);
    });

    public static readonly Move Drink = new("life/drink", 3, [View.SW], (p, t) =>
    {
        Idles.Breathe(p, t);
        var tipped = t.During(0.05f, 0.72f, 0.18f);
        // The gourd is raised and tipped by the same weight, so it is level again when it comes
        // down.
        p.Hold("gourd", Vector3.Lerp(new(-13, 10, 13), new(-16, 35, 18), tipped), -88 * tipped);
        p.LeftHand = new(13, 4, 1);
        (p.Lean, p.Nod) = (-9 * tipped, (-14 + 3 * t.Wave(9)) * tipped);
        p.Show("shut gasp", t.Between(0.15f, 0.62f));
        p.Show("joy grin", t.Between(0.7f, 0.95f));
    });

    public static readonly Move Dance = new("dance/goodDance", 2, Move.Facing, (p, t) =>
    {
        var (side, hop) = (t.Wave(2), t.Bounce(4));
        // The hips swing over the leg that stays down: when side is positive they go left and the
        // right foot lifts.
        p.Hips = new(4.5f * side, -4 + 3.5f * hop, 0);
        (p.Bend, p.Tilt) = (-9 * side, 8 * t.Wave(2, 0.12f));
        p.LeftFoot = new(9, 8 * Math.Max(0, -side), 3 * Math.Max(0, -side));
        p.RightFoot = new(-9, 8 * Math.Max(0, side), 3 * Math.Max(0, side));
        // Trails the hips slightly, so the arms follow the body instead of moving as one with it.
        var arms = t.Wave(2, 0.1f);
        p.LeftHand = new(27 + 2 * hop, 22 + 13 * arms, 4);
        p.RightHand = new(-27 - 2 * hop, 22 - 13 * arms, 4);
        p.Show("grin");
        p.Show("joy", t > 0.5f);
        p.Sign("note", t);
    });

    /// <summary>Hopscotch.</summary>
    public static readonly Move Play = new("life/play", 1.8f, Move.Facing, (p, t) =>
    {
        // Four hops a loop: the first two on one leg, the next two on both.
        var (hop, onOneLeg) = (t.Bounce(4), t.During(0, 0.5f, 0.08f));
        // The hips are lowest when hop is 0, so the knees bend on each landing and straighten in
        // the air.
        p.Hips = new(3 * t.Wave(), -4 * (1 - hop), 0);
        p.Feet(new(9 - 3 * onOneLeg + 3 * hop * (1 - onOneLeg), 0, 0));
        // Must follow Feet, which places both. It folds the left leg up and back, 10 up and 9
        // behind, for the one-legged half.
        p.LeftFoot += new Vector3(0, 10, -9) * onOneLeg;
        p.Jump(10 * hop);
        (p.Bend, p.Tilt, p.Squash) = (-7 * onOneLeg, 7 * t.Wave(2), 0.96f + 0.07f * hop);
        p.Hands(new(31, 17 + 8 * t.Wave(4, 0.35f), 2));
        p.Show("grin");
    });

    public static readonly Move Cheer = new("life/cheer", 1.1f, Move.Facing, (p, t) =>
    {
        // A deep crouch at 0.22 before the jump and a shallower one at 0.8 to land. They overlap
        // the time in the air by 0.02 at either end, so the legs do not stiffen between.
        var crouch = t.Keys((0, 0.1f), (0.22f, 1), (0.32f, 0, Ease.InQuad), (0.72f, 0), (0.8f, 0.7f, Ease.OutQuad), (1, 0.1f));
        var air = t.Keys((0.3f, 0), (0.52f, 1, Ease.OutQuad), (0.74f, 0, Ease.InQuad));
        p.Hips = new(0, -8 * crouch, -2 * crouch);
        p.Feet(new(7 + 4 * air, 0, -3 * air));
        p.Jump(20 * air);
        (p.Lean, p.Nod, p.Squash) = (12 * crouch - 5 * air, -12 * air, 1 - 0.06f * crouch + 0.05f * air);
        p.Hands(new(20, 10, 9));
        p.Hands(new(30, 37, 2), t.During(0.24f, 0.92f, 0.16f));
        p.Show("joy grin");
    });

    public static readonly Move Sit = new("life/sit", 4, Move.Diagonal, (p, t) =>
    {
        // The hips come down 24 and the feet go out in front, so the legs lie forward with the
        // toes up.
        p.Hips = new(0, -24, -7);
        (p.LeftFoot, p.RightFoot) = (new(9, 0, 18), new(-8, 0, 17));
        (p.LeftToe, p.RightToe) = (-65 + 16 * t.Wave(3), -65 - 16 * t.Wave(3));
        (p.Lean, p.Nod, p.Tilt, p.Squash) = (-12, -6, 5 * t.Wave(), 1 + 0.012f * t.Wave(2));
        // A negative depth puts the hands behind the back to prop up the body.
        p.Hands(new(19, -3, -5));
        p.Show("shut", t.Between(0.5f, 0.85f));
    });

    public static readonly Move Sleep = new("life/sleep", 3.4f, [View.SW], (p, t) =>
    {
        (p.Roll, p.Shift) = (-80, new Vector2(8, -41));
        (p.LeftFoot, p.RightFoot) = (new(5, 1, 0), new(-5, 8, 3));
        // The pose is still described as if standing; the roll of -80 above lays it on its side,
        // hands included.
        p.Hands(new(4, 8, 10 + t.Wave()));
        (p.Lean, p.Tilt, p.Nod) = (2 * t.Wave(), -8, 3 * t.Wave(lag: 0.1f));
        p.Show("shut");
        p.Show("gasp", t.Between(0.1f, 0.5f));
        p.Sign("snore", t);
    });

    /// <summary>Holding the hands to a fire and rubbing them.</summary>
    public static readonly Move Warm = new("life/warm", 3.2f, Move.Sideways, (p, t) =>
    {
        Idles.Breathe(p, t);
        var rub = t.During(0.5f, 1, 0.1f);
        p.Lean = 10 - 5 * rub;
        p.Hands(new(9, 17, 21));
        p.Hands(new(2.5f, 15, 13), rub);
        // Added after both Hands calls, which would overwrite it. The hands slide opposite ways,
        // up to 2.5 each, and the factor rub keeps them still while they are held to the fire.
        p.LeftHand += Vector3.UnitZ * 2.5f * rub * t.Wave(14);
        p.RightHand -= Vector3.UnitZ * 2.5f * rub * t.Wave(14);
        p.Show("joy", rub > 0.5f);
    });

    public static readonly Move Think = new("life/think", 3.4f, Move.Facing, (p, t) =>
    {
        // Leaves only the breathing in hips, bend and squash, since the hands and tilt are
        // replaced below.
        Idles.Breathe(p, t);
        (p.LeftHand, p.RightHand) = (new(1, 25 + 0.8f * t.Wave(6), 12), new(5, 10, 10));
        (p.Tilt, p.Nod, p.Glance) = (-7 + 3 * t.Wave(), -12, t.Wave());
        (p.RightFoot, p.RightToe) = (new(-8, 1 + t.Wave(6), 3), -14 - 14 * t.Wave(6));
    });
}

/*
 * Poses villagers at heavy work, mostly with a tool. Brace sets a firm stance with feet, hips and
 * lean, and each move then places the tool and hands over it. Swing builds a whole blow on Brace
 * and serves both axe and pick, which differ only in where and how steeply they land. Most timing
 * lies in keyed curves whose first and last values agree, so that the loop closes.
 */
using Engine.Tweening;

namespace Content.Rigs.Villagers.Moves;

/// <summary>Work done with the whole body.</summary>
public static class Labours
{
    public static readonly Move Chop = new("work/chop", 1.3f, Move.Diagonal, (p, t) =>
        Swing(p, t, "axe", landing: new(-3, 12, 19), pitch: 84, lean: 12));

    public static readonly Move Mine = new("work/mine", 1.4f, Move.Diagonal, (p, t) =>
        Swing(p, t, "pick", landing: new(-3, 9, 18), pitch: 92, lean: 24));

    public static readonly Move Farm = new("work/farm", 1.5f, Move.Diagonal, (p, t) =>
    {
        // Up by 0.36 and down hard at 0.5. The drag towards the body starts only at 0.58, so the
        // blade rests in the soil for a moment first.
        var raised = t.Keys((0, 0), (0.36f, 1), (0.5f, 0, Ease.InCubic));
        var pulled = t.Keys((0, 1), (0.3f, 0), (0.58f, 0), (0.92f, 1));
        Brace(p, 2 - 4 * pulled, lean: 22 - 22 * raised - 6 * pulled);
        p.HoldInBoth("hoe", new(-4, 7 + 11 * raised, 18 - 7 * pulled), 112 - 72 * raised + 7 * pulled);
        p.Nod = 12 - 12 * raised;
    });

    public static readonly Move Hammer = new("work/hammer", 1.5f, Move.Diagonal, (p, t) =>
    {
        // A light tap from 0.7 lands at 0.28 and a full blow from 1 lands at 0.72, each followed
        // by a small rebound. Both ends are 0.15.
        var raised = t.Keys((0, 0.15f), (0.2f, 0.7f), (0.28f, 0, Ease.InCubic), (0.34f, 0.2f, Ease.OutQuad), (0.62f, 1),
            (0.72f, 0, Ease.InCubic), (0.8f, 0.22f, Ease.OutQuad), (1, 0.15f));
        Brace(p, 1 - 2 * raised, lean: 15 - 12 * raised);
        p.Hold("hammer", new(-14 - 11 * raised, 13 + 17 * raised, 20 - 7 * raised), 85 - 85 * raised);
        p.LeftHand = new(2, 8, 18);
        p.Nod = 10;
        p.Show("cross");
        // Brackets the heavy blow at 0.72; the light tap gets no wince.
        p.Show("wince grit", t.Between(0.7f, 0.8f));
    });

    public static readonly Move Gather = new("work/gather", 1.9f, Move.Diagonal, (p, t) =>
    {
        // The dip to 0.85 and back is a tug at the branch. The fruit appears at 0.5, when the tug
        // is done.
        var reach = t.Keys((0, 0), (0.3f, 1), (0.42f, 0.85f), (0.5f, 1), (0.75f, 0, Ease.OutBack));
        Brace(p, 3 * reach, lean: 4 + 12 * reach);
        p.LeftHand = new(5, 6, 12);
        p.RightHand = Vector3.Lerp(new(-4, 9, 13), new(-15, 26, 22), reach);
        p.Nod = 12 - 22 * reach;
        p.Show("fruit", t.Between(0.5f, 0.92f));
    });

    /// <summary>Stooping for something on the ground, or setting something down.</summary>
    public static readonly Move PickUp = new("work/pickUp", 1.7f, Move.Sideways, (p, t) =>
    {
        // Drives feet, hips, back and hands alike, so the stoop goes down and comes up as one.
        var down = t.During(0.05f, 0.85f, 0.28f);
        p.Feet(new(8, 0, 0));
        p.Hips = new(0, -14 * down, -6 * down);
        (p.Lean, p.Nod) = (42 * down, 14 * down);
        p.Hands(new(8 + 2 * t.Wave(4), 7, 19), down);
    });

    public static readonly Move Fish = new("work/fish", 4.5f, Move.Diagonal, (p, t) =>
    {
        // Eighteen quick waves, let through only around the bite; the strike starts at 0.7, just
        // as they die away.
        var nibble = t.During(0.5f, 0.72f, 0.04f) * t.Wave(18);
        var strike = t.Keys((0.7f, 0), (0.76f, 1, Ease.OutBack), (0.86f, 0.9f), (1, 0));
        Brace(p, -3 * strike, lean: 4 - 14 * strike);
        // The strike takes 32 degrees off the rod's angle, from about 58 to 26.
        p.HoldInBoth("rod", new(-5, 11 + 6 * strike, 17 - 3 * strike), 58 + 2 * t.Wave(2) + 3 * nibble - 32 * strike);
        p.Nod = 8 - 16 * strike;
        p.Show("wide gasp", t.Between(0.56f, 0.72f));
        p.Show("grin", t.Between(0.72f, 0.92f));
    });

    public static readonly Move Water = new("work/water", 2.6f, Move.Diagonal, (p, t) =>
    {
        var tipped = t.During(0.08f, 0.92f, 0.22f);
        Brace(p, 2 * tipped, lean: 4 + 14 * tipped);
        // The shaking is scaled by the tip, so the gourd is steady while upright.
        p.Hold("gourd", new(-10, 12 + 5 * tipped + t.Wave(5) * tipped, 14 + 7 * tipped), 10 + 92 * tipped);
        p.LeftHand = new(13, 4, 1);
        p.Nod = 14 * tipped;
        // Flows only when almost fully tipped, and breaks off briefly in the trough of each of 12
        // waves, so that it splashes.
        p.Show("pour", tipped > 0.9f && t.Wave(12) > -0.7f);
    });

    public static readonly Move Sweep = new("work/sweep", 1.1f, Move.Diagonal, (p, t) =>
    {
        var stroke = t.Wave();
        Brace(p, 1.5f * stroke, lean: 11 + 3 * stroke);
        // The broom's angle trails the stroke by 0.08, as if dragged.
        p.HoldInBoth("broom", new(-4, 6, 15 + 3 * stroke), 148 - 15 * t.Wave(lag: 0.08f));
        (p.Nod, p.Tilt) = (12, 3 * t.Wave(lag: 0.15f));
    });

    /// <summary>A slow wind-up that stays clear of the face, a pause, a hard blow and a recoil.</summary>
    private static void Swing(BodyPose p, float t, string tool, Vector3 landing, float pitch, float lean)
    {
        // Creeps from 0.94 to 1 before the blow, which reads as a pause. It lands at 0.66, recoils
        // to 0.1 and settles at 0.06, where the loop began.
        var wound = t.Keys((0, 0.06f), (0.42f, 0.94f), (0.54f, 1), (0.66f, 0, Ease.InCubic),
            (0.74f, 0.1f, Ease.OutQuad), (1, 0.06f));
        // Peaks at 0.68, just after the landing, so the body gives way to the blow and not before
        // it.
        var jolt = t.Keys((0.64f, 0), (0.68f, 1), (0.86f, 0));
        Brace(p, 3 - 6 * wound, float.Lerp(lean, -14, wound));
        // At 1 the tool is in the same raised place whatever the caller passes; landing and pitch
        // count fully only at 0.
        p.HoldInBoth(tool, Vector3.Lerp(landing, new(-19, 28, 18), wound), float.Lerp(pitch, 33, wound));
        (p.Twist, p.Squash, p.Nod) = (-8 - 26 * wound, 1 + 0.03f * wound - 0.05f * jolt, 6 * jolt);
        p.Show("cross");
        p.Show("grit", t.Between(0.35f, 0.8f));
        p.Show("wince", t.Between(0.65f, 0.76f));
    }

    private static void Brace(BodyPose p, float weightAhead, float lean)
    {
        (p.LeftFoot, p.RightFoot) = (new(8, 0, -5), new(-7, 0, 6));
        // The hips go back as the chest goes forward, to keep balance: a lean of 12 lowers them to
        // -3.2 and moves them back 1.44. Max keeps a backward lean from raising them.
        p.Hips = new(0, -2 - Math.Max(0, lean) * 0.1f, weightAhead - lean * 0.12f);
        p.Lean = lean;
    }
}

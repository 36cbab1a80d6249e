/*
 * Poses villagers who carry something and villagers whom the player picks up and lets go. The
 * carrying moves are arms-only: MoveBaker keeps their arm and tool curves and their switches, and
 * leaves legs and body to the gait beneath. The dragging and dropping moves pose the whole body
 * through Dangle or Land, then add or replace details, so those helpers must be called first.
 */
using Engine.Tweening;

namespace Content.Rigs.Villagers.Moves;

/// <summary>Carrying things, and being carried by the player.</summary>
public static class Handling
{
    /// <summary>
    /// Time is ignored, since a load is held still and the gait brings the movement.
    /// </summary>
    public static readonly Move Carry =
        new("carry/load", 1, Move.AllRound, (p, _) => Bear(p, new(11, 6, 15))) { ArmsOnly = true };

    public static readonly Move Cradle = new("carry/baby", 2, Move.AllRound, (p, t) => Bear(p, new(6, 7 + t.Wave(), 12)))
    {
        ArmsOnly = true,
    };

    /// <summary>
    /// Only the tool is placed here.
    /// </summary>
    public static readonly Move HoldTorch = new("carry/torch", 1.6f, Move.AllRound, (p, t) =>
    {
        p.Hold("torch", new(-25, 16 + t.Wave(2), 17), 22 + 3 * t.Wave());
        p.Show("carry");
    })
    {
        ArmsOnly = true,
    };

    public static readonly Move Dragged = new("drag/dragged", 1.2f, Move.Facing, (p, t) =>
    {
        Dangle(p, t, kick: 7);
        p.LeftHand = new(30, 25 + 7 * t.Wave(3), 3);
        // The lag of 0.4 puts this arm out of step with the other, so they flail rather than flap
        // together.
        p.RightHand = new(-30, 25 + 7 * t.Wave(3, 0.4f), 3);
        p.Show("wide gasp");
    });

    public static readonly Move DraggedSick = new("drag/draggedSick", 2.2f, Move.Facing, (p, t) =>
    {
        // The low kick leaves the legs nearly limp. Dangle's swaying tilt is then replaced by a
        // fixed droop of the head.
        Dangle(p, t, kick: 1);
        (p.Nod, p.Tilt) = (16, 8);
        p.Show("sick");
    });

    public static readonly Move Dropped = new("drag/dropped", 3, Move.Facing, (p, t) =>
    {
        // Upright again after a fifth of three seconds, or 0.6 s, against 1.5 s for the sick
        // villager.
        Land(p, t, recovered: 0.2f);
        p.Tilt = 7 * t.Wave(9) * t.During(0.15f, 0.45f, 0.08f);
    });

    public static readonly Move DroppedSick = new("drag/droppedSick", 3, Move.Facing, (p, t) =>
    {
        Land(p, t, recovered: 0.5f);
        (p.Nod, p.Tilt) = (14, 7 * t.Wave(2));
        p.Show("sick");
    });

    private static void Bear(BodyPose p, Vector3 leftHand)
    {
        p.Hands(leftHand);
        p.Show("carry");
    }

    private static void Dangle(BodyPose p, float t, float kick)
    {
        (p.Roll, p.Shift) = (6 * t.Wave(), new Vector2(0, 26));
        p.Tilt = 5 * t.Wave(lag: 0.1f);
        // The height stays between 0 and 1.2 times the kick, so a foot never goes below its rest:
        // up to 8.4 for a kick of 7. The other foot runs opposite.
        p.LeftFoot = new(8, kick * (0.6f + 0.6f * t.Wave(3, 0.2f)), kick * t.Wave(3));
        p.RightFoot = new(-8, kick * (0.6f - 0.6f * t.Wave(3, 0.2f)), -kick * t.Wave(3));
        p.LeftToe = p.RightToe = 40;
    }

    private static void Land(BodyPose p, float t, float recovered)
    {
        // Down by 0.05, then up by recovered, which must therefore be later than 0.05. OutBack
        // overshoots, so the villager springs a little above standing height before settling.
        var crouch = t.Keys((0, 0), (0.05f, 1, Ease.OutCubic), (recovered, 0, Ease.OutBack));
        p.Hips = new(0, -10 * crouch, -3 * crouch);
        (p.Lean, p.Squash) = (14 * crouch, 1 - 0.1f * crouch);
        p.Feet(new(8.5f, 0, 0));
        p.Hands(new(28, 14, 5), crouch);
        p.Show("wince grit", t < recovered * 0.5f);
    }
}

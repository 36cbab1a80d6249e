/*
 * Builds the hermit crab's rig with clips for idling, walking, hiding and dancing. Figure lays out
 * the pieces, and Scuttle gives walk and dance the same leg movement.
 */
using Engine.Graphics;
using Engine.Skeletons;
using Engine.Tweening;

namespace Content.Rigs.Creatures;

public static class HermitCrabRig
{
    /// <summary>
    /// To hide, the "crab" bone shrinks to nothing by 0.04 while the shell sinks and rocks to rest;
    /// at 0.86 the crab peeps out at 0.65 of its size, and is whole again at 1. In the dance, Hold
    /// raises both claws and Sway swings them in opposite directions.
    /// </summary>
    public static Rig Rig => Assets.Shared("Rigs/HermitCrab", () => Figure()
        .Clip("idle", 3, c => c.Sway("eye", 12).Sway("far eye", -10, lag: 0.2f).Sway("shell", 1.5f)
            .Turn("claw", (0.5f, 0), (0.58f, -30), (0.64f, -8), (0.7f, -30), (0.8f, 0)))
        .Clip("walk", 0.6f, c => Scuttle(c)
            .Sway("shell", 4, lag: 0.2f).Wave("body", Channel.Y, 0.6f, cycles: 2).Sway("eye", 8).Sway("claw", 8))
        .Clip("hide", 3, c => c.Grow("crab", (0, 1), (0.04f, 0, Ease.InQuad), (0.8f, 0), (0.86f, 0.65f), (0.93f, 0.65f), (1, 1))
            .Lift("body", (0, 0), (0.03f, 4), (0.08f, -4, Ease.InQuad), (0.9f, -4), (1, 0))
            .Turn("shell", (0.08f, 0), (0.14f, 9), (0.2f, -6), (0.26f, 3), (0.32f, 0)))
        .Clip("dance", 0.8f, c => Scuttle(c)
            .Wave("body", Channel.X, 4).Lift("body", (0, 0), (0.25f, 5), (0.5f, 0), (0.75f, 5), (1, 0))
            .Sway("shell", 12, lag: 0.15f).Sway("eye", 22, lag: 0.2f).Sway("far eye", 22, lag: 0.2f)
            .Hold("claw", Channel.Rotation, -45).Sway("claw", 30, cycles: 2).Hold("far claw", Channel.Rotation, -45)
            .Sway("far claw", -30, cycles: 2))
        .Build());

    /// <summary>
    /// Legs, claws, eyes and face hang on "crab", but the shell hangs on "body". That lets the hide
    /// clip shrink the animal without its shell; a new soft part belongs on "crab".
    /// </summary>
    private static RigBuilder Figure()
    {
        var art = SpriteSheet.Load("creatures/hermit-crab");
        return new RigBuilder("HermitCrab", new Rect(-36, -8, 68, 50))
            .Bone("body", y: 5).Piece("shell", art["shell"], "body", 2).Bone("crab", "body", -7, 3)
            .Piece("leg0", art["leg"], "crab", -2, -2).Piece("leg1", art["leg"], "crab", 2, -3, 20)
            .Piece("leg2", art["leg"], "crab", 5, -3, 55)
            .Piece("far claw", art["claw"], "crab", -6, 2, -15).Piece("far eye", art["eye"], "crab", -5, 3, 14)
            .Piece("eye", art["eye"], "crab", -1, 3, -6).Piece("face", art["face"], "crab", -3)
            .Piece("claw", art["claw"], "crab", -2, -4, 8);
    }

    /// <summary>
    /// Lags of 0, 0.33 and 0.66 set the three legs a third of a cycle apart, with two cycles to a
    /// clip.
    /// </summary>
    private static ClipBuilder Scuttle(ClipBuilder c) =>
        c.Sway("leg0", 24, 2).Sway("leg1", 24, 2, 0.33f).Sway("leg2", 24, 2, 0.66f);
}

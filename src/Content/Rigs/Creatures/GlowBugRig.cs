/*
 * Builds the glow bug's rig, whose single clip hovers, beats the wings and pulses the glow.
 */
using Engine.Graphics;
using Engine.Skeletons;

namespace Content.Rigs.Creatures;

public static class GlowBugRig
{
    public static Rig Rig => Assets.Shared("Rigs/GlowBug", () =>
    {
        var art = SpriteSheet.Load("creatures/glow-bug");
        // The body hangs 30 above the origin and carries the other pieces along. The wings sway in
        // opposite directions, 24 beats in 2.4. The glow has equal first and last keys, so the
        // loop shows no jump.
        return new RigBuilder("GlowBug", new Rect(-35, -5, 75, 75))
            .Bone("body", y: 30).Piece("glow", art["glow"], "body", 4, -1.5f).Piece("far wing", art["wing"], "body", -2, 2, 25)
            .Picture("body", art["body"]).Piece("wing", art["wing"], "body", -1, 2, -10)
            .Clip("fly", 2.4f, c => c.Wave("body", Channel.Y, 5, cycles: 2).Wave("body", Channel.X, 4).Sway("body", 10, 2, 0.25f)
                .Sway("wing", 30, cycles: 24).Sway("far wing", -30, cycles: 24)
                .Fade("glow", (0, 0.35f), (0.4f, 1), (1, 0.35f)).Grow("glow", (0, 0.7f), (0.4f, 1.15f), (1, 0.7f)))
            .Build();
    });
}

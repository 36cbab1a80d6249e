/*
 * Builds the frog's rig, which croaks while idle and hops on the spot; the hop has no sideways
 * movement, so whoever plays it must move the frog.
 */
using Engine.Graphics;
using Engine.Skeletons;
using Engine.Tweening;

namespace Content.Rigs.Creatures;

public static class FrogRig
{
    public static Rig Rig => Assets.Shared("Rigs/Frog", () =>
    {
        var art = SpriteSheet.Load("creatures/frog");
        // The stretched leg is added before the body and the folded one after it, and the
        // "leaping" switch swaps them from 0.2 to 0.7 of the hop. The throat shows only while
        // croaking, and starts and ends that span at 0.3 of its size.
        return CreatureRig.Blinking("Frog", new Rect(-30, -10, 65, 60))
            .Bone("body").Bone("leg", "body", 7, 4).Picture("leg", art["leg-out"], "leaping")
            .Picture("body", art["body"]).Picture("leg", art["leg"], "!leaping").Eyes("body", art, "eyes")
            .Bone("throat", "body", -10, 6).Picture("throat", art["throat"], "croaking")
            .Clip("idle", 3, c => c.Wave("body", Channel.ScaleY, 0.03f, cycles: 3).Switch("croaking", 0.6f, 0.9f)
                .Grow("throat", (0.6f, 0.3f), (0.68f, 1.2f, Ease.OutBack), (0.75f, 0.6f), (0.82f, 1.3f, Ease.OutBack),
                    (0.9f, 0.3f)))
            .Clip("hop", 0.6f, c => c
                .Switch("leaping", 0.2f, 0.7f).Lift("body", (0.15f, 0), (0.48f, 16, Ease.OutQuad), (0.8f, 0, Ease.InQuad))
                .Squash("body", (0, 1), (0.14f, 0.78f), (0.28f, 1.1f), (0.78f, 1), (0.86f, 0.8f), (1, 1))
                .Turn("body", (0.14f, 0), (0.28f, -24), (0.72f, 18), (0.84f, 0)))
            .Build();
    });
}

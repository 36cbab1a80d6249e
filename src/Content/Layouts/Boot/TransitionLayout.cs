/*
 * Builds the transition screen: an animated cloud cover with the Kestrel, and a loading tip in a
 * pane at the bottom. BuildCover makes one rig with start, loop and end clips, named by constants
 * of TransitionScreen. Gather poses all three from a single function of time, where 0 is open and
 * 1 is closed.
 */
using Content.Skin;
using Content.Sounds;
using Engine.Graphics;
using Engine.Skeletons;
using Engine.Tweening;
using Engine.UI;
using Screens.Kit;
using Screens.SceneLoading;
using static Content.Skin.Ui;

namespace Content.Layouts.Boot;

/// <summary>Clouds close in from both sides, and the Kestrel flies through them until the island is ready.</summary>
internal static class TransitionLayout
{
    private const int TipCount = 20;
    private const int CloudCount = 14;
    private const float CloudScale = 2.3f;
    private const float CloudTravel = 1000;

    private static Rig Cover => Assets.Shared("TransitionCover", BuildCover);

    public static SceneObject Build() => Group(
            Node("Cover").With(new SkeletonGraphic(Cover), new InterfaceSound(Sfx.Transition)).Out(out SkeletonGraphic cover),
            Plaque(Row(Icon("book", 52), Text().Align(Anchor.Left).FillWidth().Out(out Label tip)).Gap(16).Fill())
                .Size(720, 104).Pad(26, 14).Pin(Anchor.Bottom, 0, 50)
                .With(new HUDPane { RelativeHidePosition = new(0, -190), HideByDefault = true }).Out(out HUDPane pane))
        .AsScreen(new TransitionScreen
        {
            SkeletonGraphic = cover,
            LoadingTipPane = pane,
            LoadingTipText = tip,
            LoadingTipCount = TipCount,
            DisableScreensUnderneath = false,
        });

    private static Rig BuildCover()
    {
        // With no mixing, one clip gives way to the next at once, so the pose at the end of each
        // must match the start of the next. The start ends closed, the loop stays closed and the
        // end begins closed.
        var rig = new RigBuilder("TransitionCover", Rect.FromCenter(default, new(4000, 2400))) { DefaultMix = 0 }
            .Piece("sky", Sprite.Load("title/sky-clear"));
        for (var i = 0; i < CloudCount; i++)
        {
            // Clouds come in pairs, even ones left and odd ones right, each pair 150 lower than
            // the last. Cloud 5 belongs to pair 2, so it rests at x = 520 + 260 = 780 and y = 450
            // - 300 - 50 = 100.
            var (x, y) = (Side(i) * (520 + (i / 2 % 3 * 130)), 450 - (i / 2 * 150) - (i % 2 * 50));
            rig.Piece($"cloud {i}", Sprite.Load($"title/cloud-{1 + (i / 2 % 2)}"), x: x, y: y);
        }

        return rig.Kestrel(y: 40)
            .Clip(TransitionScreen.StartClip, 0.33f, clip => Gather(clip, time => Ease.OutCubic.At(time), flightFrom: -1))
            .Clip(TransitionScreen.LoopClip, 0.37f, clip => Gather(clip, _ => 1, flightFrom: 0))
            .Clip(TransitionScreen.EndClip, 0.4f, clip => Gather(clip, time => 1 - Ease.InCubic.At(time), flightFrom: 1))
            .Build();
    }

    private static int Side(int cloud) => cloud % 2 == 0 ? -1 : 1;

    private static void Gather(ClipBuilder clip, Func<float, float> closed, int flightFrom)
    {
        // The bird starts at -1100, reaches the middle as the clouds close, and leaves towards
        // 1100 as they part. In the loop the factor is 0, so flightFrom has no effect.
        clip.Flap()
            .Drive(KestrelFigure.Body, Channel.X, time => flightFrom * 1100 * (1 - closed(time)))
            .Drive("sky", Channel.Alpha, closed).Hold("sky", Channel.ScaleX, 250).Hold("sky", Channel.ScaleY, 10);
        for (var i = 0; i < CloudCount; i++)
        {
            // Declared inside the loop so that each lambda captures its own side; the offset is
            // 1000 outwards when open and 0 when closed. The negative scale mirrors the left
            // clouds.
            var (bone, side) = ($"cloud {i}", Side(i));
            clip.Drive(bone, Channel.X, time => side * CloudTravel * (1 - closed(time)))
                .Hold(bone, Channel.ScaleX, side * CloudScale).Hold(bone, Channel.ScaleY, CloudScale);
        }
    }
}

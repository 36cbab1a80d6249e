/*
 * Defines the Kestrel's rig and wing beat as extension methods, so that the title picture's own
 * rig and the transition's cloud cover can both include the same bird.
 */
using Engine.Graphics;
using Engine.Skeletons;

namespace Content.Layouts.Boot;

/// <summary>The great Kestrel in flight, facing right.</summary>
internal static class KestrelFigure
{
    public const string Body = "kestrel";
    public const string Fly = "fly";

    public static Rig Rig => Assets.Shared("TitleKestrel", () =>
        new RigBuilder("TitleKestrel", new Rect(-120, -150, 220, 300)).Kestrel().Clip(Fly, 1.3f, clip => clip.Flap()).Build());

    public static RigBuilder Kestrel(this RigBuilder rig, float y = 0)
    {
        // One sprite serves for both wings; the body is added between them, after the far wing and
        // before the near one.
        var wing = Sprite.Load("title/kestrel-wing");
        return rig.Bone(Body, y: y)
            .Piece("far wing", wing, Body, x: 18, y: 10, rotation: -16)
            .Picture(Body, Sprite.Load("title/kestrel"))
            .Piece("near wing", wing, Body, x: 4, y: 4);
    }

    /// <summary>
    /// The far wing beats a little smaller and 0.03 later than the near one, so the two do not move
    /// as one.
    /// </summary>
    public static ClipBuilder Flap(this ClipBuilder clip) => clip
        .Drive("near wing", Channel.ScaleY, time => Beat(time))
        .Drive("far wing", Channel.ScaleY, time => 0.85f * Beat(time - 0.03f))
        .Wave(Body, Channel.Y, 7, lag: 0.1f)
        .Sway(Body, 2.5f, lag: 0.3f);

    // A negative height folds the wing below the body.
    private static float Beat(float time) => 0.25f + (0.8f * MathF.Cos(time * MathF.Tau));
}

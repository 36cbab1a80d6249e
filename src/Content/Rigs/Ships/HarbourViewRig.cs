/*
 * Builds one harbour backdrop whose clips differ only in the sky they switch on and how solid the
 * clouds are. A loop adds a sky picture and a clip for each entry in Times, then the clouds,
 * swell, jetty and gull are added once for all of them.
 */
using Engine.Graphics;
using Engine.Skeletons;

namespace Content.Rigs.Ships;

/// <summary>The sea and sky behind a ship in the shipyard, with a clip for each time of day.</summary>
public static class HarbourViewRig
{
    public static readonly Vector2 Size = new(700, 430);

    /// <summary>
    /// Each name serves as art key, switch and clip suffix. "noon" is also the resting switch and
    /// "night" hides the gull, so renaming either means changing those strings too.
    /// </summary>
    private static readonly (string Name, float CloudAlpha)[] Times =
        [("dawn", 0.7f), ("noon", 1), ("sunset", 0.45f), ("night", 0.12f)];

    public static Rig Rig => Assets.Shared("Rigs/HarbourView", () =>
    {
        var art = SpriteSheet.Load("ships/harbour");
        // Starting at -Size / 2 centres the view on the origin: x runs from -350 to 350 and y from
        // -215 to 215.
        var view = new RigBuilder("HarbourView", new Rect(-Size / 2, Size)) { DefaultMix = 0, RestSwitches = "noon" };
        foreach (var (time, cloudAlpha) in Times)
        {
            // Whole numbers of cycles bring the waves back to their start when the clip loops.
            view.Picture(RigBuilder.Root, art[time], time).Clip($"idle_{time}", 16, c => c.Switch(time)
                .Hold("near cloud", Channel.Alpha, cloudAlpha).Wave("near cloud", Channel.X, 26)
                .Hold("far cloud", Channel.Alpha, cloudAlpha).Wave("far cloud", Channel.X, 14, lag: 0.1f)
                .Grow("far cloud", (0, 0.65f), (1, 0.65f))
                .Wave("swell", Channel.X, 9, cycles: 3).Wave("swell", Channel.Y, 2, cycles: 6)
                .Wave("gull", Channel.X, 40).Wave("gull", Channel.Y, 10, cycles: 2)
                .Wave("gull", Channel.ScaleY, 0.5f, cycles: 20));
        }

        return view.Piece("near cloud", art["cloud"], x: 225, y: 135).Piece("far cloud", art["cloud"], x: -170, y: 75)
            .Piece("swell", art["swell"]).Piece("jetty", art["jetty"])
            .Bone("gull", x: 230, y: 80).Picture("gull", SpriteSheet.Load("ships/trimmings")["gull"], "!night")
            .Build();
    });
}

/*
 * Builds the rig of any of the ships from a sheet name and two heights. For picks those values and
 * caches the result by type, Figure lays out the bones and pictures, and Animate adds the same
 * clips to whichever figure it gets. Switches choose the ship's state: "whole", "wrecked" or
 * "building", with "sailing" added on top of "whole".
 */
using Engine.Graphics;
using Engine.Skeletons;
using Engine.Tweening;
using Marrowfen.Ships;

namespace Content.Rigs.Ships;

/// <summary>
/// The four ships. They share bones and clips, and each has a sheet of the same pieces, drawn facing east with the origin on the
/// waterline below the mast.
/// </summary>
public static class ShipRigs
{
    /// <summary>
    /// These strings are the clip names that Animate registers, so callers should use the constants
    /// to play them.
    /// </summary>
    public const string Complete = "complete";
    public const string UnderConstruction = "under_construction";
    public const string Damaged = "damaged";
    public const string SetSail = "set_sail";
    public const string FarAway = "far_away";

    /// <summary>
    /// A type without a sheet throws while its rig is being built, so a new ship needs a line here
    /// as well as its art.
    /// </summary>
    public static Rig For(ShipType type) => Assets.Shared($"Rigs/{type}", () => Animate(type switch
    {
        ShipType.SimpleRaft => Figure("raft", masthead: 206, stump: 96),
        ShipType.TransportVessel => Figure("pelican", masthead: 256, stump: 110),
        ShipType.SpeedSailor => Figure("tern", masthead: 270, stump: 106),
        ShipType.ArmoredVessel => Figure("turtle", masthead: 260, stump: 128),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No such ship is drawn."),
    }));

    /// <summary>
    /// Masthead is the height of the flag on a whole ship, and stump that of the rag on a wrecked
    /// one. What hangs from "ship" rolls with the hull; water, plank, mallet and chips hang from
    /// "all" and do not. Moving or scaling "all" therefore takes the sea along with the ship, as
    /// FarAway does.
    /// </summary>
    private static RigBuilder Figure(string sheet, float masthead, float stump)
    {
        var art = SpriteSheet.Load($"ships/{sheet}");
        var trimmings = SpriteSheet.Load("ships/trimmings");
        return new RigBuilder(sheet, new Rect(-260, -45, 480, 345)) { DefaultMix = 0, RestSwitches = "whole" }
            .Bone("all").Piece("pool", trimmings["pool"], "all").Piece("ripple", trimmings["ripple"], "all")
            .Bone("wake", "all", -105, -4).Picture("wake", trimmings["wake"], "sailing")
            .Bone("gust", "all", -210, 180).Picture("gust", trimmings["gust"], "sailing")
            .Bone("ship", "all").Picture("ship", art["deck"], "whole")
            .Bone("sail", "ship").Picture("sail", art["sail"], "whole")
            .Bone("flag", "ship", y: masthead).Picture("flag", art["flag"], "whole")
            .Picture("ship", art["hull"], "whole").Picture("ship", art["wreck"], "wrecked")
            .Bone("rag", "ship", -16, stump).Picture("rag", art["rag"], "wrecked")
            .Picture("ship", art["frame"], "building")
            .Bone("foam", "all", y: -4).Picture("foam", trimmings["foam"], "!building")
            .Bone("spray", "all", 108, -2).Picture("spray", trimmings["spray"], "sailing")
            .Bone("plank", "all", 140, -16).Picture("plank", trimmings["plank"], "wrecked")
            .Bone("mallet", "all", 84, 50).Picture("mallet", trimmings["mallet"], "building")
            .Bone("chips", "all", 36, 50).Picture("chips", trimmings["chips"], "building");
    }

    /// <summary>
    /// Each clip turns on one state, since the hull pictures depend on it. In SetSail the gust is
    /// invisible at both ends, which hides its jump from 60 back to -30. In UnderConstruction the
    /// mallet lands at 0.6 and the chips start to grow at 0.58, so retime those together. That clip
    /// leaves out Afloat, so an unfinished ship does not rock.
    /// </summary>
    private static Rig Animate(RigBuilder figure) => figure
        .Clip(Complete, 4, c => Afloat(c, roll: 1.6f, flutters: 4).Switch("whole"))
        .Clip(FarAway, 4, c => Afloat(c, roll: 3, flutters: 4).Switch("whole")
            .Grow("all", (0, 0.3f), (1, 0.3f)).Hold("all", Channel.Y, 80).Hold("all", Channel.X, 70))
        .Clip(SetSail, 2, c => Afloat(c, roll: 3.5f, flutters: 5).Switch("whole").Switch("sailing")
            .Hold("ship", Channel.Rotation, 1.5f).Hold("sail", Channel.ScaleX, 1.07f).Wave("all", Channel.X, 6, lag: 0.2f)
            .Grow("spray", (0, 0.6f), (0.3f, 0.5f), (0.7f, 1.25f, Ease.OutQuad), (1, 0.6f))
            .Wave("wake", Channel.ScaleX, 0.18f, cycles: 3)
            .Slide("gust", (0, -30), (1, 60, Ease.Linear)).Fade("gust", (0, 0), (0.4f, 1), (1, 0)))
        .Clip(Damaged, 5, c => Afloat(c, roll: 0.9f, flutters: 1).Switch("wrecked")
            .Sway("rag", 4, cycles: 2).Wave("plank", Channel.X, 7).Sway("plank", 6, cycles: 2))
        .Clip(UnderConstruction, 0.9f, c => c.Switch("building")
            .Turn("mallet", (0, 20), (0.45f, -20), (0.6f, 75, Ease.InQuad), (0.7f, 62), (1, 20))
            .Grow("chips", (0, 0), (0.58f, 0), (0.75f, 1.1f, Ease.OutQuad), (1, 1.3f)).Fade("chips", (0.75f, 1), (1, 0)))
        .Build();

    /// <summary>
    /// Roll is used twice, as degrees of sway and as units of rise and fall: 1.6 gives both. The
    /// heave runs a quarter cycle behind the sway, so the ship does not tip and lift at the same
    /// moment. Flutters is a whole number so that the flag ends where it started.
    /// </summary>
    private static ClipBuilder Afloat(ClipBuilder c, float roll, int flutters) => c
        .Sway("ship", roll).Wave("ship", Channel.Y, roll, lag: 0.25f).Wave("sail", Channel.ScaleX, 0.025f, cycles: 2)
        .Sway("flag", 7, flutters).Wave("flag", Channel.ScaleX, 0.12f, flutters, lag: 0.3f)
        .Wave("foam", Channel.X, 4).Wave("ripple", Channel.ScaleX, 0.05f, lag: 0.4f);
}

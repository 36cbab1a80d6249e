/*
 * Plays the intro as a function of time: Stage assembles the sea, raft, crew, rain and lightning
 * once, and FilmReel then calls Pose with the film's time. Pose works nearly everything out afresh
 * from that time, through eased stretches given by During, so the scene's timing lies in the
 * numbers passed there. The exception is the crew's change of act on landing, which happens once
 * and is remembered in _isAshore. An instance therefore serves one showing, and Register builds a
 * new one for each film.
 */
using Content.Layouts.Boot;
using Content.Rigs.Villagers.Moves;
using Content.Skin;
using Content.Sounds;
using Engine.Films;
using Engine.Graphics;
using Engine.UI;
using static Content.Films.FilmReel;
using static Content.Skin.Ui;

namespace Content.Films;

/// <summary>How the beacons went out, and how four castaways came to Marrowfen.</summary>
internal sealed class IntroFilm
{
    public const float Seconds = 22;

    private const float AshoreAt = 18.2f;

    private static readonly Color Sunlight = Color.Rgb(0xfff0b0);
    /// <summary>
    /// Matched by index to the sea's beacons, not sorted by time: the second goes out first, at
    /// 6.2, and the first goes out last, at 7.6.
    /// </summary>
    private static readonly float[] BeaconsOutAt = [7.6f, 6.2f, 6.9f];
    /// <summary>
    /// Must ascend, because PoseLightning takes the last entry that has passed. The thunder cues
    /// are made from these times too and have to stay between the gull at 0.8 and the splash at
    /// 17.6, as a cue waits for those listed before it.
    /// </summary>
    private static readonly float[] StrikesAt = [9.4f, 12.2f, 15];

    private readonly Seascape _sea = new();
    private readonly TiledImage _rain = new(Sprite.Load("title/rain")) { Velocity = new(-300, -900) };
    private readonly SceneObject _bolt = Picture("title/lightning", 1.25f);
    private readonly SceneObject _flash = Wash(Color.White);
    private readonly SceneObject _hope = Group(Rays(520).Tint(Sunlight.WithAlpha(0.4f)), Glow(460, Sunlight.WithAlpha(0.75f)))
        .At(10, -140).With(new CanvasGroup());
    private readonly SceneObject[] _crew =
        [.. Enumerable.Range(0, 4).Select(i => Castaways.Figure(i, Moods.Shiver).Scaled(0.8f))];
    private bool _isAshore;

    public FilmStage Stage()
    {
        _sea.Root.WithChildren(_bolt, _hope);
        // The index counts among siblings, so this can only follow WithChildren, which has put the
        // glow last. It moves the glow to the kestrel's place in the order.
        _hope.SiblingIndex = _sea.Kestrel.SiblingIndex;
        _sea.Raft.IsActive = true;
        _sea.Raft.WithChildren(
            _crew.Select((figure, seat) => Node("Seat").Pin(_sea.Raft.Rect().Pivot, -81 + (54 * seat)).WithChildren(figure)));
        return FilmReel.Stage(
            Group(_sea.Root, Node("Rain").With(_rain).Cover(), _flash),
            Pose,
            [(0.5f, 5.2f, "Intro_Beacons"), (5.4f, 10.6f, "Intro_Darkness"), (10.8f, 16, "Intro_Raft"),
                (16.3f, Seconds, "Intro_Ashore")],
            [(0.8f, Sfx.Gull), .. StrikesAt.Select(time => (time, Sfx.Thunder)), (17.6f, Sfx.Splash), (18.6f, Sfx.Discovery)]);
    }

    private void Pose(float time)
    {
        var (storm, dawn) = (During(time, 6.4f, 9.6f), During(time, 17, 20));
        _sea.SetStorm(storm * (1 - (0.3f * dawn)));
        _rain.Alpha = During(time, 8.4f, 10) * (1 - (0.7f * dawn));
        _hope.Require<CanvasGroup>().Alpha = dawn * 0.8f;
        // The last term speeds the circling up from 0.42 to 0.72 a second once the storm is full.
        // Before 6.4 its bracket is negative, but storm is still 0 and cancels it.
        _sea.CircleKestrel(-1.1f + (time * 0.42f) + (storm * (time - 6.4f) * 0.3f), height: 235, size: 0.72f);
        for (var i = 0; i < BeaconsOutAt.Length; i++)
        {
            _sea.Beacons[i].LocalScale = new(1.25f * (1 - During(time, BeaconsOutAt[i], BeaconsOutAt[i] + 0.6f)));
        }

        PoseLightning(time);
        PoseRaft(time);

        // The view drifts in all along, then closes on the beach.
        var closing = During(time, 15.4f, 19.5f);
        _sea.Root.LocalScale = new(1 + (time * 0.004f) + (0.75f * closing));
        _sea.Root.At(0, 30 + (170 * closing));
    }

    private void PoseLightning(float time)
    {
        // Before the first strike the index is -1, and the test below keeps it from being used on
        // the array. A quarter of a second after a strike the glare is 0.5 and the flash 0.35 *
        // 0.25, about 0.09, so the flash dies sooner than the bolt.
        var strike = Array.FindLastIndex(StrikesAt, at => at <= time);
        var glare = strike < 0 ? 0 : 1 - Maths.Clamp01((time - StrikesAt[strike]) / 0.5f);
        _bolt.At(strike % 2 == 0 ? -420 : 440, 130).Require<Image>().Alpha = glare;
        _flash.Require<Image>().Alpha = 0.35f * glare * glare;
    }

    private void PoseRaft(float time)
    {
        var (crossing, landing) = (During(time, 9, 13.2f), During(time, 14.4f, AshoreAt));
        // Falls from 1 to 0.08 on landing, which calms both the bobbing and the rocking without
        // quite stopping them.
        var swell = 1 - (0.92f * landing);
        var atSea = new Vector2(Maths.Lerp(-1100, -200, crossing), -226);
        _sea.Raft.At(Vector2.Lerp(atSea, new(10, -186), landing) + new Vector2(0, 16 * swell * MathF.Sin(time * 2.6f)));
        _sea.Raft.LocalRotation = 11 * swell * MathF.Cos(time * 2.6f);
        _sea.Raft.LocalScale = new(Maths.Lerp(1.15f, 0.58f, landing));
        // Acts only once, since Pose keeps being called after the landing and would otherwise
        // start the cheering and waving again each time.
        if (time >= AshoreAt && !_isAshore)
        {
            _isAshore = true;
            foreach (var (seat, figure) in _crew.Index())
            {
                Castaways.Act(figure, seat % 2 == 0 ? Pastimes.Cheer : Company.Wave);
            }
        }
    }
}

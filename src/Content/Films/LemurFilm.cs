/*
 * Plays a short film of a lemur running from its hut to a crack, digging and finding a prize.
 * Stage lays out the scenery, attaches the lemur and hands FilmReel the subtitles, the sounds and
 * Pose, which then sets clip and positions from the film's time. Pose needs Stage to have run,
 * because the lemur has its owner only from there. The three times below drive clips, movement and
 * sounds together.
 */
using Content.Rigs.Creatures;
using Content.Skin;
using Content.Sounds;
using Engine.Films;
using Engine.Graphics;
using Engine.Skeletons;
using Engine.Tweening;
using static Content.Films.FilmReel;
using static Content.Skin.Ui;

namespace Content.Films;

/// <summary>The lemur leaves its hut, digs in a crack and comes up with a prize.</summary>
internal sealed class LemurFilm
{
    public const float Seconds = 10.5f;

    /// <summary>
    /// These three must ascend, as the clip is chosen by the first limit not yet reached. FindsAt
    /// must also stay after the last dig sound, at DigsAt + 1.8, or the cues fall out of order.
    /// </summary>
    private const float SetsOffAt = 1.6f;
    private const float DigsAt = 3.6f;
    private const float FindsAt = 6.6f;

    private readonly SkeletonGraphic _lemur = new(LemurRig.Rig, "idle");
    private readonly SceneObject _prize = Node("Prize").WithChildren(Rays(150), Icon("vovevodur", 44));

    public FilmStage Stage()
    {
        var set = Group(
            Picture("title/sky").Size(1800, 240).At(0, 170),
            Picture("title/meadow").Size(1800, 360).At(0, -120),
            Node("Jungle").WithChildren(
                Enumerable.Range(-6, 13).Select(i => Scenery($"canopy-{1 + ((i + 6) % 3)}", i * 105, 34 - (i & 1) * 12, 0.7f))),
            Scenery("tree-2", -270, 10),
            Scenery("bush-2", 290, 4),
            Picture("props/lemur-hut").At(190, -20),
            Picture("props/crack-1").At(-130, -64),
            Scenery("flowers-1", 40, -4),
            Scenery("tuft-2", -20, -104),
            Scenery("fern-1", -280, -130),
            Scenery("flowers-3", 250, -110),
            Node("Lemur").With(_lemur).Scaled(1.3f),
            _prize);
        return FilmReel.Stage(
            set.Scaled(2),
            Pose,
            [(0.4f, 5, "LemurFilm_Friend"), (5.2f, Seconds, "LemurFilm_Prize")],
            (0.7f, Sfx.Lemur), (DigsAt, Sfx.Dig), (DigsAt + 0.9f, Sfx.Dig), (DigsAt + 1.8f, Sfx.Dig), (FindsAt, Sfx.Reward));
    }

    private static SceneObject Scenery(string name, float x, float y, float scale = 1) =>
        Picture(Sprite.Load($"scenery/{name}"), scale).At(x, y);

    private void Pose(float time)
    {
        var clip = time switch { < SetsOffAt => "idle", < DigsAt => "run", < FindsAt => "dig", _ => "cheer" };
        // Playing a clip on every call would keep starting it over, so it is played only when the
        // name changes.
        if (_lemur.Skeleton.Current(0)?.Clip.Name != clip)
        {
            _lemur.Skeleton.Play(0, clip, loop: true);
        }

        // Not eased, unlike the prize, so the run keeps an even pace: at 2.6 seconds the lemur is
        // halfway, at (30, -57).
        _lemur.Owner.At(Vector2.Lerp(new(130, -44), new(-70, -70), Maths.InverseLerp(SetsOffAt, DigsAt, time)));
        var found = During(time, FindsAt, FindsAt + 0.7f);
        // Until FindsAt the scale is 0, which hides the prize in the crack. OutBack then carries
        // it a little past full size before it settles at 1.
        _prize.At(-130, -60 + (90 * found) + (3 * MathF.Sin(time * 3))).Scaled(Ease.OutBack.At(found));
    }
}

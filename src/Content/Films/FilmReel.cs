using Content.Skin;
using Engine.Films;
using Engine.UI;
using Orvane.Localization;
using static Content.Skin.Ui;

namespace Content.Films;

/// <summary>The films of the game, and what they share: subtitles, the hint on skipping, and cues.</summary>
public sealed class FilmReel : IContentPack
{
    private const float SubtitleFadeSeconds = 0.35f;

    /// <summary>How far a time has come through a stretch of the film, eased, from 0 to 1.</summary>
    internal static float During(float time, float from, float to) => Maths.SmoothStep(Maths.InverseLerp(from, to, time));

    /// <param name="set">What is filmed.</param>
    /// <param name="pose">Poses the set at a time.</param>
    /// <param name="lines">Each subtitle's term and when it is shown.</param>
    /// <param name="cues">Sounds and their times, in order.</param>
    internal static FilmStage Stage(
        SceneObject set, Action<float> pose, (float From, float To, string Term)[] lines,
        params (float Time, string Sound)[] cues)
    {
        var fade = new CanvasGroup();
        var root = Group(
            set,
            Shade(Outlined(size: 27).Out(out Label subtitle)).AtMost(980, 140).Pin(Anchor.Bottom, 0, 30).With(fade),
            Outlined("Film_Skip", 17).Tint(Color.White.WithAlpha(0.8f)).Pin(Anchor.TopRight, -20, -14));
        var nextCue = 0;
        return new FilmStage(root, time =>
        {
            pose(time);
            var (from, to, term) = Array.FindLast(lines, line => line.From <= time);
            subtitle.Text = term.Localize() ?? "";
            fade.Alpha = Maths.Clamp01(MathF.Min(time - from, to - time) / SubtitleFadeSeconds);
            for (; nextCue < cues.Length && cues[nextCue].Time <= time; nextCue++)
            {
                InterfaceSound.Play(cues[nextCue].Sound);
            }
        });
    }

    public void Register(AssetCatalog catalog)
    {
        catalog.Add("Intro.mp4", () => new Film { Seconds = IntroFilm.Seconds, Build = () => new IntroFilm().Stage() });
        catalog.Add("Lemur Video.mp4", () => new Film { Seconds = LemurFilm.Seconds, Build = () => new LemurFilm().Stage() });
    }
}

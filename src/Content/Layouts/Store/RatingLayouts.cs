/*
 * Builds the rating prompt and its follow-up from one shared question window, which differ in
 * their picture, their terms and the screen attached.
 */
using Content.Skin;
using Screens.Kit;
using Screens.Rating;
using static Content.Skin.Ui;

namespace Content.Layouts.Store;

internal static class RatingLayouts
{
    /// <summary>
    /// The type picks only the title and message, as in Rating_{type}_Title; the answers are
    /// Rating_No and Rating_Yes for each type.
    /// </summary>
    public static SceneObject Prompt(string type) => Question($"Rating_{type}", "Rating", Stars())
        .AsModal(new RatingPromptScreen { DisableScreensUnderneath = false });

    public static SceneObject Sorry() => Question("Rating_Sorry", "Rating_Sorry", Medallion(104, Icon("mail", 64)))
        .AsModal(new RatingPromptSorryScreen { DisableScreensUnderneath = false });

    private static SceneObject Stars()
    {
        // Places run from -2 to 2, which gives sizes 52, 64, 76, 64 and 52, the largest in the
        // middle.
        var stars = Enumerable.Range(-2, 5).Select(place => Star(76 - (Math.Abs(place) * 12)));
        var arc = Node("Arc").At(0, -288).WithChildren(stars);
        // The stars must be children already when PositionChildren runs. The arc's centre lies 288
        // down and its radius is 300, so its top is 12 above the middle.
        arc.Add(new ArcLayout { ArcDegrees = 52, AngleOffset = 90, Radius = 300 }).PositionChildren();
        return Node("Stars").Size(340, 100).WithChildren(arc);
    }

    private static SceneObject Star(float size) =>
        Node("Star").Size(size).WithChildren(Icon("star", size).With(new IconAnimationEffect { HoverHeight = size / 20 }));

    private static SceneObject Question(string stem, string answerStem, SceneObject picture) => Window($"{stem}_Title", 620,
        picture,
        Text($"{stem}_Message", 23).FillWidth(),
        Row(
            Button($"{answerStem}_No", Hue.Gray).OnClick<RatingQuestion>(question => question.SelectNoButton()),
            Button($"{answerStem}_Yes").OnClick<RatingQuestion>(question => question.SelectYesButton())).Gap(16));
}

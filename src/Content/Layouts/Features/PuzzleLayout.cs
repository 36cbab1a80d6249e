/*
 * Lays out the puzzle window: a paged grid of cards with a picture, a hint, a progress bar and a
 * reward. Build passes Cell as the template for the cards, and Cell calls Framed for its two
 * pictures and Reward for the prize panel. Their parts come back through out parameters and are
 * handed to PuzzleHolder. PuzzleSlides uses Framed as well and relies on the frame being its first
 * child.
 */
using Content.Definitions;
using Content.Skin;
using Engine.UI;
using Screens.Kit;
using Screens.Puzzles;
using static Content.Skin.Ui;

namespace Content.Layouts.Features;

internal static class PuzzleLayout
{
    private const float PictureSize = 112;

    /// <summary>
    /// Four cells of 286 with gaps of 8 take 1168 of the 1176 inside the padding. With exactly six
    /// cards SixUp changes to three columns, which take 874, or about 1162 once enlarged by 1.33,
    /// so a larger factor would soon overrun the window.
    /// </summary>
    public static SceneObject Build() => Window("Puzzle_Title", 1236,
            Grid(286, 184, columns: 4, gap: 8).With(new SixUp(enlargement: 1.33f)).Out(out SceneObject grid),
            FeatureWidgets.PageBar().Out(out Pager pager),
            CloseButton())
        .Pad(new Insets(30, 48, 30, 30))
        .AsModal(new PuzzleScreen
        {
            PuzzleHolderTemplate = new("PuzzleHolder", Cell),
            PuzzleHolderParent = grid,
            Pager = pager,
            AdPlacement = AdPlacements.PuzzleReward,
            SingleInstance = true,
        });

    /// <summary>An empty picture, four by three, whose first child is its frame.</summary>
    public static SceneObject Framed(float width) =>
        Icon().Size(width, width * 0.75f).WithChildren(Picture("features/frame").Cover(-width / 30));

    /// <summary>
    /// The finished and unfinished pictures lie on the same spot, and the reward covers the row
    /// with picture and hint. They are alternatives, so the holder receives each of them
    /// separately.
    /// </summary>
    private static SceneObject Cell() => Card(
            Heading("", 20).OneLine().Height(24).FillWidth().Out(out Label name),
            Row(
                Node("Picture").Size(PictureSize + 8).WithChildren(
                    Framed(PictureSize).Out(out Image before),
                    Framed(PictureSize).WithChildren(Icon("tick", 34).Pin(Anchor.BottomRight, 10, -12)).Out(out Image after),
                    RoundButton("play", Hue.Gray, 30).Named("CheatNextStep").Pin(Anchor.TopLeft).Out(out Button nextStep),
                    RoundButton("tick", Hue.Gray, 30).Named("CheatComplete").Pin(Anchor.BottomLeft).Out(out Button complete)),
                Text("", 15).Align(Anchor.Left).Fill().Out(out Label hint),
                Reward(out var rewardText, out var rewardCount, out var collect).Cover()
                    .Out(out SceneObject reward)).Gap(8).Fill(),
            Meter(Palette.Green, 18).Out(out ProgressBar meter))
        .Pad(10, 8).Gap(4)
        .With(new PuzzleHolder
        {
            NameText = name,
            HintText = hint,
            FinishedImage = after,
            UnfinishedImage = before,
            Meter = meter,
            RewardHolder = reward,
            RewardText = rewardText,
            RewardCount = rewardCount,
            CollectButton = collect,
            CheatCompleteButton = complete,
            CheatCompleteNextStepButton = nextStep,
        });

    /// <summary>
    /// The prize box takes its size from PictureSize, so the rays and icon lie roughly over the
    /// picture beneath.
    /// </summary>
    private static SceneObject Reward(out Label text, out Label count, out Button collect) => Row(
        Node("Prize").Size(PictureSize).WithChildren(Rays(130), Icon("vovevodur", 64)),
        Column(
            Caption().OneLine().FillWidth().Out(out text),
            Heading("", 21).OneLine().FillWidth().Out(out count),
            Button("Puzzle_Collect", Hue.Gold).AtLeast(0, 0).Size(132, 52).Out(out collect)).Gap(3).FillWidth()).Gap(8);
}

/*
 * Builds the reward and completion screens as small state machines that move a single slide. Slide
 * makes the content, Opening and Leaving supply the shared states, and Stage puts a clickable
 * backdrop behind it and attaches the animator and sound. Reward brings the same slide back for a
 * second showing, while Complete closes after the first. The screens receive the animator, and its
 * states call back into them at the turning points.
 */
using Content.Skin;
using Content.Sounds;
using Engine.Animation;
using Engine.Tweening;
using Engine.UI;
using Screens.Puzzles;
using static Content.Skin.Ui;
using static Screens.Puzzles.PuzzleRewardScreen;

namespace Content.Layouts.Features;

/// <summary>The two celebrations of a puzzle. Each is a picture in turning rays that a click anywhere moves on.</summary>
internal static class PuzzleSlides
{
    private const float Seconds = 0.35f;
    /// <summary>
    /// The slide also shrinks to nothing on its way out, so it is gone at the end however wide the
    /// display is.
    /// </summary>
    private const float Travel = 900;

    public static SceneObject Reward()
    {
        var slide = Slide(out var title, out var icon, out var description, out var prompt);
        // This index depends on Framed adding the frame before anything else.
        var frame = icon.Owner.Children[0];
        icon.Owner.AddChild(Outlined("", 64).Tint(Palette.Gold).Pin(Anchor.BottomRight, -20, 0).Out(out Label count));
        // The screen needs the animator, and the animator's callbacks need the screen. The lambdas
        // read this variable when they run, so it can be filled in below, as long as no callback
        // runs before that.
        PuzzleRewardScreen screen = null!;
        var animator = new Animator(new AnimatorLayer(
            new("Hidden") { Transitions = [AnimatorTransition.WhenTrue(ShowParameter, "Opening")] },
            Opening(slide),
            new(FirstSlide) { Transitions = [AnimatorTransition.OnTrigger(SlideTrigger, "Leaving")] },
            Leaving(slide, then: "Arriving"),
            new("Arriving", Seconds)
            {
                OnEnter = () =>
                {
                    // Leaving has just brought the slide to scale zero, so the content can be
                    // changed and the frame removed unseen. The pose then brings it in from 900 on
                    // the right, growing evenly while OutBack carries it slightly past the middle
                    // before it settles.
                    screen.HandleAnimationSlide();
                    frame.IsActive = false;
                    InterfaceSound.Play(Sfx.Coins);
                },
                Pose = progress => slide.At(Travel * (1 - Ease.OutBack.At(progress)), 0).Scaled(progress),
                Transitions = [AnimatorTransition.AtEnd(SecondSlide)],
            },
            new(SecondSlide) { Transitions = [AnimatorTransition.WhenFalse(ShowParameter, "Closed")] },
            new("Closed") { OnEnter = () => screen.HandleAnimationClosed() }));
        screen = new PuzzleRewardScreen
        {
            RewardTitle = title,
            RewardDescription = description,
            RewardIcon = icon,
            RewardCount = count,
            TapToContinue = prompt,
            VovevodurReward = IconSprite("vovevodur"),
            SlideAnimator = animator,
        };
        // HandleTap is bound to the instance here, unlike the lambdas above, so the screen must be
        // assigned first.
        return Stage(slide, animator, screen.HandleTap, Sfx.Reward).AsScreen(screen);
    }

    /// <summary>
    /// With no Hidden state the slide opens without waiting for ShowParameter, and with no second
    /// slide Leaving goes straight to Closed.
    /// </summary>
    public static SceneObject Complete()
    {
        var slide = Slide(out var title, out var icon, out var description, out var prompt);
        PuzzleCompleteScreen screen = null!;
        var animator = new Animator(new AnimatorLayer(
            Opening(slide),
            new(FirstSlide) { Transitions = [AnimatorTransition.OnTrigger(SlideTrigger, "Leaving")] },
            Leaving(slide, then: "Closed"),
            new("Closed") { OnEnter = () => screen.HandleAnimationClose() }));
        screen = new PuzzleCompleteScreen
        {
            PuzzleTitle = title,
            PuzzleDescription = description,
            TapToContinue = prompt,
            PuzzleIcon = icon,
            SlideAnimator = animator,
        };
        return Stage(slide, animator, screen.HandleTap, Sfx.Congrats).AsScreen(screen);
    }

    /// <summary>
    /// The slide starts at scale zero, so nothing of it shows until Opening poses it.
    /// </summary>
    private static SceneObject Slide(out Label title, out Image icon, out Label description, out Label prompt) => Column(
        Column(Rays(760), Glow(520, Palette.Gold.WithAlpha(0.6f))).Pin(Anchor.Center, 0, 20),
        Banner().AtMost(700, 66).Out(out title),
        PuzzleLayout.Framed(400).Out(out icon),
        Outlined("", 40).OneLine().Out(out description),
        Outlined("", 22).Tint(Palette.Parchment).OneLine().Out(out prompt)).Named("Slide").Gap(24).Scaled(0);

    /// <summary>
    /// The backdrop comes first in the group and so lies behind the slide; it carries the button
    /// that takes the tap.
    /// </summary>
    private static SceneObject Stage(SceneObject slide, Animator animator, Action click, string sound) =>
        Group(Backdrop().Tint(Palette.Backdrop.WithAlpha(0.82f)).Named("Continue").With(new Button()).OnClick(click), slide)
            .With(animator, new InterfaceSound(sound));

    /// <summary>
    /// OutBack overshoots, so the slide swells a little past full size before it settles at 1.
    /// </summary>
    private static AnimatorState Opening(SceneObject slide) => new("Opening", Seconds)
    {
        Pose = progress => slide.Scaled(Ease.OutBack.At(progress)),
        Transitions = [AnimatorTransition.AtEnd(FirstSlide)],
    };

    /// <summary>
    /// Halfway through, InQuad gives 0.25, which puts the slide at -225 and three quarters of its
    /// size; at the end it is at -900 and scale zero. The state named by then must exist in the
    /// same layer.
    /// </summary>
    private static AnimatorState Leaving(SceneObject slide, string then) => new("Leaving", Seconds)
    {
        Pose = progress => slide.At(-Travel * Ease.InQuad.At(progress), 0).Scaled(1 - Ease.InQuad.At(progress)),
        Transitions = [AnimatorTransition.AtEnd(then)],
    };
}

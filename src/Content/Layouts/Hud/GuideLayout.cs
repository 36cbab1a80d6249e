/*
 * Builds the pieces with which the tutorial speaks and points. Card and Reminder carry its words,
 * in a panel that slides in from the left and a plaque at the lower edge. Beckoning adds a ring to
 * an existing button in the interface, whereas Indicator makes a ring and arrow from sprites for
 * the world itself. Reminder passes Indicator on as a template, so the marker is made when
 * TutorialStepReminder asks for it.
 */
using Content.Skin;
using Content.Sounds;
using Engine.Animation;
using Engine.Graphics;
using Engine.UI;
using Marrowfen.UI;
using static Content.Skin.Ui;

namespace Content.Layouts.Hud;

/// <summary>The tutorial's card, its reminder of the step at hand, and the ring around what that step is about.</summary>
internal static class GuideLayout
{
    /// <summary>Gives a round button the guide's ring, which turns while the animator says "Highlighted".</summary>
    public static Animator Beckoning(SceneObject button)
    {
        const string parameter = TutorialHighlight.HighlightedParameter;
        var ring = button.AddChild(Picture("ui/guide-ring").Cover(-24).Hidden());
        // AddChild has put the ring after the button's other children; moving it to the front of
        // the list draws it behind them.
        ring.SiblingIndex = 0;
        // A full turn takes 6 seconds, or 60 degrees a second, and ends where it began, so the
        // loop has no visible seam. The animator is returned so that the caller can set its
        // parameter.
        return button.Add(new Animator(new AnimatorLayer(
            new AnimatorState("Idle")
            {
                OnEnter = () => ring.IsActive = false,
                Transitions = [AnimatorTransition.WhenTrue(parameter, "Lit")],
            },
            new AnimatorState("Lit", seconds: 6)
            {
                Loops = true,
                OnEnter = () => ring.IsActive = true,
                Pose = progress => ring.LocalRotation = 360 * progress,
                Transitions = [AnimatorTransition.WhenFalse(parameter, "Idle")],
            })));
    }

    /// <summary>
    /// The card waits 420 to the left of its place, enough to clear its width of 366 and a margin
    /// of up to 54.
    /// </summary>
    public static SceneObject Card() => Plaque(
            Row(Icon("book", 36), Heading("", 24).OneLine().Align(Anchor.Left).FillWidth().Out(out Label header))
                .Gap(8).FillWidth(),
            Text("", 19).Align(Anchor.TopLeft).FillWidth().Out(out Label description),
            Button("HUD_GotIt").Height(50).OnClick<TutorialPane>(pane => pane.Close()))
        .Named("TutorialPane").Pad(22, 18).Gap(8).Width(366)
        .Pin(Anchor.TopLeft, HudLayout.Margin, -HudLayout.BelowCounters).Sliding(-420, 0, startsHidden: true)
        .With(new TutorialPane { HeaderText = header, DescText = description, OpenSound = SoundBank.Bucket(Sfx.TutorialOpen) });

    // It lets the pointer through: villagers walk behind it, and must stay within reach.
    public static SceneObject Reminder(StatusWindow status)
    {
        var plaque = Plaque(Row(Icon(size: 42).Out(out Image icon), Text("", 19).FillWidth().Out(out Label text)).FillWidth())
            .Pad(18, 10).Width(StatusLayout.Width).AtLeast(0, 68);
        // The group starts transparent and is shared with TutorialStepReminder, which gets it as
        // CanvasGroup.
        var fade = new CanvasGroup { Alpha = 0, BlocksPointer = false };
        // The bounce scales the plaque and not the column around it, so the padding below and the
        // pinned position hold still.
        return Column(plaque).Named("StepReminder").Pad(new Insets(0, 0, 0, HudLayout.Margin)).Pin(Anchor.Bottom)
            .With(fade, new BounceOnChange(text, plaque, swell: 0.08f), new TutorialStepReminder
            {
                StatusWindow = status,
                OffsetFromStatusWindow = -6,
                CanvasGroup = fade,
                StatusText = text,
                Icon = icon,
                SelectionTemplate = new(nameof(Indicator), Indicator),
            });
    }

    private static SceneObject Indicator()
    {
        // The ring is a child of the squashed Ground node, so turning the ring spins it within a
        // fixed ellipse. Were the scale on the ring itself, the ellipse would turn too.
        var ring = new SpriteRenderer("ui/guide-ring") { SortingLayer = SortingLayer.Ground, Order = 6 };
        var arrow = new SpriteRenderer("ui/guide-arrow") { SortingLayer = SortingLayer.Unlit };

        // Portraits leave out the sky's layer, and so the arrow too.
        return new SceneObject("TutorialIndicator")
            .WithChildren(
                new SceneObject("Ground") { LocalScale = new(1.3f, 0.68f) }.WithChildren(new SceneObject("Ring").With(ring)),
                new SceneObject("Arrow") { Layer = Layers.Sky }.With(arrow, new PointingArrow()))
            .With(new TutorialIndicator { IndicatorSprite = ring, RotationSpeed = 0.12f });
    }
}

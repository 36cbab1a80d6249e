/*
 * Assembles the HUD as one tree under a canvas. Build places the panes along the edges, gives them
 * an offset to hide by through Sliding, and passes the resulting HUDPane components to the HUD
 * component as one set. The powers sheet, the aiming overlay, the letterbox and the input lock are
 * further children outside that set. Components that the child layouts expose through Out are
 * wired into HUD at the end.
 */
using Content.Definitions;
using Content.Skin;
using Engine.UI;
using Marrowfen.UI;
using Marrowfen.Villages;
using Screens.Kit;
using static Content.Skin.Ui;

namespace Content.Layouts.Hud;

/// <summary>The heads-up display of every village: panes along the edges, and the overlays that they make way for.</summary>
public static class HudLayout
{
    /// <summary>Between a pane and the window's edge.</summary>
    public const float Margin = 14;

    /// <summary>From the top of the window to what hangs below the counters.</summary>
    public const float BelowCounters = 82;

    private const int CanvasOrder = 10;

    /// <summary>Beyond the right edge, even with a toast's window open.</summary>
    private const float ToastsAway = 560;

    public static SceneObject Build()
    {
        // An entry here must carry a HUDPane, which Sliding adds, because Require is run on each
        // of them below. Offsets point off the nearest edge: Stocks hangs 14 below the top and
        // hides by moving up 110, while MainButtons sits 26 above the bottom (14 + 12) and moves
        // down 150. StatusLayout.Build must stay ahead of GuideLayout.Reminder, since arguments
        // run left to right and Reminder takes the status window that Out has just assigned.
        SceneObject[] panes =
        [
            Stocks().Pin(Anchor.TopLeft, Margin, -Margin).Sliding(0, 110),
            Purse().Pin(Anchor.TopRight, -Margin, -Margin).Sliding(0, 110),
            SideButtons().Pin(Anchor.TopRight, -Margin, -BelowCounters).Sliding(220, 0),
            MainButtons().Pin(Anchor.BottomRight, -Margin - 6, Margin + 12).Sliding(0, -150),
            AdToastLayout.Build().Pin(Anchor.BottomRight, -Margin, 124).Sliding(260, 0),
            VillagerCardLayout.Build().Pin(Anchor.BottomLeft, Margin, Margin).Sliding(0, -170),
            Group(StatusLayout.Build().Out(out StatusWindow status), GuideLayout.Reminder(status))
                .Named("Status").Sliding(0, -260),
            Group(GuideLayout.Card()).Named("Guide").Sliding(-460, 0),
            Toasts().Sliding(ToastsAway, 0),
        ];

        // The Out calls in this chain run before the HUD initializer, so aiming, letterbox and
        // inputLock are set by the time it reads them. An overlay moved into panes would join
        // HUD.Panes and need a HUDPane of its own.
        return Node("HUD")
            .WithChildren([.. panes, PowersLayout.Sheet(), PowersLayout.Aiming().Out(out GodPowerOverlay aiming)])
            .WithChildren(Letterbox().Out(out LetterboxEffectOverlay letterbox))
            .WithChildren(Wash(Color.Clear).Named("InputLock").Solid().With(new SafeZoneExempt())
                .Hidden().Out(out SceneObject inputLock))
            .With(new Canvas { Order = CanvasOrder }, new HUD
            {
                Panes = [.. panes.Select(pane => pane.Require<HUDPane>())],
                GodPowerOverlay = aiming,
                LetterboxEffectOverlay = letterbox,
                InputLock = inputLock,
            });
    }

    /// <summary>Makes a <see cref="HUDPane"/> that hides by this offset.</summary>
    public static SceneObject Sliding(
        this SceneObject node, float x, float y, bool startsHidden = false, float seconds = 0.35f) =>
        node.With(new HUDPane { RelativeHidePosition = new(x, y), HideByDefault = startsHidden, MoveDuration = seconds });

    private static SceneObject Stocks() => Row(
        HudCounters.Resource(VillageResourceType.Food, "food"),
        HudCounters.Resource(VillageResourceType.Wood, "wood"),
        HudCounters.Resource(VillageResourceType.Stone, "stone"),
        HudCounters.Resource(VillageResourceType.TechPoints, "tech"),
        HudCounters.Population()).Named("Stocks").Gap(8);

    private static SceneObject Purse() => Row(
        HudCounters.Energy(),
        HudCounters.Currency(StoreDefinitions.Vovevodur, "vovevodur"),
        MedallionButton("mail", size: 52).Named("Feedback").With(new FeedbackButton())
            .OnClick<FeedbackButton>(button => button.OnButtonPressed()),
        MedallionButton("gear", size: 52).Named("Options").With(new OptionsButton())
            .OnClick<OptionsButton>(button => button.OnButtonSelected().Forget())).Named("Purse").Gap(8);

    /// <summary>Down the right edge, for medallions of size 64. One that is hidden leaves no gap.</summary>
    private static SceneObject SideButtons() => Column(
        FeatureHud.Puzzles(),
        FeatureHud.Collections(),

        Ships.SeaChartLayout.HudButton(),

        TimedSale()).Named("SideButtons").Gap(20).Width(84).Align(Anchor.Top);

    private static SceneObject MainButtons() => Row(
        MedallionButton("tech", "HUD_Tech").With(new TechCenterButton())
            .OnClick<TechCenterButton>(button => button.OnButtonSelected().Forget()),
        MedallionButton("vovevodur", "HUD_Store").With(new StoreButton())
            .OnClick<StoreButton>(button => button.OnButtonSelected().Forget()),
        PowersLayout.OpenButton()).Named("MainButtons").Gap(12);

    /// <summary>
    /// These place and slide themselves, and go with the panes, for the powers sheet reaches up to where they sit.
    /// </summary>
    private static SceneObject Toasts() => Group(
        FeatureHud.CrackToast()

        ).Named("Toasts");

    private static SceneObject TimedSale()
    {
        // The click names a component that the button does not carry. It is put on the column
        // around the button below, so that column must stay an ancestor of the button. Hiding the
        // button as ButtonRoot then leaves the object with the component itself shown.
        var button = MedallionButton("gift", "00:00:00", 64).Named("Sale").Hidden().Out(out Label timer)
            .OnClick<TimedSaleButton>(sale => sale.OnClick());
        return Column(button).With(new TimedSaleButton { ButtonRoot = button, TimerText = timer });
    }

    private static SceneObject Letterbox()
    {
        const float height = 84;
        return Group(Bar(Anchor.Top, height).Out(out HUDPane top), Bar(Anchor.Bottom, -height).Out(out HUDPane bottom))
            .Named("Letterbox").Hidden().With(new SafeZoneExempt(), new LetterboxEffectOverlay { Panes = [top, bottom] });

        // Slides by its own height, 84 up for the top bar and 84 down for the bottom one, so a
        // hidden bar lies just beyond its edge. Both start hidden, inside a group that starts
        // hidden too.
        static SceneObject Bar(Vector2 edge, float away) => Node("Bar").Height(height).FillWidth().Pin(edge)
            .WithChildren(Wash(Color.Black)).Sliding(0, away, startsHidden: true, seconds: 0.8f);
    }
}

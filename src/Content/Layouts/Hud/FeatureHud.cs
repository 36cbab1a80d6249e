/*
 * Builds four separate pieces of the heads-up display: the puzzle and collection buttons, the
 * regrowth panel and the toast for finds in cracks. Each method arranges its widgets, attaches the
 * component that drives them and routes clicks to that component. The two buttons share Badged,
 * which returns the button and gives out its count badge. The toast is the intricate one, as its
 * window lies outside the display's edge and is brought in by moving a node between it and its
 * pinned home.
 */
using Content.Definitions;
using Content.Skin;
using Content.Sounds;
using Engine.Graphics;
using Engine.UI;
using Marrowfen.Cracks;
using Marrowfen.UI;
using Marrowfen.UI.StatusPanels;
using Screens.Kit;
using static Content.Skin.Ui;

namespace Content.Layouts.Hud;

/// <summary>What puzzles, collections, cracks and gathering add to the heads-up display.</summary>
internal static class FeatureHud
{
    private const float ToastWidth = 400;
    private const float ToastIconSize = 76;

    /// <summary>
    /// Badged runs before With, so the badge is ready when the component that will hold it is
    /// created.
    /// </summary>
    public static SceneObject Puzzles() => Badged("puzzle", "HUD_Puzzles", out var badge)
        .With(new PuzzlesButton { Badge = badge }).OnClick<PuzzlesButton>(button => button.OnButtonSelected());

    public static SceneObject Collections() => Badged("shell", "HUD_Collections", out var badge)
        .With(new CollectionsButton { Badge = badge }).OnClick<CollectionsButton>(button => button.OnButtonSelected());

    /// <summary>
    /// The status text takes the width that the two buttons leave. The panel gets each button as a
    /// whole object, and the price label separately, so that it can change the price without
    /// touching the button.
    /// </summary>
    public static SceneObject Regrowth() => Row(
            StatusLayout.Chalk("", 20).Fill().Out(out Label status),
            RoundButton("ad", size: 52).Named("RegrowForAd").Out(out SceneObject ad)
                .OnClick<CraftingResourceStatusPanel>(panel => panel.AdButtonPressed()),
            Button(Hue.Purple, Icon("vovevodur", 28), Outlined().OneLine().Out(out Label price))
                .Named("RegrowForVovevodur").AtLeast(0, 0).Height(54).Out(out SceneObject pay)
                .OnClick<CraftingResourceStatusPanel>(panel => panel.VovevodurButtonPressed()))
        .Gap(8)
        .With(new CraftingResourceStatusPanel
        {
            StatusText = status,
            RegenAdButton = ad,
            AdPlacement = AdPlacements.Regrowth,
            VovevodurButton = pay,
            VovevodurCostText = price,
        });

    /// <summary>On the right edge, between the side buttons and the ad toasts. Its window waits beyond that edge.</summary>
    public static SceneObject CrackToast()
    {
        // The window starts where the slider ends, which is the right edge of the display. It is
        // narrower than ToastWidth by one margin, so moving the slider left by ToastWidth brings
        // all of it in and leaves that margin at the edge.
        var window = Plaque(Row(
                Icon(size: 64).Out(out Image picture),
                Column(
                    Caption().OneLine().Align(Anchor.Left).FillWidth().Out(out Label title),
                    Row(
                        Heading("", 22).Tint(Palette.Accent).OneLine().Out(out Label amount),
                        Heading("", 22).OneLine().Align(Anchor.Left).FillWidth().Out(out Label name))
                            .Gap(6).FillWidth()).Gap(0).FillWidth(),
                Button("CrackNotif_Okay").AtLeast(0, 0).Size(88, 52).Out(out Label okay)
                    .OnClick<CrackToast>(toast => toast.HandleOkayButton()))
            .Gap(8).FillWidth()).Size(ToastWidth - HudLayout.Margin, 92).Pin(Anchor.Left, ToastIconSize + HudLayout.Margin);
        // The round button sits at the slider's left end and travels with the window, staying
        // beside it.
        var button = Medallion(ToastIconSize, Icon(size: 48).Out(out Image icon), Badge().Out(out SceneObject mark))
            .Named("CrackFind").Pin(Anchor.Left).Clickable().OnClick<CrackToast>(toast => toast.HandleIconButton());
        // The slider is what AnimationTransform moves. Its width, icon plus margin, is also the
        // offset at which the window begins, so the two must change together.
        var slider = Node("Slider").Size(ToastIconSize + HudLayout.Margin, 92).WithChildren(window, button);

        // The home node keeps the pinned position and carries the component, so the slider can
        // move within it without losing its resting place.
        var home = Node("CrackToast").Size(ToastIconSize + HudLayout.Margin, 92).Pin(Anchor.BottomRight, 0, 214);
        return home.WithChildren(slider).With(new CrackToast
        {
            Title = title,
            ButtonText = okay,
            ResourceAmount = amount,
            ResourceName = name,
            ExclamationPoint = mark,
            Icon = icon,
            ResourceImage = picture,
            AnimationTransform = slider.Rect(),
            WindowHolder = window.With(new InterfaceSound(Sfx.Discovery)).Hidden(),
            WindowWidth = ToastWidth,
            PetIcons = new Dictionary<CrackExploringPetType, Sprite>
            {
                [CrackExploringPetType.Lemur] = IconSprite("lemur"),
                [CrackExploringPetType.Dolphin] = IconSprite("dolphin"),
            },
            CrackIcon = IconSprite("features/crack"),
            FoodIcon = IconSprite("food"),
            VovevodurIcon = IconSprite("vovevodur"),
            TechpointIcon = IconSprite("tech"),
        });
    }

    /// <summary>
    /// The caller gets the badge through the out parameter, to store on its own component, while
    /// the mark itself already hangs on the returned button.
    /// </summary>
    private static SceneObject Badged(string icon, string term, out CountBadge badge)
    {
        // CountBadge needs both the mark as an object and the label inside it, so both are taken
        // from the one Badge.
        var mark = Badge().Out(out Label count);
        badge = new CountBadge(mark, count);
        return MedallionButton(icon, term, 64).WithChildren(mark);
    }
}

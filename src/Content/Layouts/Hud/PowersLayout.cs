/*
 * Builds what the HUD shows of the god powers: the button that opens them, the sheet they are
 * picked from, and the overlay for aiming one. The sheet has a button for each entry in
 * GodPowerDefinitions.All, and both the sheet and the aiming bar draw a power through Emblem,
 * which sets up a GodPowerInfo. The layouts keep no state: they create the objects, collect labels
 * and panes through Out, and hand them to GodPowersPanel or GodPowerOverlay, which run them from
 * there.
 */
using Content.Definitions;
using Content.Guide;
using Content.Powers;
using Content.Skin;
using Content.Sounds;
using Engine.Graphics;
using Engine.UI;
using Marrowfen.GodPowers;
using Marrowfen.UI;
using Screens.Kit;
using Screens.Rewards;
using static Content.Skin.Ui;

namespace Content.Layouts.Hud;

/// <summary>The button, the panel and the aiming overlay of the god powers.</summary>
internal static class PowersLayout
{
    /// <summary>
    /// The colour that Recolored swaps in powers/button to make the NotAvailable and Disabled
    /// faces, so it has to match the one in that picture.
    /// </summary>
    private const string ReadyFace = "#6a54c9";

    public static SceneObject OpenButton() => MedallionButton("energy", "HUD_Powers").Out(out SceneObject medallion)
        .With(
            new GodPowersButton
            {
                Animator = GuideLayout.Beckoning(medallion),
                TutorialStepsToHighlightButton = [GuideSteps.UsePower],
            })
        .OnClick<GodPowersButton>(button => button.OnButtonSelected());

    public static SceneObject Sheet()
    {
        // The list is used twice, for the row and for GodPowerInfos. Left as a lazy query it would
        // run twice, and the panel would hold the infos of a second set of buttons that is not on
        // the sheet.
        var buttons = GodPowerDefinitions.All.Select(PowerButton).ToList();
        // Has a HUDPane of its own, so it can come and go while the sheet stays. Shown, its top is
        // 50 above the sheet; hidden, it is 90 lower, which puts it 40 below the sheet's top edge.
        var countdown = Shade(Outlined("", 20).Out(out Label fullIn)).Pin(Anchor.Top, 0, 50).Sliding(0, -90, startsHidden: true);
        var panel = Panel(
            Row(Energy(), EnergyAd(), Spring(), Caption("GodPowers_Hint")).Height(44).Pad(new Insets(0, 0, 24, 0)).FillWidth(),
            Row(buttons).Gap(2),
            CrossButton().Named("ClosePowers").OnClick<GodPowersPanel>(sheet => sheet.Hide()))
                .Pad(new Insets(32, 24, 32, 22)).Gap(6).Fill();
        // At 238 high and 14 from the bottom, the sheet reaches up to 252. Moving down 330 takes
        // it out of view with 78 to spare.
        return Node("Powers").Size(1180, 238).WithChildren(countdown, panel)
            .Pin(Anchor.Bottom, 0, HudLayout.Margin).Sliding(0, -330, startsHidden: true)
            .With(new GodPowersPanel
            {
                FullEnergyText = fullIn,
                FullEnergyPane = countdown.Require<HUDPane>(),
                GodPowerInfos = buttons.ConvertAll(button => button.GetInChildren<GodPowerInfo>()!),
                OpenSound = SoundBank.Clip(Sfx.PanelOpen),
                CloseSound = SoundBank.Clip(Sfx.PanelClose),
            });
    }

    public static SceneObject Aiming()
    {
        var prompt = Shade(Outlined("GodPowers_Aim")).Pin(Anchor.Top, 0, -24).Sliding(0, 110, startsHidden: true);
        // An emblem cannot be built without a power, so it takes the first one, and an empty
        // GodPowerDefinitions.All would throw here. The overlay receives this GodPowerInfo and the
        // two labels, to fill in for the power being aimed.
        var bar = Plaque(Row(
                Emblem(GodPowerDefinitions.All[0], null, null).Out(out GodPowerInfo chosen),
                Column(
                    Heading().Align(Anchor.Left).FillWidth().Out(out Label name),
                    Text("", 19).Align(Anchor.TopLeft).Height(50).FillWidth().Out(out Label description)).Gap(0).Width(520),
                Energy(),
                Button("AP_Cancel", Hue.Red).OnClick<GodPowerOverlay>(overlay => overlay.Hide())).Gap(18))
            .Pin(Anchor.Bottom, 0, HudLayout.Margin).Sliding(0, -170, startsHidden: true);
        return Wash(Color.Clear).Named("Aiming").Solid().Hidden().WithChildren(prompt, bar).With(new GodPowerOverlay
        {
            Panes = [prompt.Require<HUDPane>(), bar.Require<HUDPane>()],
            GodPowerInfo = chosen,
            GodPowerNameText = name,
            GodPowerDescriptionText = description,
        });
    }

    private static SceneObject Energy() =>
        Row(Icon("energy", 36), Heading().OneLine().Width(100).Align(Anchor.Left).With(new EnergyAmountText())).Gap(4);

    private static SceneObject EnergyAd()
    {
        var button = Button(Hue.Gold, Icon("ad", 26), Outlined("", 18).OneLine().Out(out Label gain)).Named("EnergyAd")
            .Pad(new Insets(12, 2, 12, 8)).Height(44).OnClick<EnergyAdButton>(offer => offer.HandleButtonPressed());
        // The component goes on the row and not on the button, so the button can be hidden as
        // RootSceneObject while the object that carries EnergyAdButton stays shown.
        return Row(button).With(new EnergyAdButton
        {
            AdPlacementId = AdPlacements.Energy,
            RootSceneObject = button,
            EnergyText = gain,
        });
    }

    private static SceneObject PowerButton(GodPowerDefinition power)
    {
        // Both labels are made before the emblem because its GodPowerInfo takes them as it is
        // created. That same info then handles a click on the whole column, so a press on the name
        // counts as much as one on the face.
        var name = Heading("", 16).OneLine().Size(108, 22).Out(out Label nameText);
        var status = Caption("", 15).Tint(Palette.Accent).Size(108, 18).Out(out Label statusText);
        return Column(Emblem(power, nameText, statusText).Out(out GodPowerInfo info), Space(2), name, status)
            .Gap(0).Named(power.Type.ToString()).Clickable().OnClick(info.OnButtonSelected);
    }

    /// <summary>
    /// The labels are null for the aiming bar, which writes the name elsewhere. The name also tells
    /// the two uses apart for the tutorial: Lightning on the sheet gets the UsePower step, while an
    /// emblem without a name gets an empty list and so is not highlighted for it.
    /// </summary>
    private static SceneObject Emblem(GodPowerDefinition power, Label? name, Label? status)
    {
        var ready = Sprite.Load("powers/button");
        return Picture("powers/button-locked").Out(out Image face).WithChildren(
                Icon(size: 58).Out(out Image icon),
                Row(Icon("energy", 18), Outlined("", 17).OneLine().Out(out Label cost)).With(new Image(Sprite.Load("ui/shade")))
                    .Gap(0).Size(56, 26).Pin(Anchor.BottomRight, 8, -2).Hidden().Out(out SceneObject costHolder))
            .With(new GodPowerInfo
            {
                GodPowerDefinition = power,
                Animator = GuideLayout.Beckoning(face.Owner),
                TutorialStepsToHighlightButton =
                    power.Type == GodPowerType.Lightning && name is not null ? [GuideSteps.UsePower] : [],
                ButtonSprites = new Dictionary<GodPowerInfo.State, Sprite>
                {
                    [GodPowerInfo.State.Locked] = face.Sprite!,
                    [GodPowerInfo.State.NotAvailable] = ready.Recolored((ReadyFace, "#7d7a8c")),
                    [GodPowerInfo.State.Available] = ready,
                    [GodPowerInfo.State.Disabled] = ready.Recolored((ReadyFace, "#4a4048")),
                },
                ButtonImage = face,
                IconImage = icon,
                EnergyCostHolder = costHolder,
                EnergyCostText = cost,
                NameText = name,
                StatusText = status,
                UnavailableColor = new(0.75f, 0.75f, 0.8f, 0.65f),
                SelectSound = SoundBank.Clip(Sfx.PowerSelect),
            });
    }
}

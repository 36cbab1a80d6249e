/*
 * Builds the small modal dialogs of the boot stage: alerts, waits, consent and the blocked version
 * notice. Each method composes a window or panel, catches the labels and buttons it needs through
 * out variables, and hands them to a screen component that AsModal attaches. BootLayouts registers
 * these methods as factories, so each call must return a new tree. Message, Notice and AlertButton
 * are the shared pieces.
 */
using Content.Definitions;
using Content.Skin;
using Engine.UI;
using Screens;
using Screens.Kit;
using static Content.Skin.Ui;

namespace Content.Layouts.Boot;

internal static class DialogLayouts
{
    /// <summary>
    /// Title and message start empty and are handed to GenericAlert as labels. The button row
    /// starts empty too: the alert gets one template for each ButtonColor, in the order of the
    /// enum's values.
    /// </summary>
    public static SceneObject Alert() =>
        Window("", 680, Message().Out(out Label message), Row().Gap(16).Out(out SceneObject buttons))
        .Out(out Label title)
        .AsModal(new GenericAlert
        {
            TitleText = title,
            MessageText = message,
            ButtonsGroup = buttons,
            ButtonTemplates = [.. Enum.GetValues<GenericAlert.ButtonColor>().Select(AlertButton)],
            DisableScreensUnderneath = false,
        });

    // The wait hides the screens under it, so whatever they show meanwhile is first seen once the wait is over.
    public static SceneObject Blocker() => Window("", 560, Message().Out(out Label message), Busy())
        .Out(out Label title)
        .AsModal(new Blocker { TitleText = title, MessageText = message });

    /// <summary>
    /// A panel rather than a window, so there is no title. The wait indicator and the button are
    /// both built, and ProcessingAlert holds references to the two.
    /// </summary>
    public static SceneObject Processing() =>
        Panel(Message().Out(out Label message), Busy(58).Out(out SceneObject busy), Button("Dialog_Ok").Out(out Button dismiss))
            .Width(520)
            .AsModal(new ProcessingAlert
            {
                MessageText = message,
                WaitIndicator = busy,
                DismissButton = dismiss,
                DisableScreensUnderneath = false,
            });

    public static SceneObject Consent() => Window("Consent_Title", 700,
            Notice("hut", "Consent_Message"),
            Row(
                Button("Consent_Privacy", Hue.Gold, "book").Out(out Button privacy),
                Button("Consent_Accept").Width(200).Out(out Button accept)).Gap(16))
        .AsModal(new GDPRAlert { PrivacyButton = privacy, AcceptButton = accept, DisableScreensUnderneath = false });

    public static SceneObject Tracking() =>
        Window("Tracking_Title", 660, Notice("ad", "Tracking_Message"), Button("Dialog_Ok").Out(out Button ok))
        .AsModal(new ATTrackingAlert { OkButton = ok, DisableScreensUnderneath = false });

    /// <summary>
    /// Unlike the consent dialog, which hands its buttons to the screen, these buttons name the
    /// screen type in their click handlers and call its methods directly.
    /// </summary>
    public static SceneObject BlockedVersion() => Window("BlockedVersion_Title", 680,
            Notice("ship", "BlockedVersion_Message"),
            Row(
                Button("BlockedVersion_Survey", Hue.Gold, "mail")
                    .OnClick<BlockedVersionScreen>(screen => screen.OnSurveyButtonSelected()),
                Button("BlockedVersion_Dismiss", Hue.Gray).OnClick<BlockedVersionScreen>(screen => screen.OnDismiss())).Gap(16))
        .AsModal(new BlockedVersionScreen { SurveyUrl = Addresses.Survey, DisableScreensUnderneath = false });

    /// <summary>
    /// The minimum height of 70 keeps a short message from shrinking the dialog.
    /// </summary>
    private static SceneObject Message() => Text(size: 24).AtLeast(0, 70);

    private static SceneObject Notice(string icon, string term) =>
        Row(
            Medallion(112, Icon(icon, 70).With(new IconAnimationEffect { HoverHeight = 4 })),
            Text(term).Align(Anchor.Left).FillWidth()).Gap(22).Pad(0, 6).FillWidth();

    /// <summary>
    /// Colours are matched by name, so a ButtonColor called Green gives Hue.Green. A ButtonColor
    /// with no Hue of the same name makes Enum.Parse throw, and not until the template is built.
    /// </summary>
    private static Template<Button> AlertButton(GenericAlert.ButtonColor color) =>
        new($"{color} button", () => Button("", Enum.Parse<Hue>(color.ToString())));
}

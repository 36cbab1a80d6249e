/*
 * Builds the closing thank-you window, with a row of beacons, two texts and three buttons.
 * BlockedVersionScreen handles the survey and the dismissal, while the review button goes straight
 * to ReviewGameController. StoreScreens registers it under a name of its own and not by its screen
 * type.
 */
using Content.Definitions;
using Content.Skin;
using Content.Sounds;
using Engine.UI;
using Orvane.Rating;
using Screens;
using static Content.Skin.Ui;

namespace Content.Layouts.Store;

/// <summary>The end of the story, though not of the game.</summary>
internal static class ThankYouLayout
{
    /// <summary>
    /// The negative gap makes the pictures overlap by 60. The kestrel is pinned to the bottom of
    /// the row instead of taking a place in it.
    /// </summary>
    public static SceneObject Build() => Window("ThankYou_Title", 900,
            Row(
                Rays(290),
                Icon("puzzles/beacon-3", 230),
                Icon("cinder/beacon-4", 270),
                Icon("frost/beacon-3", 230),
                Icon("frost/kestrel", 140).Pin(Anchor.Bottom, 0, -14)).Gap(-60).Height(270).FillWidth(),
            Text("ThankYou_Message", 23).FillWidth(),
            Caption("ThankYou_PlayOn", 20).FillWidth(),
            Row(
                Button("ThankYou_Survey", Hue.Gold, "mail")
                    .OnClick<BlockedVersionScreen>(screen => screen.OnSurveyButtonSelected()),
                Button("ThankYou_Review", Hue.Gold, "star")
                    .OnClick<BlockedVersionScreen>(_ => ReviewGameController.Instance.TriggerNativeReviewPrompt()),
                Button("ThankYou_Dismiss").OnClick<BlockedVersionScreen>(screen => screen.OnDismiss())).Gap(16))
        .With(new InterfaceSound(Sfx.Reward))
        .AsModal(new BlockedVersionScreen { SurveyUrl = Addresses.Survey, DisableScreensUnderneath = false });
}

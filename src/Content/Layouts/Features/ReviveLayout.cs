/*
 * Builds a window with two cards side by side: one brings the village back, free or for a price,
 * and the other leads to a new village. Choice gives both cards their shape, and the clicks go to
 * ReviveVillageScreen.
 */
using Content.Skin;
using Engine.UI;
using Screens.ReviveVillage;
using static Content.Skin.Ui;

namespace Content.Layouts.Features;

internal static class ReviveLayout
{
    /// <summary>
    /// Two cards of 376 and the gap of 20 take 772 of the window's 860. ReviveButton receives the
    /// whole first card, while FreeOption and PaidOption receive the single buttons inside it.
    /// </summary>
    public static SceneObject Build() => Window("Revive_Title", 860,
            Text("Revive_Story").FillWidth(),
            Row(
                Choice("puzzles/lantern-1", "Revive_Back_Title", Text("Revive_Back_Body", 19).Out(out Label count), Row(
                    Button("Revive_Free", Hue.Green, "heart").Out(out SceneObject free)
                        .OnClick<ReviveVillageScreen>(screen => screen.FreeReviveButton()),
                    FeatureWidgets.PriceButton("Revive_Paid", out var cost).Out(out SceneObject paid)
                        .OnClick<ReviveVillageScreen>(screen => screen.PaidReviveButton())))
                    .Out(out SceneObject revive),
                Choice("props/boat", "Revive_Again_Title", Text("Revive_Again_Body", 19),
                    Button("Revive_Again", Hue.Gold)
                        .OnClick<ReviveVillageScreen>(screen => screen.ShowNewVillageScreen()))).Gap(20))
        .AsModal(new ReviveVillageScreen
        {
            VillagerCounts = [count],
            FreeOption = free,
            PaidOption = paid,
            ReviveButton = revive,
            Cost = cost,
        });

    /// <summary>
    /// Fixed heights for picture and body keep the titles and buttons of both cards level, even
    /// when their texts differ in length.
    /// </summary>
    private static SceneObject Choice(string picture, string title, SceneObject body, SceneObject button) => Card(
        Column(Glow(220, Palette.Gold.WithAlpha(0.5f)), Icon(picture, 150)).Height(160).FillWidth(),
        Heading(title).OneLine().FillWidth(),
        body.Height(76).FillWidth(),
        button).Pad(20, 16).Width(376);
}

/*
 * Builds the card in the bottom left corner that shows one villager, with buttons to step to
 * another or open the details. The layout makes the parts, takes them out through Out and passes
 * them to a SelectedPeepPreview. The three buttons get no click handler here; they go to that
 * component as references, so their behaviour has to come from there.
 */
using Content.Layouts.Villagers;
using Content.Skin;
using Engine.UI;
using Marrowfen.Peeps.Data;
using Marrowfen.UI;
using Screens.Kit;
using static Content.Skin.Ui;

namespace Content.Layouts.Hud;

internal static class VillagerCardLayout
{
    /// <summary>
    /// Goes to the preview along with the card's background. None has an entry too, so a villager
    /// without a skill still finds a colour. The colours keep one channel at ff and none below c8,
    /// which makes them pale.
    /// </summary>
    private static readonly Dictionary<Skills.Type, Color> SkillColors = new()
    {
        [Skills.Type.None] = Color.White,
        [Skills.Type.Farming] = Color.Rgb(0xdcffd0),
        [Skills.Type.Construction] = Color.Rgb(0xffe2c8),
        [Skills.Type.Healing] = Color.Rgb(0xffdde6),
        [Skills.Type.Research] = Color.Rgb(0xd2ecff),
        [Skills.Type.Exploration] = Color.Rgb(0xcdfff6),
        [Skills.Type.Spirituality] = Color.Rgb(0xecdcff),
        [Skills.Type.Breeding] = Color.Rgb(0xffd2d2),
    };

    /// <summary>
    /// The row of buttons is tight. Of the card's 366, padding takes 28 and the portrait with its
    /// gap 108, which leaves 230; the buttons use 222 of that (40 + 124 + 40 and two gaps of 9).
    /// </summary>
    public static SceneObject Build() => Plaque(Row(
            Portrait(98).Out(out RenderTextureToRectTransform picture)
                .WithChildren(Outlined("", 24).OneLine().Size(50, 28).Pin(Anchor.BottomRight, 10, -2).Out(out Label age)),
            Column(
                VillagerWidgets.NameLabel(23).Height(28).FillWidth().Out(out Label name),
                Caption("", 15).Capitals().OneLine().Height(20).FillWidth().Out(out Label skill),
                Space(3),
                Row(
                    RoundButton("arrow-left", Hue.Gold, 40).Named("PreviousVillager").Out(out Button previous),
                    Button(Hue.Green, Outlined("HUD_Details", 20).OneLine()).AtLeast(0, 0).Size(124, 46).Out(out Button details),
                    RoundButton("arrow-right", Hue.Gold, 40).Named("NextVillager").Out(out Button next)).Gap(9))
                        .Gap(0).FillWidth())
            .Gap(10).FillWidth())
        .Named("VillagerCard").Pad(14, 0).Size(366, 124).Out(out Image background)
        .With(new SelectedPeepPreview
        {
            RenderTexture = picture,
            AgeText = age,
            NameText = name,
            SkillText = skill,
            VillagerBackground = background,
            SkillColors = SkillColors,
            LeftSelectionButton = previous,
            RightSelectionButton = next,
            DetailButton = details,
            PopulationText = "HUD_Population",
        });
}

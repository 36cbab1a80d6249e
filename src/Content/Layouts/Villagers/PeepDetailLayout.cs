/*
 * Builds the window about one villager in three columns: who they are, their skills, and their
 * tastes, breeding switch and necklace. The columns are built first and their changing parts
 * caught in variables, which are then handed to PeepDetailScreen. The necklace wheel is a separate
 * tree that is attached along with the window. VillagerWidgets supplies the pieces shared with the
 * new village window.
 */
using Content.Layouts.Rewards;
using Content.Skin;
using Engine.UI;
using Marrowfen.Peeps.Data;
using Screens.Kit;
using Screens.PeepDetail;
using static Content.Layouts.Villagers.VillagerWidgets;
using static Content.Skin.Ui;

namespace Content.Layouts.Villagers;

internal static class PeepDetailLayout
{
    public static SceneObject Build()
    {
        var person = Column(
            Row(RoundButton("arrow-left").Named("Previous").Out(out Button left),
                Portrait(200).Out(out RenderTextureToRectTransform portrait),
                RoundButton("arrow-right").Named("Next").Out(out Button right)).Gap(6),
            Row(Icon("pencil", 28), Field("Villager_NameHint", maxLength: 28).Named("Name").Out(out TextField name)).FillWidth(),
            Heading("", 22).Tint(Palette.Accent).Capitals().OneLine().FillWidth().Out(out Label title),
            Row(GenderSign(out var female), Caption("Villager_Age", 20), Heading().Out(out Label age)).Gap(8),
            Row(Icon("heart", 32), Meter(Palette.Red, 22).Out(out ProgressBar health)).FillWidth(),
            Text("", 19).Height(44).FillWidth().Out(out Label status)).Gap(8).Width(324);
        // Sets the end of the meter to full health, so the bar can be given health in its own
        // units.
        health.EndValue = HealthStatus.FullHealth;

        // Gathering is shown but is not among the Callings, so SkillList gives its row a meter and
        // no toggle. The other six can be chosen as the preferred skill.
        var work = Column(
            Caption("PeepDetail_SkillsHint").FillWidth(),
            SkillList([.. Callings, Skills.Type.Gathering], out var skills)).Width(380);

        // The plus sign and the necklace's picture share one medallion. The plus is caught as a
        // plain object to be shown or hidden, the necklace as an Image whose picture can change.
        // The whole card takes the click, not just the medallion.
        var life = Column(
            Tastes(out var likes, out var dislikes),
            ListRow(Icon("baby", 36), Text("PeepDetail_AutoBreeding", 18).Align(Anchor.Left).FillWidth(),
                Switch().Named("AutoBreeding").Out(out Toggle breeding)).Height(72),
            Card(Medallion(116, Icon("plus", 40).Out(out SceneObject plus), Icon(size: 84).Out(out Image necklace)),
                    Heading("", 19).FillWidth().Out(out Label necklaceText))
                .Named("Necklace").Height(200).FillWidth()
                .Clickable().OnClick<PeepDetailScreen>(screen => screen.HandleAddVovevodur())).Gap(12).FillWidth();

        var window = Window("PeepDetail_Title", 1140, Row(person, work, life).Gap(22).FillWidth(), CloseButton(),
            Developer.PeepCheatsLayout.Build().Pin(Anchor.Bottom, 0, -46).Out(out PeepDetailCheats cheats));
        // Kept in a variable because it is used twice: the screen takes its controller, and
        // AsModal takes the tree itself. Both must come from the same build, or the controller
        // would steer a wheel that is not on show.
        var wheel = NecklaceWheelLayout.Build();
        // The CanvasGroup is added to the window itself and given to the screen as InputLock, so
        // it spans all three columns but not the wheel, which is passed separately.
        return window.AsModal(new PeepDetailScreen
        {
            LeftButton = left,
            RightButton = right,
            RenderTexture = portrait,
            NameText = name,
            SkillText = title,
            FemaleIcon = female,
            AgeText = age,
            HealthBar = health,
            HealthStatus = status,
            SkillRows = skills,
            LikesText = likes,
            DislikesText = dislikes,
            AutoBreeding = breeding,
            NecklaceImage = necklace,
            NoNecklaceIcon = plus,
            NecklaceText = necklaceText,
            Cheats = cheats,
            InputLock = window.Add(new CanvasGroup()),
            WheelController = wheel.Require<PeepDetailScreenWheelController>(),
            SingleInstance = true,
        }, wheel);
    }
}

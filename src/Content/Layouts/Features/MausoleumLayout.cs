/*
 * Builds the crypt screen: a paged grid for tombstones and, laid over it, a hidden preview of one
 * of the dead. Build makes the window and gives the screen Tombstone as a template, so that
 * entries can be made on demand. Preview calls Tombstone too, for its enlarged stone, and adds
 * rows from Fact. The methods arrange empty parts, which travel through out parameters into
 * MausoleumScreen, MausoleumEntry and MausoleumPreview.
 */
using Content.Layouts.Villagers;
using Content.Skin;
using Engine.UI;
using Marrowfen.Peeps.Data;
using Screens.Kit;
using Screens.Mausoleum;
using Screens.Villagers;
using static Content.Layouts.Features.FeatureWidgets;
using static Content.Skin.Ui;

namespace Content.Layouts.Features;

internal static class MausoleumLayout
{
    /// <summary>
    /// The stones in the grid and the one in the preview share this one dictionary, so a change
    /// made through one entry would reach the others.
    /// </summary>
    private static readonly Dictionary<Skills.Type, Color> SkillColors = new()
    {
        [Skills.Type.Farming] = Palette.Green,
        [Skills.Type.Breeding] = Color.Rgb(0xff9cc0),
        [Skills.Type.Research] = Palette.Blue,
        [Skills.Type.Construction] = Palette.Gold,
        [Skills.Type.Healing] = Palette.Red,
        [Skills.Type.Gathering] = Palette.Purple,
    };

    /// <summary>
    /// Argument order matters: the initializer declares preview while the screen is being built,
    /// and the second argument of AsModal then hands over that same object. Three cells of 230 with
    /// two gaps of 8 take 706 of the 748 inside the side padding. Since PageBar is given a label,
    /// its pager gets no dot template.
    /// </summary>
    public static SceneObject Build() => Window("Mausoleum_Title", 820,
            Text("Mausoleum_Prompt", 20).FillWidth(),
            Well(Grid(230, 226, columns: 3, gap: 8).Out(out SceneObject grid)).FillWidth(),
            PageBar(label: Heading("", 22).OneLine().Out(out Label page)).Out(out Pager pager),
            CrossButton().OnClick<MausoleumScreen>(screen => screen.HandleClose()))
        .Pad(new Insets(36, 52, 36, 42))
        .AsModal(
            new MausoleumScreen
            {
                Preview = Preview().Out(out SceneObject preview).Require<MausoleumPreview>(),
                GridHolder = grid,
                EntryTemplate = new("Tombstone", Tombstone),
                Pager = pager,
                PageCountText = page,
                SingleInstance = true,
            },
            preview);

    /// <summary>
    /// The size must match the grid's cell in Build, and 1.1 times it must fit the box in Preview:
    /// 253 by 248.6 goes into 254 by 250.
    /// </summary>
    private static SceneObject Tombstone()
    {
        // The height swings between 0.9 and 1.1 while the width holds, which makes the flame
        // flicker.
        var flame = Picture("props/flame", 0.28f).At(0, 27)
            .Animated((node, time) => node.LocalScale = new(1, 1 + (0.1f * MathF.Sin(time * 9))));
        var stone = Node("Tombstone").Size(230, 226).WithChildren(
            Picture("features/tombstone").At(0, -104),
            VillagerWidgets.Avatar(132).At(0, 12).Out(out PeepAvatar avatar),
            VillagerWidgets.NameLabel(19).Size(144, 28).At(0, -78).Out(out Label name),
            Picture("features/posy").At(-68, -48).Out(out Image skill),
            Picture("features/candle").At(68, -56).Out(out Image gender));
        // The flame becomes a child of the candle, so it stays on the wick wherever the candle is
        // placed.
        gender.Owner.AddChild(flame.Pin(Anchor.Top, 0, 17));
        return stone.Clickable().With(new MausoleumEntry
        {
            Button = stone.Require<Button>(),
            Avatar = avatar,
            NameText = name,
            SkillIndicator = skill,
            GenderIcon = gender,
            SkillColors = SkillColors,
            SkillNone = Color.White,
            GenderMale = Palette.Blue,
            GenderFemale = Color.Rgb(0xff9cc0),
        });
    }

    private static SceneObject Preview()
    {
        // Narrower and lower than the crypt's own window, so that the crypt's banner and close button stay in sight
        // above it, dimmed, and the panel reads as a card laid over the crypt.
        var window = Window("Mausoleum_InMemory", 680,
            Row(
                Node("Stone").Size(254, 250).WithChildren(Tombstone().Scaled(1.1f).Out(out MausoleumEntry stone)),
                Column(
                    Fact("clock", "Mausoleum_Age", out var age),
                    Fact("skull", "Mausoleum_Death", out var death),
                    Fact("star", "Mausoleum_BestSkill", out var best).Out(out SceneObject bestRow),
                    Fact("heart", "Mausoleum_Calling", out var calling).Out(out SceneObject callingRow)).FillWidth()).FillWidth(),
            Text("", 20).FillWidth().Out(out Label info),
            PriceButton("Mausoleum_Reincarnate", out var cost).Named("Reincarnate").Out(out SceneObject button)
                .OnClick<MausoleumScreen>(screen => screen.OnReincarnateButton()),
            CrossButton().OnClick<MausoleumScreen>(screen => screen.HandleClose()))
            .At(0, -34);
        // Tombstone makes its stone clickable; here it is only for show, so the button is switched
        // off.
        stone.Button.Enabled = false;
        // The component goes on the popup's root, where Build looks for it with Require. Best
        // skill and calling are passed as whole rows besides their labels, so that a row can be
        // hidden together with its caption.
        return Popup(window).With(new MausoleumPreview
        {
            DeceasedPreview = stone,
            DeceasedPreferredSkillHolder = callingRow,
            DeceasedHighestSkillHolder = bestRow,
            DeceasedPreferredSkill = calling,
            DeceasedHighestSkill = best,
            DeceasedAge = age,
            DeceasedDeath = death,
            ReincarnateCost = cost,
            ReincarnateButton = button,
            ReincarnationInfo = info,
        });
    }

    /// <summary>
    /// The fixed caption width makes the values of stacked rows start at the same place.
    /// </summary>
    private static SceneObject Fact(string icon, string term, out Label value) => ListRow(
        Icon(icon, 32),
        Caption(term).OneLine().Align(Anchor.Left).Width(96),
        Heading("", 21).OneLine().Align(Anchor.Left).FillWidth().Out(out value));
}

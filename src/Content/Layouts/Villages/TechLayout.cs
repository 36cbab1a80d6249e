/*
 * Lays out the technology window, with a row for each entry of Technologies, and the popup that
 * explains a technology. Build makes the popup first, then the rows, which point to it and add
 * their banner images to a shared list, and lastly the TechScreen that receives them all. Each row
 * carries its own TechHolder, which handles its clicks. The sash picture is recoloured in code for
 * each village and technology, so one piece of art serves them all.
 */
using Content.Definitions;
using Content.Skin;
using Engine.Graphics;
using Engine.UI;
using Marrowfen.UI;
using Marrowfen.Villages;
using Screens.Tech;
using static Content.Skin.Ui;
using TechType = Marrowfen.Tech.VillageTechResearch.Type;

namespace Content.Layouts.Villages;

internal static class TechLayout
{
    /// <summary>
    /// The dye and trim colours that Sash looks for in the picture and replaces. They must match
    /// the art, or the recolouring finds nothing to change.
    /// </summary>
    private const string SashDye = "#d94f3d";
    private const string SashTrim = "#ffd66b";

    /// <summary>
    /// The order here is the order of the rows in the grid: eight entries in two columns make four
    /// lines. The dye colours the technology's sash in every village, while the trim comes from the
    /// village.
    /// </summary>
    private static readonly (TechType Type, string Icon, string Dye)[] Technologies =
    [
        (TechType.Farming, "skill-farming", "#5fae3a"),
        (TechType.Construction, "skill-construction", "#d9832e"),
        (TechType.Research, "skill-research", "#3f8fd6"),
        (TechType.Healing, "skill-healing", "#d94f3d"),
        (TechType.Breeding, "skill-breeding", "#e873a4"),
        (TechType.Crafting, "potion", "#a9713c"),
        (TechType.Spirituality, "skill-spirituality", "#9a5fd0"),
        (TechType.Exploration, "skill-exploration", "#22a5a0"),
    ];

    /// <summary>
    /// Returns the window with the popup passed to AsModal beside the screen.
    /// </summary>
    public static SceneObject Build()
    {
        // Comes before the rows because each TechHolder is given this same TechInfoPopup.
        var popup = Popup().Out(out TechInfoPopup info);
        var banners = new List<TechScreenBannerImageRef>();
        // ToList runs TechRow at once and only once for each technology. Left lazy, the query
        // would fill the banner list only when something enumerated it, and a second pass would
        // build the rows and add the banners again.
        var rows = Technologies.Select(tech => TechRow(tech.Type, tech.Icon, info, banners)).ToList();
        return Window("Tech_Title", 1180,
                Row(
                    Icon("hut", 38).Out(out Image header), Heading().Out(out Label villageName),
                    Spring(), Caption("Tech_Hint"), Balance())
                    .Height(38).FillWidth(),
                Grid(549, 112, columns: 2).WithChildren(rows),
                CloseButton())
            .AsModal(
                new TechScreen
                {
                    VillageAssets =
                    [
                        Look("MainIsland", "hut", SashTrim),
                        Look("Village2", "flame", "#3b2a2e"),
                        Look("Village3", "snowflake", "#eaf8ff"),
                    ],
                    HeaderIcon = header,
                    Banners = banners,
                    VillageNameText = villageName,
                    SingleInstance = true,
                },
                popup);
    }

    // The window covers the display's own counter.
    private static SceneObject Balance() => Amount("tech").Out(out Label amount)
        .With(new ResourceDisplay { ResourceType = VillageResourceType.TechPoints, AmountText = amount });

    /// <summary>
    /// Prepares a village's header icon and, for each technology, two sashes: one in the
    /// technology's dye with the village's trim, and a dull one in the same two colours everywhere.
    /// Three villages and eight technologies make 48 calls to Sash.
    /// </summary>
    private static TechScreenVillageAssets Look(string villageId, string icon, string trim) => new(
        villageId,
        IconSprite(icon),
        [.. Technologies.Select(
            tech => new TechScreenBannerAssets(tech.Type, Sash(tech.Dye, trim), Sash("#c9bda6", "#e6dcc6")))]);

    /// <summary>
    /// Swaps both colours in one call. Healing on the main island asks for the colours the picture
    /// already has, so its sash stays as drawn.
    /// </summary>
    private static Sprite Sash(string dye, string trim) => Sprite.Load("ui/sash").Recolored((SashDye, dye), (SashTrim, trim));

    /// <summary>
    /// Builds one technology's row and, as a side effect, adds its images to the banner list, so
    /// calling it twice for a type would list that type twice. The level, name and costs are
    /// placeholders that the TechHolder is given references to.
    /// </summary>
    private static SceneObject TechRow(TechType type, string icon, TechInfoPopup info, List<TechScreenBannerImageRef> banners)
    {
        var row = ListRow(
            Medallion(84, Icon(icon, 52), Badge("0").Pin(Anchor.BottomRight, 4, -4).Out(out Label level)),
            Column(
                Row(Heading("", 21).OneLine().Align(Anchor.Left).FillWidth().Out(out Label name),
                    RoundButton("info", Hue.Gold, 34).Named("About")
                        .OnClick<TechHolder>(holder => holder.HandleAboutPressed())).FillWidth(),
                Node("Progress").Size(240, 40).WithChildren(
                    Picture("ui/sash").Out(out Image grey),
                    Picture("ui/sash").Out(out Image fill),
                    Icon("star", 26).Out(out UiRect edge))).Gap(8).Width(250),
            Spring(),
            Column(
                Price(Hue.Green, "tech").Named("BuyWithTechPoints").OnClick<TechHolder>(holder => holder.HandleUpgradePressed())
                    .Out(out Button techButton).Out(out Label techCost),
                Price(Hue.Purple, "vovevodur").Named("BuyWithVovevodur")
                    .OnClick<TechHolder>(holder => holder.HandleUpgradeLSPressed())
                    .Out(out Button vovevodurButton).Out(out Label vovevodurCost)).Gap(4)).Pad(12, 4).Named(type.ToString());
        // The same two images go to the TechHolder below, as its fill and its back, so the screen
        // and the holder share them.
        banners.Add(new(type, fill, grey));
        return row.With(new TechHolder
        {
            SkillType = type,
            ProgressFill = fill,
            ProgressEdge = edge,
            ProgressBack = grey.Owner.Rect(),
            UpgradeButton = techButton,
            UpgradeButtonCostText = techCost,
            TechpointIcon = techButton.Owner.FindChild("Icon")!,
            VovevodurUpgradeButton = vovevodurButton,
            VovevodurUpgradeCostText = vovevodurCost,
            TechNameText = name,
            CurrentLevelText = level,
            InfoPop = info,
            AdPlacement = AdPlacements.TechUpgrade,
        });
    }

    /// <summary>
    /// The label is empty because the cost is filled in later. TechRow finds the icon again by the
    /// child name "Icon", and the null-forgiving mark there hides a missing one from the compiler,
    /// so the button has to keep a child of that name.
    /// </summary>
    private static SceneObject Price(Hue hue, string icon) =>
        Button(hue, Icon(icon, 26), Outlined("", 20).OneLine()).Pad(new Insets(10, 2, 10, 8)).Size(150, 46);

    /// <summary>
    /// The second button is taken out as a SceneObject, the first only as its caption, since those
    /// are what TechInfoPopup is given. Both clicks go to the popup component and not to the
    /// TechScreen.
    /// </summary>
    private static SceneObject Popup() => Group(
            Backdrop(),
            Window("", 660,
                Picture("ui/sash").Out(out Image sash),
                Text("", 21).FillWidth().Out(out Label message),
                Row(
                    Button("tech_ok_button", Hue.Gold).Out(out Label firstCaption)
                        .OnClick<TechInfoPopup>(popup => popup.HandleButtonPressed()),
                    Button("tech_buy_button").Out(out SceneObject buy)
                        .OnClick<TechInfoPopup>(popup => popup.HandlePurchaseButton())))
                .Out(out Label title))
        .With(new TechInfoPopup
        {
            TextTitle = title,
            TextMessage = message,
            TechFillImage = sash,
            Button1Text = firstCaption,
            Button2 = buy,
        });
}

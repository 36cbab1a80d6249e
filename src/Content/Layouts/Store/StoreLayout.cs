/*
 * Builds the store window: a landing page of department cards, and shelves with a tab and a page
 * for each department. The Departments table drives all three, and StoreId ties them together,
 * since it keys the tabs, marks the pages and is what tabs and cards pass to ShowPage. Pages are
 * built without tiles; each StorePage receives a template and a row to hold them. Build gathers
 * the pieces and hands them to StoreScreen.
 */
using Content.Definitions;
using Content.Islands.Main;
using Content.Layouts.Hud;
using Content.Skin;
using Engine.UI;
using Marrowfen.Villages;
using Orvane.Catalog;
using Orvane.Currency;
using Screens.Kit;
using Screens.Rewards;
using Screens.Store;
using static Content.Skin.Ui;

namespace Content.Layouts.Store;

internal static class StoreLayout
{
    /// <summary>
    /// The shelf is 1190 - 72 = 1118 wide. Five tiles of 213 take 1065, which leaves 53 for the
    /// gaps between them.
    /// </summary>
    private const float WindowWidth = 1190;

    /// <summary>Inside the window's frame. Five tiles fill it.</summary>
    private const float ShelfWidth = WindowWidth - 72;

    /// <summary>
    /// Each read makes a new array, so departments are matched by StoreId and not by reference. The
    /// order here is the order of pages and landing cards. A new entry also needs its Store/Page_
    /// and Store/Blurb_ terms, and its StoreId must be unique, because ToDictionary throws on a
    /// repeated key.
    /// </summary>
    private static Department[] Departments =>
    [
        new("Vovevodur", "vovevodur", "store/vovevodur-chest", Palette.Purple),
        new("TechPoints", "tech", "store/tech-books", Palette.Blue),
        new("Food", "food", "store/food-basket", Palette.Red),
        new("Resources", "wood", "store/materials-cart", Palette.Gold),
        new("Villagers", "people", "store/villagers-family", Palette.Blue),
        new("Potions", "potion", "store/potion-cure", Palette.Green),
    ];

    public static SceneObject Build()
    {
        var tabs = Departments.ToDictionary(department => department.StoreId, department => TabOf(department).Require<Toggle>());
        // The list is made at once because it is used twice, in the group and for the screen's
        // Pages. A lazy query would build a second set, and the screen would then steer pages that
        // are not in the window.
        var pages = Departments.Select(Page).ToList();
        var landing = Column(
            Text("Store/Welcome", 21).OneLine(),
            Grid(362, 204, columns: 3, gap: 12).WithChildren(Departments.Select(Doorway))).Gap(12).Fill();
        var shelves = Column(
            Strip(Tabs(tabs.Values.Select(tab => tab.Owner)), 170, out var tabStrip).FillWidth().Height(70),
            Group(pages)).Gap(0).Fill();
        // Landing page and shelves are both in the window and go to the screen as separate roots.
        // Wood and stone share one product, as materials are sold together.
        return Window("Store/Title", WindowWidth,
                landing,
                shelves,
                Caption("Store/NoCharge", 17).OneLine(),
                HudCounters.Currency(StoreDefinitions.Vovevodur, "vovevodur").Pin(Anchor.TopLeft, 40, 20),
                FreeVovevodur().Pin(Anchor.TopRight, -60, 22),
                CloseButton())
            .Height(630).Gap(6)
            .AsModal(new StoreScreen
            {
                SingleInstance = true,
                DisableScreensUnderneath = false,
                LandingPageRoot = landing,
                PagesRoot = shelves,
                Pages = pages.ConvertAll(page => page.Require<StorePage>()),
                Tabs = tabs,
                TabsScrollController = tabStrip,
                Currencies = new Dictionary<VirtualCurrencyDefinition, CatalogProductDefinition>
                {
                    [StoreDefinitions.Vovevodur] = StoreDefinitions.Named("com.qmt.zkw.vovevodur1"),
                },
                Resources = new Dictionary<VillageResourceType, CatalogProductDefinition>
                {
                    [VillageResourceType.TechPoints] = StoreDefinitions.Named("tech_s"),
                    [VillageResourceType.Food] = StoreDefinitions.Named("food_s"),
                    [VillageResourceType.Wood] = StoreDefinitions.Named("materials_s"),
                    [VillageResourceType.Stone] = StoreDefinitions.Named("materials_s"),
                },
            });
    }

    /// <summary>
    /// The component sits on the outer row and holds the button as a property, while the click on
    /// the button is passed on to it. The amount starts empty and is handed over as AmountText.
    /// </summary>
    private static SceneObject FreeVovevodur()
    {
        var button = Button(
                Hue.Gold,
                Icon("ad", 26),
                Outlined("AdToast_Watch", 18).OneLine(),
                Outlined("", 18).OneLine().Out(out Label amount),
                Icon("vovevodur", 26))
            .Named("FreeVovevodur").Pad(new Insets(12, 2, 12, 8)).Height(44).OnClick<AdToastButton>(offer => offer.ShowAd());
        return Row(button).With(
            new AdToastButton { AdPlacement = AdPlacements.ToastVovevodur, AdButton = button, AmountText = amount });
    }

    private static SceneObject TabOf(Department department)
    {
        var tab = Tab(department.Title, department.Icon).Width(174);
        // Changed also reports a tab being switched off, and only the one switched on may show its
        // page. The screen is looked up at that moment because the tab is not yet inside the
        // window when it is built.
        tab.Require<Toggle>().Changed += isOn =>
        {
            if (isOn)
            {
                tab.GetInParent<StoreScreen>()!.ShowPage(department.StoreId);
            }
        };
        return tab;
    }

    /// <summary>
    /// Leads to the same ShowPage call as the tab with this StoreId. The blurb is found by the id
    /// as well, for example Store/Blurb_Food.
    /// </summary>
    private static SceneObject Doorway(Department department) => Card(Row(
            ProductTiles.Showcase(department.Light, department.Picture).Size(176, 180),
            Column(Heading(department.Title, 27).OneLine(), Caption($"Store/Blurb_{department.StoreId}", 19).FillWidth())
                .Gap(6).FillWidth()).Fill())
        .Named(department.Title).Clickable().OnClick<StoreScreen>(store => store.ShowPage(department.StoreId));

    private static SceneObject Page(Department department)
    {
        var tiles = Row();
        var page = Strip(tiles, ProductTiles.Width, out var scroller).Named(department.StoreId);
        // The factory picks the tile by department: villagers get their own reason for being sold
        // out, tech points an icon before the number, and the others the defaults.
        var template = new Template<StoreItem>("Tile", () => department.StoreId switch
        {
            "Villagers" => ProductTiles.Tile(department.Light, soldOutTerm: "Store/NoRoom"),
            "TechPoints" => ProductTiles.Tile(department.Light, unitIcon: department.Icon),
            _ => ProductTiles.Tile(department.Light),
        });
        page.Add(new StorePage
        {
            StoreId = department.StoreId,
            StoreItemTemplate = template,
            StoreItemContainer = tiles,
            ScrollController = scroller,
        });
        // Only this page gets the generator as an extra item. It uses the page's own template, so
        // it looks like its neighbours.
        if (department.StoreId == StoreScreen.VovevodurPage)
        {
            page.Add(new VovevodurGeneratorConditionalStoreItem
            {
                IdealIndex = 2,
                VovevodurGeneratorDefinition = MainObjects.Generator,
                CatalogProductDefinition = StoreDefinitions.Generator,
                StoreItemTemplate = template,
            });
        }

        // The left arrow shows once the row has moved more than 8 to the left, the right one while
        // its far edge is beyond 1118 + 8 = 1126. A row 1278 wide shows the right arrow at 0, but
        // not at -160, where its edge is at 1118. The margin of 8 keeps small offsets from showing
        // an arrow.
        return page.WithChildren(
            Arrow("arrow-left", scroller.ScrollLeft, () => tiles.Rect().AnchoredPosition.X < -8).Pin(Anchor.Left, -46),
            Arrow("arrow-right", scroller.ScrollRight,
                    () => tiles.Rect().AnchoredPosition.X + tiles.Rect().Width > ShelfWidth + 8)
                .Pin(Anchor.Right, 46));
    }

    /// <summary>A row that scrolls when it is wider than the window, and is centred when it is not.</summary>
    private static SceneObject Strip(SceneObject row, float itemWidth, out HorizontalScrollController scroller)
    {
        // The minimum width stretches a short row to the whole shelf. Its edge then rests at 1118,
        // under the limit of the right arrow, so no arrow appears.
        var strip = ScrollAcross(row.AtLeast(ShelfWidth, 0)).Out(out ScrollView view);
        scroller = strip.Add(new HorizontalScrollController { ScrollView = view, ItemWidth = itemWidth });
        return strip;
    }

    private static SceneObject Arrow(string icon, Action scroll, Func<bool> hasMore)
    {
        var button = RoundButton(icon, Hue.Gold, 52).OnClick(scroll);
        // The check runs on the column and not on the button, so that it goes on while the button
        // is inactive and can bring it back.
        return Column(button).Animated((_, _) => button.IsActive = hasMore());
    }

    private sealed record Department(string StoreId, string Icon, string Picture, Color Light)
    {
        public string Title => $"Store/Page_{StoreId}";
    }
}

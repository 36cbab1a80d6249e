/*
 * Builds developer scenes that boot the real game and then lay a test panel over its main menu.
 * Inventory, SavePool and Login each pass the boot scene's objects and a function that builds
 * their panel to Over. Over appends one more root object, whose OverTheMenu component waits for
 * the main menu, then builds the panel and adds it to the screens' content. Sheet gives the panels
 * a common shape, with controls on the left and a running log on the right.
 */
using Content.Boot;
using Content.Definitions;
using Content.Skin;
using DevPanels;
using Engine.UI;
using Orvane.Persistence;
using Screens;
using static Content.Skin.Ui;

namespace Content.Developer;

/// <summary>Test panels that need the services: the game starts as usual, and the panel then covers its main menu.</summary>
internal static class BackendPanelScenes
{
    /// <summary>
    /// The panel function runs when the menu has appeared, not when the scene is built. Within it
    /// the rows are built first and fill the out variables, which the InventoryTestUI then
    /// receives. The component goes on the sheet's root, while the buttons name just its type.
    /// </summary>
    public static IEnumerable<SceneObject> Inventory() => Over(BootScenes.Boot(), () => Sheet(
            Row(Listing("Inventory", out var items), Listing("Currencies", out var currencies)).FillWidth(),
            Row(Command<InventoryTestUI>("Buy", panel => panel.PressedIAPButton()).Out(out Label iap),
                Command<InventoryTestUI>("Purchase", panel => panel.PressedPurchaseButton()).Out(out Label purchase)),
            Row(Command<InventoryTestUI>("Consume 1", panel => panel.PressedConsume(1)).Out(out Label consume),
                Command<InventoryTestUI>("Consume 5", panel => panel.PressedConsume(5)).Out(out Label consumeFive)),
            Row(Command<InventoryTestUI>("+10 FD", panel => panel.PressedAwardCoins()),
                Command<InventoryTestUI>("-10 FD", panel => panel.PressedDeductCoins()),
                Command<InventoryTestUI>("Show an ad", panel => panel.PressedAdButton(AdPlacements.Regrowth))))
        .With(new InventoryTestUI
        {
            InventoryItemsText = items,
            CurrenciesText = currencies,
            IapButtonText = iap,
            PurchaseButtonText = purchase,
            ConsumeButtonText = consume,
            ConsumeMultipleButtonText = consumeFive,
        }));

    /// <summary>
    /// The pool handed to Boot and the tester must carry the same PoolId. A separate id for test
    /// records keeps the tester's PoolId apart from those of the villages.
    /// </summary>
    public static IEnumerable<SceneObject> SavePool() =>
        Over(BootScenes.Boot(new SavePool<PeepSaveRecord>(PoolId.TestRecords, numRecordsPerKey: 10)), () => Sheet(
                Command<SaveManagerTester>("Create test data", tester => tester.CreateTestData()),
                Command<SaveManagerTester>("Create a villager", tester => tester.CreateAVillager()),
                Command<SaveManagerTester>("Request Save ASAP", tester => tester.RequestSaveASAP()),
                Command<SaveManagerTester>("Dump All Villagers To Console", tester => tester.DumpAllVillagersToConsole()),
                Command<SaveManagerTester>("The Plague", tester => tester.ThePlague()))
            .With(new SaveManagerTester { PoolId = PoolId.TestRecords }));

    /// <summary>
    /// The sign-in button is not among the sheet's controls: PlayfabTests gets its rectangle as
    /// LoginButton, which is why the text has to point to it.
    /// </summary>
    public static IEnumerable<SceneObject> Login() =>
        Over(BootScenes.Boot(), () => Sheet(
                Text("The button at the top left signs in as this device."),
                Command<PlayfabTests>("Call a server function", panel => panel.CallServerFunction()))
            .With(new PlayfabTests { TitleId = "TEST0", LoginButton = new(20, 20, 240, 44) }));

    /// <summary>
    /// The game's own objects come first and unchanged. The panel is passed as a function so that
    /// nothing of it exists before the menu does.
    /// </summary>
    public static IEnumerable<SceneObject> Over(IEnumerable<SceneObject> game, Func<SceneObject> panel) =>
        [.. game, new SceneObject("TestPanel").With(new OverTheMenu(panel))];

    private static SceneObject Sheet(params IEnumerable<SceneObject> controls) => Group(
        Backdrop(),
        Row(Panel(controls).Width(700),
            Panel(Heading("Log"), Text("", 16).Align(Anchor.BottomLeft).Fill().With(new LogTail())).Size(500, 560)));

    /// <summary>
    /// Hands back the label under the heading, so that the panel's component can write its lines
    /// there.
    /// </summary>
    private static SceneObject Listing(string title, out Label lines) =>
        Well(Heading(title, 22), Text("", 19).Align(Anchor.TopLeft).Height(170).FillWidth().Out(out lines)).FillWidth();

    private static SceneObject Command<T>(string caption, Action<T> run)
        where T : class => Button(caption, Hue.Gold).OnClick(run);

    // Among the screens, so that a purchase sheet or an ad still opens above it.
    private sealed class OverTheMenu(Func<SceneObject> panel) : Component
    {
        /// <summary>
        /// Asks on every update, as booting takes an unknown time before the menu is up.
        /// </summary>
        protected override void OnUpdate()
        {
            if (ScreenManager.IsScreenActive<MainMenuScreen>())
            {
                ScreenManager.Instance.Content.AddChild(panel());
                // Switching itself off ends the updates. Without this a further panel would be
                // added on every update while the menu is active.
                Enabled = false;
            }
        }
    }

    /// <summary>
    /// Shows the latest log entries in the label on its own object. Entries logged before it was
    /// enabled are not fetched.
    /// </summary>
    private sealed class LogTail : Component
    {
        /// <summary>
        /// Counts entries, not rows of text: an entry with line breaks takes up more than one row.
        /// </summary>
        private const int Lines = 20;

        private readonly Queue<string> _lines = new();

        /// <summary>
        /// Must be matched by the removal in OnDisable, or the log would go on calling a component
        /// that is no longer in use.
        /// </summary>
        protected override void OnEnable() => Log.OnLogged += Show;

        protected override void OnDisable() => Log.OnLogged -= Show;

        private void Show(LogEntry entry)
        {
            _lines.Enqueue(entry.Text);
            // One entry comes in per call, so taking out one is enough: the 21st entry pushes out
            // the first.
            if (_lines.Count > Lines)
            {
                _lines.Dequeue();
            }

            // The whole text is joined again for each entry, oldest first. The label must sit on
            // the same object as this component.
            Owner.Require<Label>().Text = string.Join('\n', _lines);
        }
    }
}

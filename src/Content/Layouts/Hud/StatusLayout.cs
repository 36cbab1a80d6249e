/*
 * Builds the status window at the bottom middle of the HUD. Four panels, for plain words, a
 * building site, a regrowing resource and a generator, are laid over the same rectangle inside the
 * frame. Build hands them to one StatusWindow and hides none of them itself, so which one is seen
 * is left to that component. The builders here make their labels and bars first, then attach the
 * panel component that refers to them.
 */
using Content.Skin;
using Engine.Graphics;
using Engine.UI;
using Marrowfen.UI;
using Marrowfen.UI.StatusPanels;
using Marrowfen.Villages;
using Screens.Kit;
using static Content.Skin.Ui;

namespace Content.Layouts.Hud;

/// <summary>The status window. It is dark, because what it says is picked out in bright colours.</summary>
internal static class StatusLayout
{
    /// <summary>What the villager's card leaves free in the middle of the narrowest window.</summary>
    public const float Width = 496;

    /// <summary>
    /// Leaves 456 by 70 for a panel: 496 less 20 on both sides, and 92 less 11 above and below.
    /// </summary>
    private static readonly Insets InsideFrame = new(20, 11, 20, 11);

    public static SceneObject Build() => Node("StatusWindow")
        .With(new Image(Sprite.Load("ui/slate")) { Bleed = 10, CatchesPointer = true })
        .Size(Width, 92).Pin(Anchor.Bottom, 0, HudLayout.Margin)
        .WithChildren(
            Words().Cover(InsideFrame).Out(out DefaultStatusPanel words),
            BuildingSite().Cover(InsideFrame).Out(out RepairableStatusPanel site),
            FeatureHud.Regrowth().Cover(InsideFrame).Out(out CraftingResourceStatusPanel regrowth),
            Generator().Cover(InsideFrame).Out(out VovevodurGeneratorStatusPanel generator))
        .With(new StatusWindow
        {
            DefaultPanel = words,
            RepairablePanel = site,
            CraftingResourcePanel = regrowth,
            VovevodurGeneratorPanel = generator,
        });

    /// <summary>A text that reads on the window's dark wood.</summary>
    public static SceneObject Chalk(string term = "", float size = 21) => Text(term, size).Tint(Palette.Parchment);

    private static SceneObject Words() => Chalk().Out(out Label text).With(new DefaultStatusPanel { StatusText = text });

    /// <summary>
    /// The cost row and the progress bar go to the panel as separate roots, so it can show one
    /// without the other. The two CostRow values are assigned while the row is being built, ahead
    /// of the initializer that lists them.
    /// </summary>
    private static SceneObject BuildingSite() => Column(
            Heading("", 22).Tint(Palette.Gold).OneLine().Out(out Label name),
            Row(
                Chalk("HUD_DropBuilder", 19).OneLine(),
                Cost(VillageResourceType.Wood, out var wood),
                Cost(VillageResourceType.Stone, out var stone)).Gap(16).Height(34).Out(out SceneObject costs),
            Meter(Palette.Green, 28).Out(out ProgressBar bar).Out(out Label progress))
        .Gap(4)
        .With(new RepairableStatusPanel
        {
            ObjectName = name,
            RequirementsRoot = costs,
            CostRows = [wood, stone],
            InsufficientColor = Palette.Red,
            SufficientColor = Palette.Green,
            ProgressRoot = bar.Owner,
            ProgressText = progress,
            ProgressBar = bar,
        });

    /// <summary>
    /// The icon is the enum name in lower case, so Wood gives "wood". This suits a type whose icon
    /// is named the same way; TechPoints would ask for "techpoints", where its counter in the HUD
    /// uses "tech".
    /// </summary>
    private static SceneObject Cost(VillageResourceType resource, out RepairableStatusPanel.CostRow row)
    {
        var amount = Amount(resource.ToString().ToLowerInvariant(), size: 21).Out(out Label text);
        row = new(resource, amount, text);
        return amount;
    }

    /// <summary>
    /// AtLeast(0, 0) drops the button's minimum size so that the width of 124 holds, and the column
    /// beside it fills what is left. The click reaches its panel through the surrounding row, where
    /// the component is attached.
    /// </summary>
    private static SceneObject Generator() => Row(
            Icon("vovevodur", 52),
            Column(
                Chalk().OneLine().Out(out Label daysLeft),
                Meter(Palette.Purple, 28).Out(out ProgressBar bar).Out(out Label status))
                .Gap(4).FillWidth(),
            Button("HUD_Collect", Hue.Purple).AtLeast(0, 0).Width(124).Out(out Button collect)
                .OnClick<VovevodurGeneratorStatusPanel>(panel => panel.Collect()))
        .With(new VovevodurGeneratorStatusPanel
        {
            DaysLeftText = daysLeft,
            StatusText = status,
            ProgressBar = bar,
            CollectButton = collect,
            DaysLeftString = "HUD_GeneratorDaysLeft",
            NextCollectionString = "HUD_GeneratorNext",
            ReadyToCollectString = "HUD_GeneratorReady",
        });
}

/*
 * Lays out the cheat window and the log console and hands their parts to a CheatMenuBuilder on the
 * root. Both sheets start hidden, and the buttons call the builder to show or hide them. The
 * groups and log lines are not made here: the builder gets templates for a group header, a console
 * line and one kind of row per value type, along with the empty columns to fill. Every out
 * variable is set while the sheets are built, so these must come before the builder's initializer.
 */
using CheatsMenu;
using CheatsMenu.Fields;
using Content.Definitions;
using Content.Skin;
using Engine.UI;
using static Content.Skin.Ui;

namespace Content.Developer;

/// <summary>The cheat window at the right of the screen and the log console at the left, over every screen.</summary>
internal static class CheatMenuLayout
{
    /// <summary>
    /// Puts the canvas above the screens. Keep it higher than the order of any canvas it has to
    /// cover.
    /// </summary>
    private const int CanvasOrder = 900;
    private const float TextSize = 17;
    private const float RowHeight = 38;

    /// <summary>
    /// The search field, the columns and the sheets are caught as they are made and then handed to
    /// the builder. The buttons refer to the builder by type, so they can be laid out before it
    /// exists.
    /// </summary>
    public static SceneObject Build() => Node("CheatMenu").With(new Canvas { Order = CanvasOrder })
        .WithChildren(
            Sheet(
                Row(
                    Icon("search", 34),
                    Field("Search the groups", textSize: 20).Height(42).Out(out TextField search),
                    RoundButton("book", Hue.Gold, 42).Named("Console").OnClick<CheatMenuBuilder>(menu => menu.ShowConsole()),
                    RoundButton("cross", Hue.Red, 42).Named("Hide cheats").OnClick<CheatMenuBuilder>(menu => menu.Hide()))
                        .FillWidth(),
                Scroll(Column().Gap(6).Out(out SceneObject groups))).Pin(Anchor.Right, -8).Out(out SceneObject window),
            Sheet(
                Row(
                    Heading("Console").Align(Anchor.Left).FillWidth(),
                    Small(Hue.Gold, "Mail the log").OnClick<CheatMenuBuilder>(menu => menu.SaveFile()),
                    RoundButton("cross", Hue.Red, 42).Named("Hide console").OnClick<CheatMenuBuilder>(menu => menu.ShowConsole()))
                        .FillWidth(),
                Well(Scroll(Column().Gap(4).Out(out SceneObject lines))).Pad(6).Fill()).Pin(Anchor.Left, 8)
                    .Out(out SceneObject console))
        .With(new CheatMenuBuilder
        {
            Window = window,
            Container = groups,
            SearchField = search,
            GroupHeader = new("CheatGroupHeader", GroupHeader),
            CheatFields = [.. Fields().Select(build => new Template<AbstractCheatField>("CheatField", build))],
            Console = console,
            ConsoleLine = new("ConsoleLine", () => Text(size: 15).Align(Anchor.TopLeft).FillWidth()),
            ConsoleContent = lines,
            DeveloperMailAddress = Addresses.DeveloperMail,
        });

    /// <summary>
    /// One function per kind of cheat, not one object, since a template has to make a new row with
    /// its own widgets for every cheat. Numbers and text share the Typed row and differ in the
    /// component alone. The first kind has no separate name label: the caption inside its button
    /// serves as one, so it must be there even though it starts empty.
    /// </summary>
    private static IEnumerable<Func<SceneObject>> Fields() =>
    [
        () => Small(Hue.Green, "").FillWidth().Out(out Label name).Out(out Button run)
            .With(new VoidCheatField { NameLabel = name, Button = run }),
        () => Line(out var name, Switch().Out(out Toggle toggle)).With(new BoolCheatField { NameLabel = name, Toggle = toggle }),
        () => Typed(out var name, out var input, out var go)
            .With(new IntCheatField { NameLabel = name, InputField = input, Button = go }),
        () => Typed(out var name, out var input, out var go)
            .With(new FloatCheatField { NameLabel = name, InputField = input, Button = go }),
        () => Typed(out var name, out var input, out var go)
            .With(new DoubleCheatField { NameLabel = name, InputField = input, Button = go }),
        () => Typed(out var name, out var input, out var go)
            .With(new StringCheatField { NameLabel = name, InputField = input, Button = go }),
        () => Line(out var name, Dropdown().Size(220, RowHeight).Out(out Dropdown choice), Go(out var go))
            .With(new EnumCheatField { NameLabel = name, Dropdown = choice, Button = go }),
        () => Line(out var name, Inputs(out var inputs, "year", "mo", "day", "h", "min", "s"), Go(out var go))
            .With(new DateTimeCheatField { NameLabel = name, Inputs = inputs, Button = go }),
        () => Line(out var name, Inputs(out var inputs, "x", "y", "z", "w"), Go(out var go))
            .With(new VectorCheatField { NameLabel = name, ComponentFields = inputs, Button = go }),
    ];

    /// <summary>
    /// Common frame of the window and the console. Both are built hidden, so neither covers the
    /// game until asked for.
    /// </summary>
    private static SceneObject Sheet(params IEnumerable<SceneObject> children) =>
        Plaque(children).Width(624).Height(704).Pad(18).Gap(8).Hidden();

    /// <summary>
    /// A clickable heading above a column that starts hidden and empty. The column is passed on as
    /// ContentRect, so the header component knows what to open and where the group's rows belong.
    /// </summary>
    private static SceneObject GroupHeader() => Column(
            ListRow(Heading(size: 20).OneLine().Align(Anchor.Left).FillWidth().Out(out Label heading), Icon("caret", 20))
                .AtLeast(0, 42).Clickable().OnClick<CheatGroupHeader>(header => header.OnHeaderClicked()),
            Column().Gap(5).Pad(10, 2).FillWidth().Hidden().Out(out SceneObject content))
        .Gap(4).FillWidth().With(new CheatGroupHeader { HeaderText = heading, ContentRect = content });

    /// <summary>
    /// The name takes the width that the widgets leave over, so the widgets of rows with equal
    /// sizes line up at the right.
    /// </summary>
    private static SceneObject Line(out Label name, params IEnumerable<SceneObject> widgets) =>
        Row([Text(size: TextSize).Align(Anchor.Left).FillWidth().Out(out name), .. widgets]).Gap(6).FillWidth()
            .AtLeast(0, RowHeight);

    /// <summary>
    /// The three out values belong to the row just built and have to go to that row's own
    /// component.
    /// </summary>
    private static SceneObject Typed(out Label name, out TextField input, out Button go) =>
        Line(out name, Field(textSize: TextSize).Size(220, RowHeight).Out(out input), Go(out go));

    /// <summary>
    /// Makes one field per hint in a single row, for values with several parts. Callers rely on the
    /// order of the hints, such as year first and seconds last.
    /// </summary>
    private static SceneObject Inputs(out List<TextField> inputs, params string[] hints)
    {
        // The year has four digits and so gets a larger share. With six fields, five gaps of 2
        // leave 330 of the 340, which makes about 68 for the year and 52 for each of the others.
        var row = Row(hints.Select(hint => Field(hint, textSize: 15).Height(RowHeight).FillWidth(hint == "year" ? 1.3f : 1)))
            .Gap(2).Width(340);
        // Collected from the finished row, so the number of fields follows the number of hints.
        inputs = row.GetAllInChildren<TextField>();
        return row;
    }

    private static SceneObject Go(out Button button) =>
        RoundButton("arrow-right", size: RowHeight).Named("Apply").Out(out button);

    /// <summary>
    /// The caption is a label within the button, which lets a caller take out both the label and
    /// the button.
    /// </summary>
    private static SceneObject Small(Hue hue, string caption) =>
        Button(hue, Outlined(caption, TextSize).OneLine()).Height(42).Pad(new(14, 0, 14, 6));
}

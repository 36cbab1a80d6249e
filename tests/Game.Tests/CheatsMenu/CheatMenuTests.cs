/*
 * Tests the cheat menu itself through keys, clicks and typed text: searching and folding groups,
 * applying each kind of widget, the log console and the flag that allows cheats. The nested
 * SampleCommands carry the Cheat attribute and so appear in the menu beside the real commands.
 * They record what they receive in the shared list Applied, which the tests then compare. Most
 * tests that need these widgets go through OpenSamples first, and Enter fills in one input and
 * presses Apply.
 */
using CheatsMenu;
using CheatsMenu.Fields;
using Engine.Input;
using Engine.UI;

namespace Game.Tests.CheatsMenu;

public sealed class CheatMenuTests : IDisposable
{
    private readonly Playtest _game = new Playtest(new() { AllowCheats = true }).ToMainMenu();

    /// <summary>
    /// The sample commands are static and have no test instance to write to, so they and the tests
    /// meet in this list, held by the runtime's services.
    /// </summary>
    private static List<object> Applied => Runtime.Service<List<object>>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void SearchingOpensTheOneMatchingGroupWithItsCommandsInOrder()
    {
        var group = OpenSamples();

        // Zebra comes first through its sort weight of -1, and the rest follow by name. TakesTwo
        // and HasNoWidget are missing because the menu has no widget for two parameters or for a
        // long.
        Assert.Equal(["Zebra", "Count", "Date", "Day", "Locked", "Point", "Press"], group.Children.Select(widget => widget.Name));
        Assert.Single(CheatMenuBuilder.Instance.Container.Children, header => header.IsActive);
        _game.PressKey(Key.Backquote);
        Assert.False(CheatMenuBuilder.Instance.Window.IsActive);
    }

    [Fact]
    public void AClickOnTheOneGroupLeftBySearchingOpensItAndASecondClickClosesIt()
    {
        _game.PressKey(Key.Backquote);
        // Only part of the class name, with upper and lower case swapped, so the search must
        // ignore case and accept fragments.
        _game.Type("sAMPLEcOMM");
        var header = CheatMenuBuilder.Instance.Container.FindChild(nameof(SampleCommands))!.Require<CheatGroupHeader>();

        // Searching alone leaves the group folded, so the first click has to expand it.
        _game.Click(header.Owner.Children[0]);
        var afterFirst = header.IsExpanded;
        _game.Click(header.Owner.Children[0]);

        Assert.Equal((true, false), (afterFirst, header.IsExpanded));
    }

    [Fact]
    public void EachKindOfWidgetAppliesWhatWasEntered()
    {
        var group = OpenSamples();

        // The blanks around the number must not matter: the command receives 7.
        Enter(group.FindChild("Count")!, (0, " 7 "));
        // The inputs start with the current value, 2030-05-06 07:08:09. Index 3 is the hour, so
        // entering 23 gives 23:08:09 and leaves the other parts as they were.
        Enter(group.FindChild("Date")!, (3, "23"));
        // Enter presses Apply each time, but with the second input still empty nothing reaches the
        // command. The 1.5 stays in place, and the second call applies both numbers, hence a
        // single vector in the expected list.
        Enter(group.FindChild("Point")!, (0, "1.5"));
        Enter(group.FindChild("Point")!, (1, "-2"));
        _game.Click(group.GetInChildren<Dropdown>()!);
        _game.Click("Friday");
        _game.Click(group.FindChild("Day/Apply")!);
        _game.Click(group.GetInChildren<Toggle>()!);
        _game.Click("Press");

        Assert.Equal([7, new DateTime(2030, 5, 6, 23, 8, 9), new Vector2(1.5f, -2), DayOfWeek.Friday, true, "pressed"], Applied);
        // The click passed true to the setter, but the getter of Locked still returns false, and
        // the toggle must show the actual value and not the one asked for.
        Assert.False(group.GetInChildren<Toggle>()!.IsOn);
    }

    [Fact]
    public void TextThatDoesNotParseStaysInItsInput()
    {
        var count = OpenSamples().FindChild("Count")!;

        // The command takes an int, so 7.5 cannot be parsed. The text must survive the error for
        // the user to correct it, and nothing may be applied.
        Enter(count, (0, "7.5"));

        _game.ExpectError("FormatException");
        Assert.Equal(("7.5", 0), (count.GetInChildren<TextField>()!.Text, Applied.Count));
    }

    [Fact]
    public void TheMailedLogIsEscapedOldestFirstAndWithoutRepeats()
    {
        // The repeated message tests that duplicates are dropped. The characters &, =, % and #
        // have a meaning of their own in a link, and a bare & would end the body and begin another
        // field.
        Array.ForEach(["first&bcc=x", "first&bcc=x", "100%\n#2"], Log.Error);
        Log.Warning("not shown");
        _game.ForgiveErrors("");
        // Formed like the stamp of a log line, to the second, so the clock must not pass into
        // another second between the logging and this line.
        var stamp = Uri.EscapeDataString($"[{Clock.LocalNow:HH:mm:ss}]");

        CheatMenuBuilder.Instance.ShowConsole();
        _game.Click("Mail the log");

        // In the messages & becomes %26, = becomes %3D, % becomes %25 and the line break becomes
        // %0A. Each entry closes with two escaped CRLF pairs, and the warning does not appear.
        Assert.EndsWith(
            $"%202030-03-04&body={stamp}first%26bcc%3Dx%0D%0A%0D%0A{stamp}100%25%0A%232%0D%0A%0D%0A",
            _game.Desktop.OpenedLinks.Single());
    }

    [Fact]
    public void ADropDownListsTheMembersFromTheLowestValueUp()
    {
        var menu = CheatMenuBuilder.Instance;
        var method = typeof(Unmarked).GetMethod(nameof(Unmarked.Pick))!;
        // Builds each template to ask whether it handles this enum as a method parameter. Single
        // fails if no template claims it, or more than one.
        var template = menu.CheatFields.Single(
            template => template.Build().Require<AbstractCheatField>().IsType(typeof(Tide), AbstractCheatField.CheatType.Method));
        var widget = template.Instantiate(menu.Container);

        widget.SetData(new CheatCommand(new CheatAttribute("Pick"), method));

        // The values are -1, 0 and 1. Enum.GetValues sorts by unsigned value and would put Ebb
        // last, and the declaration does so too, so only a signed sort passes.
        Assert.Equal(["Ebb", "Slack", "Flood"], widget.Owner.GetInChildren<Dropdown>(includeInactive: true)!.Options);
    }

    [Theory]
    [InlineData(LogLevel.Log, 0f, 0f, 0f)]
    [InlineData(LogLevel.Warning, 1f, 235 / 255f, 4 / 255f)]
    [InlineData(LogLevel.Error, 1f, 0f, 0f)]
    [InlineData(LogLevel.Exception, 1f, 0f, 0f)]
    public void EachKindOfLogLineGoesOnTopInItsColourAndOpensTheConsole(LogLevel level, float red, float green, float blue)
    {
        var menu = CheatMenuBuilder.Instance;
        (menu.ShowLogs, menu.ShowWarnings, menu.PopupForExceptions) = (true, true, true);
        // An earlier line has to be there already, or being first in the console would prove
        // nothing.
        Log.Info("older");
        // Hidden beforehand, so that finding it active at the end shows that the log line opened
        // it.
        menu.Console.IsActive = false;
        // The exception is really thrown and caught, because one that was only constructed has no
        // stack trace to show.
        var failure = Assert.Throws<InvalidOperationException>(Boom);

        Action write = level switch
        {
            LogLevel.Log => () => Log.Info("boom"),
            LogLevel.Warning => () => Log.Warning("boom"),
            LogLevel.Error => () => Log.Error("boom"),
            _ => () => Log.Exception(failure),
        };
        write();
        _game.ForgiveErrors("boom");

        var top = menu.ConsoleContent.Children[0].Require<Label>();
        var text = level == LogLevel.Exception ? $"InvalidOperationException: boom\n{failure.StackTrace}\n" : "boom";
        Assert.Equal(
            ($"[{Clock.LocalNow:HH:mm:ss}]{text}", new Color(red, green, blue), true),
            (top.Text, top.Color, menu.Console.IsActive));
    }

    [Fact]
    public void WithoutTheFlagTheWindowIsEmpty()
    {
        // The game opened with the fixture allows cheats, so it is closed before one with default
        // options starts.
        _game.Close();
        using var ordinary = new Playtest().ToMainMenu();
        ordinary.PressKey(Key.Backquote);

        var menu = CheatMenuBuilder.Instance;
        // The key still opens the window; what the missing flag takes away is its content.
        Assert.Equal((false, true, 0), (CheatMenuBuilder.AreCheatsEnabled, menu.Window.IsActive, menu.Container.Children.Count));
    }

    private static void Boom() => throw new InvalidOperationException("boom");

    private SceneObject OpenSamples()
    {
        // Typing goes to the search without a click, and Enter then opens the one group that is
        // left. The children of the returned object are the widgets of that group.
        _game.PressKey(Key.Backquote);
        _game.Type("sAMPLEcOMM");
        _game.PressKey(Key.Enter);
        return CheatMenuBuilder.Instance.Container.FindChild(nameof(SampleCommands))!.Require<CheatGroupHeader>().ContentRect;
    }

    /// <summary>
    /// Input is the index among the text fields of the widget. Apply is pressed after each entry,
    /// so a widget with several inputs is applied once for each call.
    /// </summary>
    private void Enter(SceneObject widget, (int Input, string Text) entry)
    {
        _game.Click(widget.GetAllInChildren<TextField>()[entry.Input]);
        _game.Type(entry.Text);
        _game.Click(widget.FindChild("Apply")!);
    }

    private enum Tide
    {
        Slack = 0,
        Flood = 1,
        Ebb = -1,
    }

    /// <summary>
    /// Has no Cheat attribute, so the menu does not list it and the test has to build the command
    /// by hand.
    /// </summary>
    private static class Unmarked
    {
        public static void Pick(Tide tide) => Applied.Add(tide);
    }

    /// <summary>
    /// The first test expects exactly these widgets, so a new member with a widget changes its
    /// list. CheatCommandTests leaves this group out by its class name, which must be changed there
    /// too if it changes here.
    /// </summary>
    private static class SampleCommands
    {
        [Cheat("Locked")]
        public static bool Locked
        {
            get => false;
            set => Applied.Add(value);
        }

        [Cheat("Date")]
        public static DateTime Date
        {
            get => new(2030, 5, 6, 7, 8, 9);
            set => Applied.Add(value);
        }

        /// <summary>
        /// Without a setter there is nothing to apply, yet the property is still listed, under its
        /// own name as no label is given.
        /// </summary>
        [Cheat(sortWeight: -1)]
        public static float Zebra => 2.5f;

        [Cheat("Press")]
        public static void Press() => Applied.Add("pressed");

        [Cheat("Count")]
        public static void Count(int quantity) => Applied.Add(quantity);

        [Cheat("Point")]
        public static void Point(Vector2 point) => Applied.Add(point);

        [Cheat("Day")]
        public static void Day(DayOfWeek day) => Applied.Add(day);

        [Cheat]
        public static void TakesTwo(int first, int second) => Applied.Add(first + second);

        [Cheat]
        public static void HasNoWidget(long number) => Applied.Add(number);
    }
}

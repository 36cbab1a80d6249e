/*
 * Builds the cheat window: a folding heading for each command group, holding a widget for each
 * command that some template accepts. EnableCheats binds the toggle key, then builds;
 * DisableCheats hides the window and empties it. Typing in the search field folds the groups and
 * hides headings that do not match, and ending the edit unfolds a sole match. _groups mirrors the
 * headings under Container, so the two are filled and cleared together.
 */
using CheatsMenu.Fields;
using Engine.Input;
using Engine.UI;

namespace CheatsMenu;

/// <summary>
/// The developer window, toggled by the backquote key. It stays empty until cheats are enabled for the account.
/// </summary>
public sealed partial class CheatMenuBuilder : Singleton<CheatMenuBuilder>
{
    private readonly List<CheatGroupHeader> _groups = [];
    private bool _areCheatsEnabled;

    /// <summary>
    /// Reads false while no menu exists, so callers need not check for one first.
    /// </summary>
    public static bool AreCheatsEnabled => Existing?._areCheatsEnabled ?? false;

    public required SceneObject Window { get; init; }

    /// <summary>The parent of the group headers.</summary>
    public required SceneObject Container { get; init; }

    public required TextField SearchField { get; init; }

    public required Template<CheatGroupHeader> GroupHeader { get; init; }

    /// <summary>The first that accepts a command's type shows it; a command that none accepts is left out.</summary>
    public required IReadOnlyList<Template<AbstractCheatField>> CheatFields { get; init; }

    public static void EnableCheats()
    {
        var menu = Instance;
        Controls.Bind(Key.Backquote, menu.OnCheatsToggle);
        menu.BuildCheatMenu();
        menu._areCheatsEnabled = true;
    }

    public static void DisableCheats()
    {
        // With no menu there is nothing to undo, so the call does nothing.
        if (Existing is { } menu)
        {
            menu.Hide();
            Controls.Unbind(Key.Backquote, menu.OnCheatsToggle);
            menu.ClearGroups();
            menu._areCheatsEnabled = false;
        }
    }

    public void Show()
    {
        Window.IsActive = true;
        SearchField.Focus();
    }

    public void Hide() => Window.IsActive = false;

    protected override void OnCreate()
    {
        SearchField.Changed += HandleValueChange;
        SearchField.EditEnded += HandleEndEdit;
    }

    protected override void OnStart() => Controls.Bind(Key.Backquote, OnCheatsToggle);

    protected override void OnDestroy()
    {
        Controls.Unbind(Key.Backquote, OnCheatsToggle);
        base.OnDestroy();
    }

    private void OnCheatsToggle()
    {
        if (Window.IsActive)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    private void ClearGroups()
    {
        Container.DestroyChildren();
        _groups.Clear();
    }

    private void BuildCheatMenu()
    {
        // Clearing first lets a second EnableCheats replace the headings instead of doubling them.
        ClearGroups();
        // IsType is an instance method, so one widget per template is built just to be asked. The
        // list keeps the order of CheatFields, so an index found here picks the matching template
        // below.
        var samples = CheatFields.Select(template => template.Build().Require<AbstractCheatField>()).ToList();
        var groups = CheatCommand.Collect().GroupBy(command => command.Group);
        foreach (var group in groups.OrderBy(group => group.Key, StringComparer.Ordinal))
        {
            var header = GroupHeader.Instantiate(Container);
            header.SetData(group.Key);
            _groups.Add(header);
            // A widget supplies at most one value, so commands with two or more parameters are
            // left out. Their group still gets its heading, even if nothing remains under it.
            var commands = group.Where(command => command.Parameters.Length <= 1)
                .OrderBy(command => command.Mark.SortWeight)
                .ThenBy(command => command.Mark.Name, StringComparer.Ordinal);
            foreach (var command in commands)
            {
                var kind = command.IsProperty ? AbstractCheatField.CheatType.Property : AbstractCheatField.CheatType.Method;
                // No match gives -1 and the command is skipped. A method that takes a bool, for
                // example, is refused by BoolCheatField, which accepts properties only.
                if (samples.FindIndex(sample => sample.IsType(command.ValueType, kind)) is >= 0 and var index)
                {
                    CheatFields[index].Instantiate(header.ContentRect).SetData(command);
                }
            }
        }
    }

    private void HandleValueChange(string input)
    {
        foreach (var header in _groups)
        {
            header.IsExpanded = false;
            // The name was set to the group's key by SetData. Empty input is contained in every
            // name, so clearing the search brings back all headings, folded.
            header.Owner.IsActive = header.Owner.Name.Contains(input, StringComparison.OrdinalIgnoreCase);
        }
    }

    private void HandleEndEdit(string input)
    {
        // Without this exit, a menu with a single group would unfold it whenever an empty search
        // lost focus.
        if (input.Length == 0)
        {
            return;
        }

        // Filtering again folds every group, so the sole match starts folded whether it is opened
        // here or by the pending click.
        HandleValueChange(input);
        if (_groups.FindAll(header => header.Owner.IsActive) is [var only] && !IsBeingPressed(only))
        {
            only.IsExpanded = true;
        }
    }

    // A press on that heading ends the edit before its click arrives: the click opens the group, and would fold it if opened now.
    private static bool IsBeingPressed(CheatGroupHeader header) =>
        PointerRouter.Current.IsPressed && PointerRouter.Current.Pick(Controls.PointerPosition)?.IsWithin(header.Owner) == true;
}

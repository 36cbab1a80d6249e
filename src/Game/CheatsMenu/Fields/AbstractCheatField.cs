using Engine.UI;

namespace CheatsMenu.Fields;

/// <summary>
/// The widget of one command. A value that does not parse, or a command that throws, reaches the log and leaves the inputs as
/// they were.
/// </summary>
public abstract class AbstractCheatField : Component
{
    private CheatCommand? _command;

    [Flags]
    public enum CheatType
    {
        None = 0,
        Method = 1,
        Property = 2,
        All = Method | Property,
    }

    public required Label NameLabel { get; init; }

    protected CheatCommand Command => _command ?? throw new InvalidOperationException($"{this} is bound to no command.");

    /// <summary>
    /// Whether it can show a property of this type or a method that takes one; null is a method that takes nothing.
    /// </summary>
    public abstract bool IsType(Type? type, CheatType cheatType);

    public void SetData(CheatCommand command)
    {
        _command = command;
        Owner.Name = NameLabel.Text = command.Name;
        Bind();
        Refresh();
    }

    protected abstract void Bind();

    /// <summary>Shows a property's current value.</summary>
    protected virtual void Show(object? value)
    {
    }

    /// <summary>Shows the button only for a command that takes input, and has it run an action.</summary>
    protected void BindButton(Button button, Action apply)
    {
        button.Owner.IsActive = Command.TakesInput;
        button.Clicked += apply;
    }

    protected void Apply(object? value, params IEnumerable<TextField> inputsToClear)
    {
        Command.Apply(value);
        foreach (var input in inputsToClear)
        {
            input.Text = "";
        }

        Refresh();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate()
    {
        if (_command is { Mark.HasUpdate: true })
        {
            Refresh();
        }
    }

    // Only while it is visible: many properties cannot be read outside a village.
    private void Refresh()
    {
        if (IsActiveAndEnabled && _command is { IsProperty: true })
        {
            Show(_command.Read());
        }
    }
}

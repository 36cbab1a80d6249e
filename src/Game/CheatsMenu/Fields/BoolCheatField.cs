using Engine.UI;

namespace CheatsMenu.Fields;

/// <summary>A switch for a property; it snaps back when the property refuses the change.</summary>
public sealed class BoolCheatField : AbstractCheatField
{
    public required Toggle Toggle { get; init; }

    public override bool IsType(Type? type, CheatType cheatType) => !cheatType.HasFlag(CheatType.Method) && type == typeof(bool);

    protected override void Bind()
    {
        Toggle.Interactable = Command.TakesInput;
        Toggle.Changed += isOn =>
        {
            if (!isOn.Equals(Command.Read()))
            {
                Apply(isOn);
            }
        };
    }

    protected override void Show(object? value) => Toggle.SetWithoutNotify(value is true);
}

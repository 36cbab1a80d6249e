using Engine.UI;

namespace CheatsMenu.Fields;

/// <summary>A drop-down of an enumeration's members. Choosing writes a property at once; a method waits for the button.</summary>
public sealed class EnumCheatField : AbstractCheatField
{
    public required Dropdown Dropdown { get; init; }

    public required Button Button { get; init; }

    public override bool IsType(Type? type, CheatType cheatType) => cheatType != CheatType.None && type is { IsEnum: true };

    protected override void Bind()
    {
        Dropdown.Options = MemberNames(Command.ValueType!);
        Dropdown.Interactable = Command.TakesInput;
        if (Command.IsProperty)
        {
            Button.Owner.IsActive = false;
            Dropdown.Changed += _ => ApplyChoice();
        }
        else
        {
            BindButton(Button, ApplyChoice);
        }
    }

    protected override void Show(object? value)
    {
        var index = Dropdown.Options.ToList().IndexOf($"{value}");
        Dropdown.SetWithoutNotify(
            index >= 0 ? index : throw new ArgumentOutOfRangeException(nameof(value), value, "It has no name."));
    }

    // From the lowest value up: the platform's own list puts the negative members last.
    private static string[] MemberNames(Type type) =>
    [
        .. Enum.GetNames(type).Zip(Enum.GetValuesAsUnderlyingType(type).Cast<object>())
            .OrderBy(member => member.Second)
            .Select(member => member.First),
    ];

    private void ApplyChoice() => Apply(Enum.Parse(Command.ValueType!, Dropdown.Options[Dropdown.Index]));
}

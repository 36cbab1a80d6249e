using System.Globalization;
using Engine.UI;

namespace CheatsMenu.Fields;

/// <summary>One input for a number or a text. A property's value is shown as the input's hint.</summary>
public abstract class ParsedCheatField<T> : AbstractCheatField
    where T : IParsable<T>
{
    public required TextField InputField { get; init; }

    public required Button Button { get; init; }

    public override bool IsType(Type? type, CheatType cheatType) => cheatType != CheatType.None && type == typeof(T);

    protected override void Bind()
    {
        InputField.Placeholder.Text = Command.Placeholder;
        InputField.Interactable = Command.TakesInput;
        InputField.EditEnded += _ => ApplyInput();
        BindButton(Button, ApplyInput);
    }

    protected override void Show(object? value) => InputField.Placeholder.Text = $"{value}";

    // Ending the edit empties the input, so the press on the button that ended it applies nothing a second time.
    private void ApplyInput()
    {
        if (InputField.Text.Length > 0)
        {
            Apply(T.Parse(InputField.Text, CultureInfo.InvariantCulture), InputField);
        }
    }
}

public sealed class IntCheatField : ParsedCheatField<int>;

public sealed class FloatCheatField : ParsedCheatField<float>;

public sealed class DoubleCheatField : ParsedCheatField<double>;

public sealed class StringCheatField : ParsedCheatField<string>;

using System.Globalization;
using Engine.UI;

namespace CheatsMenu.Fields;

/// <summary>
/// Six inputs; one left empty keeps that piece of the property's value, or for a method that of the earliest date.
/// </summary>
public sealed class DateTimeCheatField : AbstractCheatField
{
    /// <summary>Year, month, day, hour, minute and second.</summary>
    public required IReadOnlyList<TextField> Inputs { get; init; }

    public required Button Button { get; init; }

    public override bool IsType(Type? type, CheatType cheatType) => cheatType != CheatType.None && type == typeof(DateTime);

    protected override void Bind()
    {
        BindButton(Button, ApplyInputs);
        foreach (var input in Inputs)
        {
            input.Interactable = Command.TakesInput;
        }
    }

    protected override void Show(object? value)
    {
        foreach (var (input, piece) in Inputs.Zip(Pieces((DateTime)value!)))
        {
            input.Placeholder.Text = $"{piece}";
        }
    }

    private static int[] Pieces(DateTime time) => [time.Year, time.Month, time.Day, time.Hour, time.Minute, time.Second];

    private void ApplyInputs()
    {
        var current = Pieces(Command.IsProperty ? (DateTime)Command.Read()! : DateTime.MinValue);
        var pieces = Inputs
            .Zip(current, (input, piece) => input.Text.Length == 0 ? piece : int.Parse(input.Text, CultureInfo.InvariantCulture))
            .ToArray();
        Apply(new DateTime(pieces[0], pieces[1], pieces[2], pieces[3], pieces[4], pieces[5]), Inputs);
    }
}

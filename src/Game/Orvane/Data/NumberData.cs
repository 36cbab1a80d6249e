using System.Globalization;

namespace Orvane.Data;

/// <summary>A variable that holds a number, and accepts any value that converts to one.</summary>
public abstract class NumberData<T>(string typeName) : TypedData<T>(typeName) where T : struct, INumber<T>
{
    /// <summary>The least value a saved record may hold; a count the game only ever raises from 0 is never below it.</summary>
    public T? Least { get; init; }

    public override void SetValueFromObject(object? value)
    {
        T number;
        try
        {
            number = (T)Convert.ChangeType(value ?? 0, typeof(T), CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is InvalidCastException or OverflowException or FormatException)
        {
            Log.Error($"Cannot set {GetType().Name} from object of type '{value?.GetType().Name}' and value '{value}': "
                + error.Message);
            return;
        }

        Value = number;
    }

    /// <summary>
    /// A saved null counts as unreadable, as anywhere in a save; so does a flag, which the game never writes for a number and
    /// which would otherwise convert to 0 or 1, and a number that is not finite: every saved number is a time or a count, and
    /// one that is no number, or infinite, compares false with every time and leaves what waits on it stuck.
    /// </summary>
    public override bool Accepts(object? value)
    {
        try
        {
            return value is not (null or bool) && Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture) is T number
                && T.IsFinite(number) && (Least is not { } least || number >= least);
        }
        catch (Exception error) when (error is InvalidCastException or OverflowException or FormatException)
        {
            return false;
        }
    }

    protected override bool CompareOrder(T other, Operation operation) => operation switch
    {
        Operation.GreaterThan => Value > other,
        Operation.LessThan => Value < other,
        Operation.GreaterThanOrEqual => Value >= other,
        Operation.LessThanOrEqual => Value <= other,
        _ => throw new ArgumentOutOfRangeException(nameof(operation)),
    };
}

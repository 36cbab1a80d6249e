/*
 * Stores the value behind every typed variable and gives subclasses equality, parsing and change
 * notices. Writes through Value are checked and announced, while ResetToDefault sets the field
 * directly. Compare settles equality here and hands the other operations to CompareOrder, which
 * throws unless a subclass defines an order.
 */
using System.Globalization;

namespace Orvane.Data;

/// <summary>A variable of one type. It holds zero, not its default, until its owner resets or loads it.</summary>
public abstract class TypedData<T>(string typeName) : BaseData
{
    private T _value = default!;

    public T DefaultValue { get; init; } = default!;

    public T Value
    {
        get => _value;
        set
        {
            if (HasFlag(DataFlags.ReadOnly))
            {
                Log.Error($"Cannot set value on read-only data: {Name}");
            }
            else if (!EqualityComparer<T>.Default.Equals(_value, value))
            {
                // Stored before the notice, so listeners that read Value already see the new one.
                // Writing an equal value raises nothing.
                _value = value;
                NotifyModified(value);
            }
        }
    }

    /// <summary>
    /// With a default of 5, a fresh int variable holds 0 and is not at its default until reset.
    /// </summary>
    public override bool IsAtDefault => EqualityComparer<T>.Default.Equals(_value, DefaultValue);

    public override void ResetToDefault() => _value = DefaultValue;

    public override object? GetValueAsObject() => _value;

    public override object Parse(string text) => Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture);

    public override bool Compare(object? value, Operation operation)
    {
        // A null never matches T, so even a string variable compared with null logs an error and
        // yields false.
        if (value is not T other)
        {
            Log.Error($"Cannot compare {GetType().Name} with non-{typeName} value");
            return false;
        }

        return operation switch
        {
            Operation.Equals => EqualityComparer<T>.Default.Equals(_value, other),
            Operation.NotEquals => !EqualityComparer<T>.Default.Equals(_value, other),
            _ => CompareOrder(other, operation),
        };
    }

    protected virtual bool CompareOrder(T other, Operation operation) =>
        throw new ArgumentException($"{Name} has no order, so it cannot be tested with {operation}.", nameof(operation));
}

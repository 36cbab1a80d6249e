using System.Globalization;

namespace Orvane.Data;

/// <summary>Compares a variable with a constant or with another variable.</summary>
public sealed class Condition
{
    private Action? _onDataVariableChanged;
    private object? _constant;

    public required BaseData DataVariable { get; init; }

    public Operation Operation { get; init; }

    /// <summary>Takes the place of the constant when set. Its changes are not watched.</summary>
    public BaseData? ComparisonVariable { get; init; }

    /// <summary>The constant to compare with, as text.</summary>
    public string ComparisonValue { get; init; } = "";

    public static Condition Is(BoolData variable, bool value = true) => Of(variable, Operation.Equals, value);

    public static Condition Of<T>(TypedData<T> variable, Operation operation, T value) => new()
    {
        DataVariable = variable,
        Operation = operation,
        ComparisonValue = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    public static Condition Of<T>(TypedData<T> variable, Operation operation, TypedData<T> other) =>
        new() { DataVariable = variable, Operation = operation, ComparisonVariable = other };

    public bool Evaluate() => DataVariable.Compare(GetComparisonValue(), Operation);

    public object? GetComparisonValue()
    {
        if (ComparisonVariable is not null)
        {
            return ComparisonVariable.GetValueAsObject();
        }

        try
        {
            // Both are authored once, and state graphs and work searches ask many times a frame.
            return _constant ??= DataVariable.Parse(ComparisonValue);
        }
        catch (FormatException error)
        {
            Log.Error($"Error parsing comparison value: {ComparisonValue}. Exception: {error.Message}");
            return null;
        }
    }

    public void SubscribeToDataVariableChanges(Action callback)
    {
        if (_onDataVariableChanged is null)
        {
            DataVariable.OnModified += HandleModified;
        }

        _onDataVariableChanged += callback;
    }

    public void UnsubscribeFromDataVariableChanges(Action callback)
    {
        _onDataVariableChanged -= callback;
        if (_onDataVariableChanged is null)
        {
            DataVariable.OnModified -= HandleModified;
        }
    }

    private void HandleModified(string name, object? value) => _onDataVariableChanged?.Invoke();
}

/*
 * Combines several conditions into one test and passes one callback to them all. Evaluate stops at
 * the first item that settles the result. A change only triggers the callback, which must call
 * Evaluate itself to learn the outcome.
 */
namespace Orvane.Data;

/// <summary>A list of conditions of which all, or any one, must hold.</summary>
public sealed class Conditions
{
    public enum EvaluationMode
    {
        All,
        Any,
    }

    public EvaluationMode Mode { get; init; }

    public IReadOnlyList<Condition> Items { get; init; } = [];

    public int Count => Items.Count;

    /// <summary>With no arguments, always true.</summary>
    public static Conditions All(params Condition[] conditions) => new() { Items = conditions };

    /// <summary>With no arguments, never true.</summary>
    public static Conditions Any(params Condition[] conditions) => new() { Mode = EvaluationMode.Any, Items = conditions };

    public bool Evaluate() => Mode switch
    {
        EvaluationMode.All => Items.All(condition => condition.Evaluate()),
        EvaluationMode.Any => Items.Any(condition => condition.Evaluate()),
        _ => throw new ArgumentOutOfRangeException(nameof(Mode)),
    };

    /// <summary>
    /// The callback runs once per affected condition, so two items on the same variable call it
    /// twice for one change. Pass the same callback to Unsubscribe.
    /// </summary>
    public void Subscribe(Action callback)
    {
        foreach (var condition in Items)
        {
            condition.SubscribeToDataVariableChanges(callback);
        }
    }

    public void Unsubscribe(Action callback)
    {
        foreach (var condition in Items)
        {
            condition.UnsubscribeFromDataVariableChanges(callback);
        }
    }
}

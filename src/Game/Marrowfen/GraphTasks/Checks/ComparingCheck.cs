/*
 * Shared base for numeric checks: a subclass fetches two numbers and passes them to Compare, and
 * uses Describe for its label. Both go through the same mapping of CheckType, so the label shows
 * the comparison that is really made.
 */
using Engine.StateGraphs;

namespace Marrowfen.GraphTasks.Checks;

/// <summary>Compares two numbers. Unlike a behaviour's comparison, an unknown method counts as true.</summary>
public abstract class ComparingCheck : ConditionTask
{
    public CompareMethod CheckType { get; init; }

    private ComparisonType? Comparison => CheckType switch
    {
        CompareMethod.EqualTo => ComparisonType.EQ,
        CompareMethod.GreaterThan => ComparisonType.GT,
        CompareMethod.LessThan => ComparisonType.LT,
        CompareMethod.GreaterOrEqualTo => ComparisonType.GE,
        CompareMethod.LessOrEqualTo => ComparisonType.LE,
        _ => null,
    };

    protected bool Compare(double left, double right) => Comparison?.Compare(left, right) ?? true;

    /// <summary>
    /// An unmapped method leaves the operator blank, while Compare passes.
    /// </summary>
    protected string Describe(object left, object right) => $"{left} {Comparison?.ToStringRepresentation()} {right}";
}

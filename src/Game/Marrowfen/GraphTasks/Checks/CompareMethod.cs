/*
 * Comparisons a graph can choose, translated to ComparisonType by ComparingCheck.
 */
namespace Marrowfen.GraphTasks.Checks;

public enum CompareMethod
{
    EqualTo,
    GreaterThan,
    LessThan,
    GreaterOrEqualTo,
    LessOrEqualTo,
}

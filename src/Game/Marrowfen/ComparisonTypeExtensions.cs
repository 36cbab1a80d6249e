/*
 * Evaluates a comparison operator held as data against two numbers, and gives the operator's
 * symbol as text. A value outside the six handled operators compares as false and prints as
 * "Unknown" instead of throwing.
 */
namespace Marrowfen;

public static class ComparisonTypeExtensions
{
    /// <summary>
    /// The cast selects the double overload; without it this method would call itself without end.
    /// Every int fits a double exactly, so equality stays exact here.
    /// </summary>
    public static bool Compare(this ComparisonType type, int lhs, int rhs) => type.Compare((double)lhs, rhs);

    /// <summary>Equality tolerates only the smallest double, so 0.1 + 0.2 is not 0.3.</summary>
    public static bool Compare(this ComparisonType type, double lhs, double rhs) => type switch
    {
        ComparisonType.EQ => Math.Abs(lhs - rhs) <= double.Epsilon,
        ComparisonType.NE => Math.Abs(lhs - rhs) > double.Epsilon,
        ComparisonType.LT => lhs < rhs,
        ComparisonType.LE => lhs <= rhs,
        ComparisonType.GT => lhs > rhs,
        ComparisonType.GE => lhs >= rhs,
        _ => false,
    };

    public static string ToStringRepresentation(this ComparisonType type) => type switch
    {
        ComparisonType.EQ => "==",
        ComparisonType.NE => "!=",
        ComparisonType.LT => "<",
        ComparisonType.LE => "<=",
        ComparisonType.GT => ">",
        ComparisonType.GE => ">=",
        _ => "Unknown",
    };
}

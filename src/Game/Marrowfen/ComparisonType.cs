/*
 * Lists the comparisons that a check can be configured to make.
 */
namespace Marrowfen;

public enum ComparisonType
{
    /// <summary>
    /// Being first, this is what a check uses when it names no comparison.
    /// </summary>
    EQ,
    NE,
    LT,
    LE,
    GT,
    GE,
}

/*
 * Pins how a ComparisonType compares whole numbers and fractions and how it is written as text.
 * The whole-number and fraction overloads of Compare are tested apart because their idea of
 * equality differs. A value outside the enum compares false and is written "Unknown".
 */
using Marrowfen;

namespace Game.Tests.Marrowfen;

public sealed class ComparisonTypeTests
{
    private const ComparisonType OutOfRange = (ComparisonType)6;

    /// <summary>
    /// The extreme values rule out shortcuts: as floats, int.MaxValue and its neighbour would round
    /// to the same number, and int.MinValue - int.MaxValue wraps round to 1, which has the wrong
    /// sign.
    /// </summary>
    [Theory]
    [InlineData(ComparisonType.EQ, 5, 5, true)]
    [InlineData(ComparisonType.NE, 5, 5, false)]
    [InlineData(ComparisonType.LT, 5, 5, false)]
    [InlineData(ComparisonType.LE, 5, 5, true)]
    [InlineData(ComparisonType.GT, 5, 5, false)]
    [InlineData(ComparisonType.GE, 5, 5, true)]
    [InlineData(ComparisonType.LT, 4, 5, true)]
    [InlineData(ComparisonType.GT, 4, 5, false)]
    [InlineData(ComparisonType.EQ, int.MaxValue, int.MaxValue - 1, false)]
    [InlineData(ComparisonType.LT, int.MinValue, int.MaxValue, true)]
    [InlineData(OutOfRange, 5, 5, false)]
    public void WholeNumbersCompareExactly(ComparisonType type, int lhs, int rhs, bool expected) =>
        Assert.Equal(expected, type.Compare(lhs, rhs));

    /// <remarks>Equality allows only the smallest positive double, so sums that miss by a rounding are not equal.</remarks>
    [Theory]
    [InlineData(ComparisonType.EQ, 0.1 + 0.2, 0.3, false)]
    [InlineData(ComparisonType.NE, 0.1 + 0.2, 0.3, true)]
    [InlineData(ComparisonType.EQ, double.Epsilon, 0, true)]
    [InlineData(ComparisonType.NE, double.Epsilon, 0, false)]
    [InlineData(ComparisonType.EQ, 2 * double.Epsilon, 0, false)]
    [InlineData(ComparisonType.LE, 0.3, 0.3, true)]
    [InlineData(ComparisonType.LT, 0.3, 0.3, false)]
    [InlineData(OutOfRange, 1.0, 1.0, false)]
    public void FractionsAreEqualOnlyWithinTheSmallestDouble(ComparisonType type, double lhs, double rhs, bool expected) =>
        Assert.Equal(expected, type.Compare(lhs, rhs));

    /// <summary>
    /// This differs from the C# operators in one case: NaN != 1 is true there, but NE gives false
    /// here.
    /// </summary>
    [Fact]
    public void NotANumberMakesEveryComparisonFalse() =>
        Assert.All(
            Enum.GetValues<ComparisonType>(),
            type => Assert.Equal((false, false), (type.Compare(double.NaN, 1), type.Compare(1, double.NaN))));

    /// <summary>
    /// GetValues returns the members by ascending number, so the expected texts follow the enum's
    /// numbering, with the undefined value last.
    /// </summary>
    [Fact]
    public void EachComparisonIsWrittenAsItsOperator() =>
        Assert.Equal(
            ["==", "!=", "<", "<=", ">", ">=", "Unknown"],
            [.. Enum.GetValues<ComparisonType>().Append(OutOfRange).Select(type => type.ToStringRepresentation())]);
}

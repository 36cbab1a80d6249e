/*
 * Compares a numeric variable with a constant or with another variable, using the comparison
 * chosen in ComparingCheck. The generic bases convert both sides to double, so one Compare serves
 * the int and double versions alike.
 */
namespace Marrowfen.GraphTasks.Checks;

public abstract class CheckNumberAgainstConstant<T> : ComparingCheck
    where T : struct, INumber<T>
{
    public required NumberData<T> ValueA { get; init; }

    /// <summary>
    /// Zero unless it is set.
    /// </summary>
    public T ValueB { get; init; }

    public override string Info => Describe(ValueA, ValueB);

    /// <summary>
    /// Every int has an exact double, so the conversion cannot make two different ints look equal.
    /// </summary>
    protected override bool Check() => Compare(double.CreateChecked(ValueA.Value), double.CreateChecked(ValueB));
}

public abstract class CheckNumberAgainstData<T> : ComparingCheck
    where T : struct, INumber<T>
{
    public required NumberData<T> ValueA { get; init; }

    public required NumberData<T> ValueB { get; init; }

    public override string Info => Describe(ValueA, ValueB);

    protected override bool Check() => Compare(double.CreateChecked(ValueA.Value), double.CreateChecked(ValueB.Value));
}

public sealed class CheckIntDataAgainstInt : CheckNumberAgainstConstant<int>;

public sealed class CheckIntDataAgainstIntData : CheckNumberAgainstData<int>;

public sealed class CheckDoubleDataAgainstDouble : CheckNumberAgainstConstant<double>;

public sealed class CheckDoubleDataAgainstDoubleData : CheckNumberAgainstData<double>;

/*
 * Tests variables for equality with a constant or with another variable. The generic bases hold
 * the logic, and the sealed classes fix the type and the default constant.
 */
using Engine.StateGraphs;

namespace Marrowfen.GraphTasks.Checks;

public abstract class CheckDataAgainstConstant<T>(T defaultValue) : ConditionTask
{
    public required TypedData<T> ValueA { get; init; }

    public T ValueB { get; init; } = defaultValue;

    public override string Info => $"{ValueA} == {ValueB?.ToString() ?? "NULL"}";

    /// <summary>
    /// The default comparer accepts null on either side, and two nulls are equal.
    /// </summary>
    protected override bool Check() => EqualityComparer<T>.Default.Equals(ValueA.Value, ValueB);
}

public abstract class CheckDataAgainstData<T> : ConditionTask
{
    public required TypedData<T> ValueA { get; init; }

    public required TypedData<T> ValueB { get; init; }

    public override string Info => $"{ValueA} == {ValueB}";

    protected override bool Check() => EqualityComparer<T>.Default.Equals(ValueA.Value, ValueB.Value);
}

public sealed class CheckBoolDataAgainstBool() : CheckDataAgainstConstant<bool>(true);

public sealed class CheckBoolDataAgainstBoolData : CheckDataAgainstData<bool>;

/// <summary>
/// With no constant given it passes for a null string; an empty one does not match.
/// </summary>
public sealed class CheckStringDataAgainstString() : CheckDataAgainstConstant<string?>(null);

public sealed class CheckStringDataAgainstStringData : CheckDataAgainstData<string?>;

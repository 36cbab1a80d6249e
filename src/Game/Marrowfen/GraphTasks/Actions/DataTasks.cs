/*
 * Writes graph data on entry to a state: SetData stores a fixed value, and ModifyIntData adds to
 * the value already there.
 */
namespace Marrowfen.GraphTasks.Actions;

public abstract class SetData<T>(T defaultValue) : InstantTask
{
    public required TypedData<T> Variable { get; init; }

    /// <summary>
    /// Starts as the default its subclass passes in, so a SetBoolData with no NewValue writes true.
    /// </summary>
    public T NewValue { get; init; } = defaultValue;

    public override string Info => $"{Variable.Name} = {NewValue?.ToString() ?? "NULL"}";

    protected override void Run() => Variable.Value = NewValue;
}

public sealed class SetBoolData() : SetData<bool>(true);

public sealed class SetIntData() : SetData<int>(0);

public sealed class SetDoubleData() : SetData<double>(0);

public sealed class SetStringData() : SetData<string?>(null);

/// <summary>Runs at every entry of its state, so also at every load that passes through it.</summary>
public sealed class ModifyIntData : InstantTask
{
    public required IntData Variable { get; init; }

    /// <summary>
    /// May be negative: a Value of 3 with a Modifier of -1 becomes 2.
    /// </summary>
    public int Modifier { get; init; }

    public override string Info => $"Modify {Variable.Name} by {Modifier}";

    protected override void Run() => Variable.Value += Modifier;
}

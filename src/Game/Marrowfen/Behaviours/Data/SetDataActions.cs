/*
 * Writes a fixed value into a data variable and finishes in the same update. The generic base does
 * the work, and the sealed classes supply the type, the word for the label and the default value.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.Data;

/// <summary>Succeeds also when the variable is read-only and refuses the value.</summary>
public abstract class SetDataAction<T>(string kind, T defaultValue) : GenericBehaviourAction
{
    public required TypedData<T> DataVariable { get; init; }

    public T NewValue { get; init; } = defaultValue;

    public override string Name => $"Set {kind} ({DataVariable.Name} = {NewValue})";

    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        DataVariable.Value = NewValue;
        return Done();
    }
}

/// <summary>
/// Without a NewValue this sets the flag to true; clearing it needs an explicit false.
/// </summary>
public sealed class SetBoolDataAction() : SetDataAction<bool>("Bool", true);

public sealed class SetIntDataAction() : SetDataAction<int>("Int", 0);

public sealed class SetDoubleDataAction() : SetDataAction<double>("Double", 0);

/// <summary>
/// Left unset, NewValue writes null and not an empty string.
/// </summary>
public sealed class SetStringDataAction() : SetDataAction<string?>("String", null);

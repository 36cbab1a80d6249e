/*
 * Adds a fixed amount to a number variable within one update. The generic base does the work,
 * while the sealed classes supply the type, the word for the label and the default amount.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.Data;

public abstract class ModifyDataAction<T>(string kind, T defaultAmount) : GenericBehaviourAction
    where T : struct, INumber<T>
{
    public required NumberData<T> DataVariable { get; init; }

    /// <summary>
    /// A negative amount subtracts.
    /// </summary>
    public T ModificationAmount { get; init; } = defaultAmount;

    public override string Name => $"Modify {kind} ({DataVariable.Name} by {ModificationAmount})";

    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        DataVariable.Value += ModificationAmount;
        return Done();
    }
}

public sealed class ModifyIntDataAction() : ModifyDataAction<int>("Int", 1);

/// <summary>
/// Adds 0 unless an amount is given, where the int version adds 1.
/// </summary>
public sealed class ModifyDoubleDataAction() : ModifyDataAction<double>("Double", 0);

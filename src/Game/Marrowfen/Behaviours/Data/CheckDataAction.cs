using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.Data;

/// <summary>Leaves through "True" or "False" by what a data variable holds.</summary>
public abstract class CheckDataAction<TData> : BranchedBehaviourAction
    where TData : BaseData
{
    public required TData DataVariable { get; init; }

    public override IReadOnlyList<string> SlotNames => Ports.TrueFalse;
}

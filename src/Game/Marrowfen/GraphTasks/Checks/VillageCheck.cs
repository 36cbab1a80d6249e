using Engine.StateGraphs;

namespace Marrowfen.GraphTasks.Checks;

/// <summary>Asks the open village a question. Without a village it is false, whatever answer is wanted.</summary>
public abstract class VillageCheck(bool defaultValue) : ConditionTask
{
    public bool ValueB { get; init; } = defaultValue;

    protected abstract bool? Ask(Village village);

    protected sealed override bool Check() => Village.Instance is { } village && Ask(village) == ValueB;
}

/*
 * Asks the agent's Regenerative component whether it is able to regrow or is already regrowing;
 * the answers come straight from the component, with nothing cached here.
 */
using Engine.StateGraphs;

namespace Marrowfen.GraphTasks.Checks;

public sealed class CheckCanRegenerate : ConditionTask<Regenerative>
{
    public override string Info => Owner.Name + " can regenerate?";

    protected override bool Check() => Agent.IsAbleToRegenerate();
}

public sealed class CheckIsRegenerating : ConditionTask<Regenerative>
{
    public override string Info => Owner.Name + " is regenerating?";

    protected override bool Check() => Agent.IsRegenerating();
}

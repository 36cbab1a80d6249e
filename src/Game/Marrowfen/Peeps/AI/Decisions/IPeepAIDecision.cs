namespace Marrowfen.Peeps.AI.Decisions;

/// <summary>One stateless step of the decision chain.</summary>
public interface IPeepAIDecision
{
    /// <summary>True when the step decided. A step that declines leaves the result as it found it.</summary>
    bool Decide(ref AIDecisionResult result, Peep peep, Village village);
}

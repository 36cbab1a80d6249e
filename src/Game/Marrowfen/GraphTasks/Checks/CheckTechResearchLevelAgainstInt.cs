/*
 * Compares the current research level of one technology, as the left operand, with a fixed number
 * through the base class's chosen comparison.
 */
using Marrowfen.Tech;

namespace Marrowfen.GraphTasks.Checks;

public sealed class CheckTechResearchLevelAgainstInt : ComparingCheck
{
    public required VillageTechResearch.Type TechType { get; init; }

    public int ValueB { get; init; }

    public override string Info => Describe(TechType, ValueB);

    protected override bool Check() => Compare(TechManager.Instance.GetLevel(TechType), ValueB);
}

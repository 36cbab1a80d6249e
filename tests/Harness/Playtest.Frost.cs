using Content.Islands.Frost.Story;
using Orvane.Data;

namespace Harness;

public sealed partial class Playtest
{
    /// <summary>A short cut on Hollowfrost to the moment at which the last beacon catches.</summary>
    public void CallTheKestrel()
    {
        foreach (var step in LastBeacon.Puzzle.Steps.SkipLast(1))
        {
            (step.Variable as IntData)?.Value = step.Value;
            (step.Variable as BoolData)?.Value = true;
        }

        Step();
    }
}

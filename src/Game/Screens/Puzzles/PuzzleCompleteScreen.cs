using Marrowfen.Puzzles;

namespace Screens.Puzzles;

// TODO: celebrate a solved puzzle and hand out its reward.
public sealed class PuzzleCompleteScreen : AbstractScreen
{
    public void Setup(PuzzleDefinition definition)
    {
    }
}

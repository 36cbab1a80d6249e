namespace Marrowfen.UI;

// TODO: open the puzzle screen and show the badge.
public sealed class PuzzlesButton : Component
{
    public void SetPuzzleCount(int count)
    {
    }
}

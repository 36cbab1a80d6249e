/*
 * Village.CheckPuzzles queues each finished puzzle here, then calls Update unless a screen or the
 * unlock animation is in the way. One clock, started by the first puzzle to enter an empty queue,
 * times the whole batch. The batch then leaves together, and the next puzzle starts the clock
 * afresh.
 */
using Marrowfen.GameWorld;
using Marrowfen.Puzzles;
using Orvane.Time;
using Screens;
using Screens.Puzzles;

namespace Marrowfen.Villages;

/// <summary>
/// Holds solved puzzles back until the slowest of them has had its moment in the world, then celebrates them all.
/// </summary>
public sealed class PuzzleCompleteManager(ScreenReference<PuzzleCompleteScreen> screen)
{
    private readonly List<PuzzleObject> _puzzlesCompleted = [];
    private double _puzzleCompleteTime;

    public void QueuePuzzleComplete(PuzzleObject puzzle)
    {
        if (_puzzlesCompleted.Count == 0)
        {
            _puzzleCompleteTime = Player.Instance.Time.GetTime();
        }

        if (!_puzzlesCompleted.Contains(puzzle))
        {
            _puzzlesCompleted.Add(puzzle);
        }
    }

    public void Update()
    {
        if (TimeManager.IsPausedOrRestarting)
        {
            return;
        }

        var waited = Player.Instance.Time.GetTime() - _puzzleCompleteTime;
        // With delays of 2 and 5, the second queued 1 second later, both are held until 5 seconds
        // after the first. An empty queue passes, so the island check below runs then too.
        if (_puzzlesCompleted.Exists(puzzle => waited < puzzle.Definition.DelayBeforeShowingCompletion))
        {
            return;
        }

        foreach (var puzzle in _puzzlesCompleted.Where(puzzle => !puzzle.IsAwarded()))
        {
            Celebrate(puzzle.Definition).Forget();
        }

        _puzzlesCompleted.Clear();
        GameWorldManager.CheckForNewlyUnlockedIslands();
    }

    private async Task Celebrate(PuzzleDefinition definition) => (await screen.Open()).Setup(definition);
}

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
    private readonly List<PuzzleObject> _batch = [];
    private double _batchStartTime;

    public void QueuePuzzleComplete(PuzzleObject puzzle)
    {
        if (_batch.Count == 0)
        {
            _batchStartTime = Player.Instance.Time.GetTime();
        }

        if (!_batch.Contains(puzzle))
        {
            _batch.Add(puzzle);
        }
    }

    public void Update()
    {
        if (TimeManager.IsPausedOrRestarting)
        {
            return;
        }

        var waited = Player.Instance.Time.GetTime() - _batchStartTime;
        if (_batch.Exists(puzzle => waited < puzzle.Definition.DelayBeforeShowingCompletion))
        {
            return;
        }

        foreach (var puzzle in _batch.Where(puzzle => !puzzle.IsAwarded()))
        {
            Celebrate(puzzle.Definition).Forget();
        }

        _batch.Clear();
        GameWorldManager.CheckForNewlyUnlockedIslands();
    }

    private async Task Celebrate(PuzzleDefinition definition) => (await screen.Open()).Setup(definition);
}

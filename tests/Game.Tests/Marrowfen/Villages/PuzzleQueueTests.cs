using Marrowfen.Puzzles;
using Marrowfen.Villages;
using Screens;
using Screens.Puzzles;

namespace Game.Tests.Marrowfen.Villages;

public sealed class PuzzleQueueTests : IDisposable
{
    private readonly Playtest _game = new Playtest().StartVillage(founders: 2);
    private readonly PuzzleCompleteManager _queue = new(new ScreenReference<PuzzleCompleteScreen>());

    public void Dispose() => _game.Dispose();

    private static List<string> Shown =>
        [.. ScreenManager.Stack.OfType<PuzzleCompleteScreen>().Select(screen => screen.PuzzleTitle.Text)];

    // The slowest is neither the first nor the last queued, and the wait counts from the first.
    [Theory]
    [InlineData(4.9, false)]
    [InlineData(5.1, true)]
    public void ABatchWaitsForItsLongestDelayFromItsFirstPuzzleThenShowsEachInTurn(double secondsAfterFirst, bool isShown)
    {
        _game.RunUntil(() => !ScreenManager.AnyScreensOpen);
        var (quick, slow) = (Solved("Quickstep", delay: 2), Solved("Slowpoke", delay: 5));
        _queue.QueuePuzzleComplete(quick);
        _game.RunFor(1);
        _queue.QueuePuzzleComplete(slow);
        _queue.QueuePuzzleComplete(Solved("Midway", delay: 3));
        _queue.QueuePuzzleComplete(quick);
        _game.RunFor(secondsAfterFirst - 1);

        _queue.Update();
        _game.Step(4);

        Assert.Equal(isShown ? ["Quickstep", "Slowpoke", "Midway"] : [], Shown);
    }

    private static PuzzleObject Solved(string name, float delay) => new()
    {
        Definition = new()
        {
            ID = name,
            PuzzleNumber = 90,
            DisplayName = name,
            Steps = [],
            DelayBeforeShowingCompletion = delay,
        },
    };
}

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

    private static List<string> Shown => [.. ScreenManager.Stack.OfType<PuzzleCompleteScreen>().Select(screen => screen.PuzzleTitle.Text)];

    // The slower puzzle is queued a second after the quicker one, and the wait counts from the first.
    [Theory]
    [InlineData(4.9, false)]
    [InlineData(5.1, true)]
    public void ABatchWaitsForItsLongestDelayCountedFromItsFirstPuzzleThenShowsEachInTurn(double secondsAfterFirst, bool isShown)
    {
        _game.RunUntil(() => !ScreenManager.AnyScreensOpen);
        var (slow, quick) = (Solved("Slowpoke", delay: 5), Solved("Quickstep", delay: 2));
        _queue.QueuePuzzleComplete(slow);
        _game.RunFor(1);
        _queue.QueuePuzzleComplete(quick);
        _queue.QueuePuzzleComplete(slow);
        _game.RunFor(secondsAfterFirst - 1);

        _queue.Update();
        _game.Step(4);

        Assert.Equal(isShown ? ["Slowpoke", "Quickstep"] : [], Shown);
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

/*
 * Checks when PuzzleCompleteManager shows a batch of solved puzzles, in what order, and which ones
 * it leaves out. Each test waits until no screen is open, queues puzzles made by Solved, lets game
 * time pass, then calls Update itself and steps a few frames so that the screens can come up.
 * Shown then reads the titles from the screen stack. The test runner builds a new instance for
 * each case, so no queue or game is carried over.
 */
using Marrowfen.Puzzles;
using Marrowfen.Villages;
using Orvane.Time;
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
        // Quickstep goes in a second time here, yet the expected list has it once, at its first
        // place.
        _queue.QueuePuzzleComplete(quick);
        // One second has already run since the first puzzle, so 5.1 leaves 4.1 to run. Counted
        // from Slowpoke, that would fall short of its delay of 5 and nothing would show.
        _game.RunFor(secondsAfterFirst - 1);

        _queue.Update();
        _game.Step(4);

        Assert.Equal(isShown ? ["Quickstep", "Slowpoke", "Midway"] : [], Shown);
    }

    // Nothing moves while the game pauses or restarts; then a puzzle awarded while it waited gets no screen, and the batch
    // is over, so a second turn shows nothing more.
    [Fact]
    public void AnAwardedPuzzleGetsNoScreenAndTheQueueWaitsOutAPause()
    {
        _game.RunUntil(() => !ScreenManager.AnyScreensOpen);
        var awarded = Solved("Paid", delay: 1);
        awarded.Setup(_game.Village.PuzzleManager, new() { Id = "Paid", Rewarded = true });
        _queue.QueuePuzzleComplete(awarded);
        _queue.QueuePuzzleComplete(Solved("Unpaid", delay: 1));
        // Two seconds outlast both delays of 1, so the pause alone can hold the batch back below.
        _game.RunFor(2);

        TimeManager.IsPausedOrRestarting = true;
        try
        {
            _queue.Update();
            _game.Step(4);
            Assert.Empty(Shown);
        }
        finally
        {
            // The flag is static, so it must be cleared even when the assertion fails, or later
            // tests would run paused.
            TimeManager.IsPausedOrRestarting = false;
        }

        _queue.Update();
        _game.Step(4);
        Assert.Equal(["Unpaid"], Shown);

        ScreenManager.CloseAll();
        _game.RunUntil(() => !ScreenManager.AnyScreensOpen);
        _queue.Update();
        _game.Step(4);
        Assert.Empty(Shown);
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

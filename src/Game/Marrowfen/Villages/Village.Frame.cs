using System.Globalization;
using Marrowfen.Simulator;
using Screens;

namespace Marrowfen.Villages;

public sealed partial class Village
{
    /// <summary>In player seconds.</summary>
    private const double PuzzleCompletionCheckInterval = 1;

    private PuzzleCompleteManager _puzzleCompleteManager = null!;
    private double _nextPuzzleCompletionCheckTime;

    /// <summary>Raised after every run of the simulation that covered at least one age slice.</summary>
    public event Action<SimulatorSummary>? OnSimulated;

    public event Action<Peep>? OnPeepBorn;

    protected override void OnUpdate()
    {
        // Until the objects have settled their variables, a catch-up would find no farms and a storm that never cleared.
        if (!Objects.AreStatesStable || Orvane.Time.TimeManager.IsPausedOrRestarting)
        {
            return;
        }

        TimeManager.Update();
        PotionManager.Update();
        var summary = VillageSimulator.SimulateVillage(this);
        CrackManager.Update();
        if (summary.SlicesElapsed > 0)
        {
            Log.Info(summary.SecondsElapsed.ToString(CultureInfo.InvariantCulture));
            ReportSummary(summary);
            ShowAwayScreenIfDue(summary);
            OnSimulated?.Invoke(summary);
        }

        if (_updateState)
        {
            UpdateGameState(true, !_startGameReported);
        }

        CheckPuzzles();

        // Before the check below, which would offer a tribe's revival that an earlier run paid for.
        Features.Find<CryptFeature>()?.JudgeRevivalOfStoppedGame();
        CheckAllVillagersDead();
        TellOfDamagedSaves();
    }

    private void CheckPuzzles()
    {
        var now = Player.Instance.Time.GetTime();
        if (now < _nextPuzzleCompletionCheckTime)
        {
            return;
        }

        _nextPuzzleCompletionCheckTime = now + PuzzleCompletionCheckInterval;
        var result = PuzzleManager.CheckPuzzles();
        PuzzlesButton?.SetPuzzleCount(PuzzleManager.GetRewardCountCache());
        foreach (var puzzle in result?.PuzzlesFinished ?? [])
        {
            _puzzleCompleteManager.QueuePuzzleComplete(puzzle);
        }

        if (!Weather.IsUnlockAnimationPlaying && !ScreenManager.AnyScreensOpen && !ScreenManager.AnyScreensOpening)
        {
            _puzzleCompleteManager.Update();
        }
    }
}

using Screens;

namespace Marrowfen.UI;

/// <summary>Thanks the player a little while after the last puzzle. Play goes on once the screen is dismissed.</summary>
public sealed class ProgressBlocker : Component
{
    private const float DelaySeconds = 15;

    private bool _isShowing;

    public required ScreenReference<BlockedVersionScreen> BlockerScreenRef { get; init; }

    /// <summary>Counted over all the isles.</summary>
    public int ShowOnPuzzleCountDone { get; init; } = 24;

    /// <summary>At most once in a visit to a village.</summary>
    public void ShowBlockerScreen()
    {
        if (!_isShowing)
        {
            _isShowing = true;
            BlockerScreenRef.Open().Forget();
        }
    }

    protected override void OnStart() => Player.Instance.StatisticsManager.OnPuzzleCompleted += HandlePuzzleCompleted;

    protected override void OnDestroy() => Player.Existing?.StatisticsManager.OnPuzzleCompleted -= HandlePuzzleCompleted;

    private void HandlePuzzleCompleted()
    {
        if (Player.Instance.StatisticsManager.GetPuzzleCompleted()?.Count >= ShowOnPuzzleCountDone)
        {
            StartRoutine(ShowLater());
        }
    }

    private IEnumerable<Wait> ShowLater()
    {
        yield return Wait.Seconds(DelaySeconds);
        ShowBlockerScreen();
    }
}

using Engine.UI;
using Screens;
using Screens.Kit;
using Screens.Rewards;

namespace Marrowfen.UI.StatusPanels;

/// <summary>Counts down to the generator's next yield, and collects it.</summary>
public sealed class VovevodurGeneratorStatusPanel : StatusPanel<VovevodurGenerator>
{
    private static readonly TimeSpan LongestShown = TimeSpan.FromDays(1) - TimeSpan.FromSeconds(1);

    private float _lastRefreshTime;
    private bool _isCollecting;

    public required Label DaysLeftText { get; init; }

    public required Label StatusText { get; init; }

    public required ProgressBar ProgressBar { get; init; }

    public required Button CollectButton { get; init; }

    /// <summary>With the number of collections left at "{0}".</summary>
    public required LocalizedString DaysLeftString { get; init; }

    /// <summary>With the time left at "{0}".</summary>
    public required LocalizedString NextCollectionString { get; init; }

    public required LocalizedString ReadyToCollectString { get; init; }

    /// <summary>Seconds.</summary>
    public float RefreshInterval { get; init; } = 1;

    public ScreenReference<RewardScreen> RewardScreenRef { get; init; } = new();

    public void Collect()
    {
        if (Subject is not { } generator || _isCollecting)
        {
            return;
        }

        _isCollecting = true;
        if (!generator.Collect(HandleCollected, _ => _isCollecting = false))
        {
            _isCollecting = false;
        }
    }

    protected override void OnUpdate()
    {
        if (Clock.Time - _lastRefreshTime > RefreshInterval)
        {
            Redraw();
        }
    }

    // The wait is reckoned from a saved time, which may be no number: such a wait is not above 0, and shows the generator ready.
    protected override void Draw(VovevodurGenerator generator)
    {
        _lastRefreshTime = Clock.Time;
        var wait = generator.SecondsUntilNextCollect;
        var isWaiting = wait > 0;
        DaysLeftText.Text = string.Format(DaysLeftString.Localize(), generator.NumCollectsRemaining);
        CollectButton.Interactable = !isWaiting;
        ProgressBar.Percent = isWaiting ? 1 - (float)(wait / (generator.HoursBetweenCollects * 3600)) : 1;
        StatusText.Text = isWaiting
            ? string.Format(NextCollectionString.Localize(), Countdown(wait))
            : ReadyToCollectString.Localize();
    }

    /// <summary>
    /// Like the countdown to full energy, this one shows no days: a wait of exactly 24 hours reads 00:00:00. A wait longer than
    /// any span of time, which only a damaged saved time gives, shows the longest the countdown writes.
    /// </summary>
    private static string Countdown(double seconds) =>
        (seconds < TimeSpan.MaxValue.TotalSeconds - 1 ? TimeSpan.FromSeconds(seconds) : LongestShown).ToString(@"hh\:mm\:ss");

    private void HandleCollected()
    {
        _isCollecting = false;
        if (Subject is { } generator)
        {
            Redraw();
            ShowReward(generator.VovevodurPerCollect).Forget();
        }
    }

    private async Task ShowReward(int amount) =>
        (await RewardScreenRef.Open()).ShowReward([new(RewardScreen.RewardType.Vovevodur, amount)]);
}

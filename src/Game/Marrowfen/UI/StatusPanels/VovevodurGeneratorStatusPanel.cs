using Engine.UI;
using Screens;
using Screens.Kit;
using Screens.Rewards;

namespace Marrowfen.UI.StatusPanels;

/// <summary>Counts down to the generator's next yield, and collects it.</summary>
public sealed class VovevodurGeneratorStatusPanel : StatusPanel<VovevodurGenerator>
{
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

    // Like the countdown to full energy, this one shows no days: a wait of exactly 24 hours reads 00:00:00.
    protected override void Draw(VovevodurGenerator generator)
    {
        _lastRefreshTime = Clock.Time;
        var wait = Math.Max(0, generator.SecondsUntilNextCollect);
        DaysLeftText.Text = string.Format(DaysLeftString.Localize(), generator.NumCollectsRemaining);
        CollectButton.Interactable = wait == 0;
        ProgressBar.Percent = 1 - (float)(wait / (generator.HoursBetweenCollects * 3600));
        StatusText.Text = wait == 0
            ? ReadyToCollectString.Localize()
            : string.Format(NextCollectionString.Localize(), TimeSpan.FromSeconds(wait).ToString(@"hh\:mm\:ss"));
    }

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

/*
 * Shows one calendar day and lets the player claim it. Setup derives the state from the saved
 * progress and dresses the tile to match; SelectItem then raises an event for a day that is
 * available. The state is worked out only in Setup, so a waiting tile needs another Setup before
 * it can be claimed.
 */
using Engine.UI;
using Marrowfen.Features.DailyRewards;
using Marrowfen.GameEvents;

namespace Screens.DailyRewards;

/// <summary>One day of the calendar.</summary>
public sealed class DailyRewardsItem : Component
{
    private const float UnavailableAlpha = 0.4f;

    private DailyRewardsItemDefinition _itemDef = null!;
    /// <summary>
    /// Set before the event is raised and not reset by Setup, so one tile raises it at most once.
    /// </summary>
    private bool _isClaimed;

    public enum State
    {
        Acquired,
        Waiting,
        Available,
        Unavailable,
    }

    public required Image Background { get; init; }

    /// <summary>The background's tint on a day that can no longer be claimed.</summary>
    public required Color UnavailableTint { get; init; }

    public required Image ItemImage { get; init; }

    public required SceneObject Checkmark { get; init; }

    /// <summary>Marks the current day.</summary>
    public required SceneObject Highlight { get; init; }

    public required Label DayNumText { get; init; }

    public required Label AmountText { get; init; }

    public State CurrentState { get; private set; }

    public DailyRewardsItem Setup(DailyRewardsItemDefinition itemDef, DailyRewardsData progress)
    {
        _itemDef = itemDef;
        // Needs _itemDef to be assigned already, because DetermineState reads the day from it.
        CurrentState = DetermineState(progress);
        ItemImage.Sprite = itemDef.Sprite;
        ItemImage.Alpha = CurrentState == State.Unavailable ? UnavailableAlpha : 1;
        Background.Color = CurrentState == State.Unavailable ? UnavailableTint : Color.White;
        Checkmark.IsActive = CurrentState == State.Acquired;
        Highlight.IsActive = itemDef.Day == progress.Day;
        // Days count from 0 in the data and from 1 on screen.
        DayNumText.Text = (itemDef.Day + 1).ToString();
        var amount = itemDef.GetParameterAsInt(0);
        AmountText.Text = amount >= 2 ? "DailyReward_AmountCounter".Localize() + amount : "";
        return this;
    }

    public void SelectItem()
    {
        if (CurrentState == State.Available && !_isClaimed)
        {
            _isClaimed = true;
            GameEventManager.Instance.RaiseEvent(new DailyRewardsItemSelectedEvent(_itemDef));
        }
    }

    /// <summary>
    /// With progress at day 3, days 0 to 2 are acquired and day 4 onwards is unavailable. Day 3
    /// waits until a full 24 hours have passed since the last collection: 12 hours give 0.5, still
    /// below 1. Day 0 skips the time check, so it is available at once.
    /// </summary>
    private State DetermineState(DailyRewardsData progress) => _itemDef.Day.CompareTo(progress.Day) switch
    {
        < 0 => State.Acquired,
        > 0 => State.Unavailable,
        _ when progress.Day > 0 && (TimeManager.Instance.OfferDateTime() - progress.TimeLastCollected).TotalDays < 1 =>
            State.Waiting,
        _ => State.Available,
    };
}

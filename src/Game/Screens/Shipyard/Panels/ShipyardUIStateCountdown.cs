/*
 * Redraws the label, meter and skip price only when the whole second changes, and asks for another
 * panel once no time is left; subclasses supply both times.
 */
using Marrowfen.Ships;

namespace Screens.Shipyard.Panels;

/// <summary>A panel that counts a ship's timer down, and asks to be replaced when it has run out.</summary>
public abstract class ShipyardUIStateCountdown(UIState state) : ShipyardUIState(state)
{
    private int _secondsShown;

    public required Countdown Countdown { get; init; }

    protected abstract int SecondsLeft { get; }

    protected abstract double SecondsInAll { get; }

    protected override void OnUpdate()
    {
        if (SecondsLeft <= 0)
        {
            ReevaluateState();
        }
        else if (SecondsLeft != _secondsShown)
        {
            Refresh();
        }
    }

    protected override void Refresh()
    {
        _secondsShown = SecondsLeft;
        var price = Ship.GetVovevodurCostToSkip(_secondsShown);
        ShipyardScreen.UpdateTimeLabel(Countdown.TimeRemainingLabel, _secondsShown);
        // With 50 of 200 seconds left the meter stands at 0.75; a total of zero shows it full
        // instead of dividing by zero.
        Countdown.MeterFillImage.FillAmount = SecondsInAll > 0 ? (float)(1 - (_secondsShown / SecondsInAll)) : 1;
        Countdown.SkipAmountLabel.Text = $"{price}";
        SetButtonInteractable(Countdown.SkipButton, Vovevodur >= price);
    }
}

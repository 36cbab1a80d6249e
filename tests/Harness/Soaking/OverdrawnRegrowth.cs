using Engine.Input;
using Engine.UI;
using Marrowfen.UI.StatusPanels;
using Modules;
using Orvane.Currency;
using Services;

namespace Harness.Soaking;

/// <summary>
/// The status window's regrowth button pays its price without asking, and leaves a balance below it to the backend to
/// refuse, which the game logs as an error. That refusal is claimed, once and in the frame that logged it, when the press
/// that started the payment had less than the price on the button; any other failure of the payment, and the same refusal
/// after a press that could pay, still count.
/// </summary>
public sealed class OverdrawnRegrowth : IDisposable
{
    private const string Failed = "Failed to spend vovevodurs: ";
    private const string Refusal = $"{Failed}{Playtest.Payment}: Insufficient funds.";

    private readonly Playtest _game;
    private readonly List<string> _expected = [];
    private PointerRouter? _pointer;
    private FaultPlan? _faults;
    private Button? _button;

    // The press under way: whether its balance fell short, and whether it has started a payment.
    private (bool IsShort, bool HasPaid)? _press;

    // Whether the payment under way fell short at its press. The panel runs one payment at a time, so this is the one
    // that the next answer belongs to.
    private bool? _payment;

    public OverdrawnRegrowth(Playtest game)
    {
        _game = game;
        game.OnFrame += AfterFrame;
        Log.OnLogged += OnLogged;
        Watch();
    }

    public void Dispose()
    {
        _game.OnFrame -= AfterFrame;
        Log.OnLogged -= OnLogged;
        _pointer?.OnPressed -= OnPressed;
        _faults?.OperationStarted -= OnOperationStarted;
        Hook(null);
    }

    private void AfterFrame()
    {
        foreach (var line in _expected)
        {
            _game.ForgiveError(line);
        }

        _expected.Clear();
        Watch();
    }

    // A relaunch brings a new pointer and new services, and forgets the payment under way.
    private void Watch()
    {
        var (pointer, faults) = (PointerRouter.Current, _game.Services?.Faults);
        if (pointer != _pointer)
        {
            _pointer?.OnPressed -= OnPressed;
            _pointer = pointer;
            _pointer.OnPressed += OnPressed;
        }

        if (faults != _faults)
        {
            _faults?.OperationStarted -= OnOperationStarted;
            _faults = faults;
            _faults?.OperationStarted += OnOperationStarted;
            _payment = null;
        }
    }

    // Raised before the press reaches the button, so that the button is watched by the time of its click.
    private void OnPressed(SceneObject? target)
    {
        if (target?.GetInParent<Button>() is { } button && button != _button
            && button.Owner.GetInParent<CraftingResourceStatusPanel>()?.VovevodurButton == button.Owner)
        {
            Hook(button);
        }
    }

    private void Hook(Button? button)
    {
        _button?.Used -= OnUsed;
        _button?.Clicked -= OnClicked;
        _button = button;
        _button?.Used += OnUsed;
        _button?.Clicked += OnClicked;
    }

    // Raised before the panel is told of the click, and nothing is paid or answered within it.
    private void OnUsed()
    {
        var panel = _button?.Owner.GetInParent<CraftingResourceStatusPanel>();
        var balance = ModuleManager.GetModule<CurrencyModule>()?.GetCurrency(VirtualCurrency.Vovevodur)?.Balance;
        _press = (int.TryParse(panel?.VovevodurCostText.Text, out var price) && balance < price, false);
    }

    private void OnOperationStarted(string operation)
    {
        if (operation == Playtest.Payment && _press is { } press)
        {
            _press = press with { HasPaid = true };
        }
    }

    // Raised after the panel has handled the click.
    private void OnClicked()
    {
        if (_press is { HasPaid: true, IsShort: var isShort })
        {
            _payment = isShort;
        }

        _press = null;
    }

    // Whatever the panel's failure, it ends the payment.
    private void OnLogged(LogEntry entry)
    {
        if (entry is { Level: LogLevel.Error, Text: var text } && text.StartsWith(Failed, StringComparison.Ordinal))
        {
            if (text == Refusal && _payment == true)
            {
                _expected.Add(Refusal);
            }

            _payment = null;
        }
    }
}

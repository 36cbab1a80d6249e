using Engine.Input;
using Engine.UI;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.UI.StatusPanels;
using Marrowfen.Villages;
using Modules;
using Orvane.Currency;
using Services;

namespace Harness.Soaking;

/// <summary>
/// The status window's regrowth button pays its price without asking, and leaves a balance below it to the backend to
/// refuse, which the game logs as an error. That refusal is claimed, once and in the frame that logged it, when the press
/// that started the payment under way had less than the price on the button; any other failure of the payment, the same
/// refusal after a press that could pay, and the refusal's line once that payment has ended, still count. A panel whose
/// refusal was claimed must take its next press of the button that can pay: one that starts no payment is logged as an error.
/// A payment whose saves stalled until its patch grew back on its own is refused unsent as no longer wanted, which the game
/// logs with the same error: that line is claimed too, for a payment a press started, and without one it still counts.
/// </summary>
public sealed class OverdrawnRegrowth : IDisposable
{
    private const string Failed = "Failed to spend vovevodurs: ";
    private const string Refusal = $"{Failed}{Playtest.Payment}: Insufficient funds.";
    private const string NoLongerWanted = $"{Failed}the regrowth is no longer wanted";

    /// <summary>Logged when a panel whose payment was refused ignores a press that could start the next one.</summary>
    public const string StillBlocked = "The regrowth panel started no payment at the first press after it was refused";

    private readonly Playtest _game;
    private readonly List<string> _expected = [];
    private PointerRouter? _pointer;
    private FaultPlan? _faults;
    private Button? _button;

    // The press under way: its panel, the regrowth shown, whether the press can pay, whether its balance fell short,
    // whether it has started a payment, and whether the panel was busy before it.
    private (CraftingResourceStatusPanel? Panel, Regenerative? Subject, bool CanPay, bool IsShort, bool HasPaid, bool WasBlocked)?
        _press;

    // The payment under way: its panel, the regrowth it pays for and whether it fell short at its press. The panel runs
    // one payment at a time, so this is the one that the next answer belongs to.
    private (CraftingResourceStatusPanel? Panel, Regenerative? Subject, bool IsShort)? _payment;

    // The panel whose refusal was claimed, until a press of it starts a payment again.
    private CraftingResourceStatusPanel? _refused;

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
        EndPayment();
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
            EndPayment();
            _refused = null;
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

    // Raised before the panel is told of the click, and nothing is paid or answered within it. The panel shows the
    // selected object, and a press can pay when that object is regrowing at a price and there is vovevodur to pay with.
    private void OnUsed()
    {
        var panel = _button?.Owner.GetInParent<CraftingResourceStatusPanel>();
        var vovevodur = ModuleManager.GetModule<CurrencyModule>()?.GetCurrency(VirtualCurrency.Vovevodur);
        var subject = (Village.Instance?.SelectionManager.SelectedInteractiveObject as Component).OrNull()?.Owner
            .Get<Regenerative>();
        var canPay = vovevodur is not null && subject is not null && subject.IsRegenerating()
            && subject.GetVovevodurCostToRegen() > 0;
        var isShort = int.TryParse(panel?.VovevodurCostText.Text, out var price) && vovevodur?.Balance < price;
        _press = (panel, subject, canPay, isShort, false, panel?.IsButtonInputBlocked == true);
    }

    private void OnOperationStarted(string operation)
    {
        if (operation == Playtest.Payment && _press is { } press)
        {
            _press = press with { HasPaid = true };
        }
    }

    // Raised after the panel has handled the click. A payment whose charge waits for its save to land shows as a panel that
    // the press made busy.
    private void OnClicked()
    {
        if (_press is { WasBlocked: false, Panel.IsButtonInputBlocked: true } started)
        {
            _press = started with { HasPaid = true };
        }

        if (_press is { HasPaid: true } paid)
        {
            EndPayment();
            _payment = (paid.Panel, paid.Subject, paid.IsShort);
            paid.Subject?.OnRegenerationComplete += OnRegrown;
            _refused = null;
        }
        else if (_press is { Panel: { } panel, CanPay: true } && panel == _refused)
        {
            _refused = null;
            Log.Error(StillBlocked);
        }

        _press = null;
    }

    // The panel's success cuts the regrowth short, or finishes one that already ran out; its natural end does neither.
    private void OnRegrown()
    {
        if (_payment is { Subject: { } subject } && (subject.IsRegenerating() || subject.RegenCompleteTime.Value == 0))
        {
            EndPayment();
        }
    }

    private void EndPayment()
    {
        _payment?.Subject?.OnRegenerationComplete -= OnRegrown;
        _payment = null;
    }

    // Whatever the panel's failure, it ends the payment.
    private void OnLogged(LogEntry entry)
    {
        if (entry is { Level: LogLevel.Error, Text: var text } && text.StartsWith(Failed, StringComparison.Ordinal))
        {
            if (text == Refusal && _payment is { IsShort: true } payment)
            {
                _expected.Add(Refusal);
                _refused = payment.Panel;
            }
            else if (text == NoLongerWanted && _payment is not null)
            {
                _expected.Add(NoLongerWanted);
            }

            EndPayment();
        }
    }
}

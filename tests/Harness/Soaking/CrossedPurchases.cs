using Modules;

namespace Harness.Soaking;

/// <summary>
/// Billing runs one purchase at a time, and the game must log a refused one as an error: the refusal, and a message's
/// purchase adds two lines of its own. A player can press a message's purchase during a store tile's, or a tile's during a
/// message's while it is granted, so those lines are claimed in the frame that logged them; any other error, and the same
/// lines at any other time, still count.
/// </summary>
public sealed class CrossedPurchases : IDisposable
{
    private const string Refusal = "Purchase already in progress.";

    private readonly Playtest _game;
    private readonly List<string> _expected = [];
    private DeeplinkModule? _links;
    private LogEntry _previous;

    public CrossedPurchases(Playtest game)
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
        _links?.OnDeeplink -= OnCommand;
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

    // A relaunch or a restart makes the module anew.
    private void Watch()
    {
        var links = ModuleManager.GetModule<DeeplinkModule>();
        if (links != _links)
        {
            _links?.OnDeeplink -= OnCommand;
            _links = links;
            _links?.OnDeeplink += OnCommand;
        }
    }

    // Raised just before the command runs, so the purchase that will refuse it is the one running now.
    private void OnCommand(string command)
    {
        if (ModuleManager.GetModule<IAPModule>() is not { IsInAppPurchasingAvailable: true, IsPurchaseInProgress: true })
        {
            return;
        }

        var (operation, itemId) = command.Split('^') switch
        {
            ["purchasewithbonus", var item, _, ..] => ("PurchaseWithBonus", item),
            ["purchasetimedoffer", _, var item, _, ..] => ("PurchaseTimedOffer", item),
            _ => ("", ""),
        };
        if (operation != "")
        {
            var failed = $"Failed to purchase item with id: {itemId}. Error: {Refusal}";
            _expected.AddRange([Refusal, $"DeeplinkModule.ProcessPurchase: {failed}", $"DeeplinkModule.{operation}: {failed}"]);
        }
    }

    // A tile tells of its failure straight after the refusal. Its own purchases it runs one at a time, so while a message's
    // is granted the one running is that; any other purchase that will not end is still the soak's to find.
    private void OnLogged(LogEntry entry)
    {
        if (_links is { IsDeeplinkProcessing: true }
            && _previous is { Level: LogLevel.Error, Text: Refusal }
            && entry is { Level: LogLevel.Log, Text: var text }
            && text.StartsWith("Failed to purchase ", StringComparison.Ordinal)
            && text.EndsWith($": {Refusal}", StringComparison.Ordinal))
        {
            _expected.Add(Refusal);
        }

        _previous = entry;
    }
}

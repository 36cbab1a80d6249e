using Modules;

namespace Harness.Soaking;

/// <summary>
/// A message's button that buys, pressed while another purchase runs, is refused, and the game must log that refusal as
/// three errors. A player can press it too, so those three lines, for that product, are claimed in the frame that logged
/// them; any other error, and the same lines at any other time, still count.
/// </summary>
public sealed class CrossedPurchases
{
    private const string Refusal = "Purchase already in progress.";

    private readonly Playtest _game;
    private readonly List<string> _expected = [];
    private DeeplinkModule? _links;

    public CrossedPurchases(Playtest game)
    {
        _game = game;
        game.OnFrame += AfterFrame;
        Watch();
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
}

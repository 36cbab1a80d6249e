using CheatsMenu;
using Marrowfen.Store;
using Screens;

namespace Modules;

/// <summary>
/// Carries out what the CRM's messages ask for. A deep link is commands separated by commas, each a name and its fields
/// separated by '^'. A malformed command is skipped, and none waits for the one before it.
/// </summary>
public sealed partial class DeeplinkModule : ModuleBase
{
    /// <summary>The text comes from outside, and each copy of a gift is listed in the request.</summary>
    private const int MaxGiftQuantity = 1000;

    /// <summary>Raised with each command before it is carried out or skipped.</summary>
    public event Action<string>? OnDeeplink;

    [Cheat("Handle Deeplink", "Deeplink")]
    public static void CheatHandleDeeplink(string deeplink) =>
        ModuleManager.GetModule<DeeplinkModule>()?.HandleDeeplink(deeplink);

    [Cheat("Send Event", "Deeplink", sortWeight: 1)]
    public static void CheatSendEvent(string eventName) => AnalyticsModule.Current?.ReportEvent(eventName);

    public override void Enter(ModuleManager manager) => manager.ReportSuccess();

    public static void StartTimedOffer(string saleId, int hoursToShow, string eventString)
    {
        if (TimedSalesManager.Existing is { } sales)
        {
            sales.StartTimedSale(saleId, hoursToShow, eventString);
        }
        else
        {
            Log.Error("DeeplinkModule.StartTimedOffer: TimedSalesManager is not available.");
        }
    }

    public void HandleDeeplink(string? deeplink)
    {
        if (string.IsNullOrEmpty(deeplink))
        {
            return;
        }

        Log.Info($"Processing deeplink: {deeplink}");
        foreach (var command in deeplink.Split(','))
        {
            OnDeeplink?.Invoke(command);
            CarryOut(command.Split('^'));
        }
    }

    private static void OpenWebLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            Links.Open(uri.AbsoluteUri);
        }
        else
        {
            Log.Warning($"DeeplinkModule: \"{address}\" is not a web address and was not opened.");
        }
    }

    private void CarryOut(string[] fields)
    {
        switch (fields)
        {
            case ["purchasetimedoffer", var saleId, var itemId, var bonusId, ..]:
                PurchaseTimedOffer(saleId, itemId, bonusId);
                break;
            case ["purchasewithbonus", var itemId, var bonusId, ..]:
                PurchaseWithBonus(itemId, bonusId);
                break;
            case ["gift", var itemId, var number, ..]
                when int.TryParse(number, out var count) && count is >= 0 and <= MaxGiftQuantity:
                Gift(itemId, count);
                break;
            case ["starttimedoffer", var saleId, var number, var saleEvent, ..] when int.TryParse(number, out var hours):
                StartTimedOffer(saleId, hours, saleEvent);
                break;
            case ["openlink", var address, ..]:
                OpenWebLink(address);
                break;
            case ["userprop", var name, var value, ..]:
                AnalyticsModule.Current?.SetUserProperty(name, value);
                break;
            case ["event", var name, ..]:
                AnalyticsModule.Current?.ReportEvent(name);
                break;
        }
    }
}

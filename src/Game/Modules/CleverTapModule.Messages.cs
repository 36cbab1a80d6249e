/*
 * Handles what comes in from the CRM kit and from install attribution. ListenForMessages hooks up
 * the kit's events, which are passed on as this module's own. Deep links, opened directly or
 * carried by a tapped button, go to DeeplinkModule before the listeners hear of them. Attribution
 * json from AppsFlyerModule arrives in OnAppOpenAttribution and is pushed to the kit as the
 * install referrer.
 */
using Newtonsoft.Json;

namespace Modules;

public sealed partial class CleverTapModule
{
    // Each carries the kit's raw text.
    public event Action<string>? OnMessageShown;

    public event Action<string>? OnMessageTapped;

    public event Action<string>? OnMessageDismissed;

    public event Action<string>? OnDeepLink;

    /// <summary>
    /// Malformed json gives null, so callers have a single result to test; exceptions of other
    /// kinds pass through.
    /// </summary>
    private static T? TryRead<T>(string json)
        where T : class
    {
        try
        {
            return GameJson.Deserialize<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void OnAppOpenAttribution(string json)
    {
        if (TryRead<AttributionPayload>(json) is { } attribution)
        {
            Kit.PushInstallReferrer(attribution.MediaSource, attribution.CampaignId, attribution.Campaign);
        }
        else
        {
            Log.Error("CleverTapModule: OnAttribution: Failed to deserialize payload");
        }
    }

    /// <summary>
    /// Enter calls this before Kit.Launch, so the handlers are in place when the kit starts.
    /// </summary>
    private void ListenForMessages()
    {
        Kit.MessageShown += message =>
        {
            Trace($"CleverTapInAppNotificationShown: {message}");
            OnMessageShown?.Invoke(message);
        };
        Kit.MessageDismissed += message =>
        {
            Trace($"CleverTapInAppNotificationDismissedCallback: {message}");
            OnMessageDismissed?.Invoke(message);
        };
        Kit.MessageButtonTapped += OnButtonTapped;
        Kit.DeepLinkOpened += message =>
        {
            ModuleManager.GetModule<DeeplinkModule>()?.HandleDeeplink(message);
            OnDeepLink?.Invoke(message);
        };
    }

    private void OnButtonTapped(string message)
    {
        const string Prefix = "CleverTapModule: CleverTapInAppNotificationButtonTapped:";
        Log.Info($"{Prefix} message: {message}");
        // Null covers both an unreadable message and one without customExtras; OnMessageTapped is
        // raised for neither.
        if (TryRead<ButtonPayload>(message)?.CustomExtras is not { } extras)
        {
            Log.Error($"{Prefix} Failed to deserialize message: {message}");
            return;
        }

        if (!extras.TryGetValue("deeplink", out var deeplink))
        {
            Log.Error($"{Prefix} No 'deeplink' field found in message: {message}");
            return;
        }

        Log.Info($"{Prefix} deeplink: {deeplink}");
        // The field must be present but may be empty: such a tap opens nothing and is still
        // announced. With "gift^gem^5" DeeplinkModule awards five of the item gem.
        if (!string.IsNullOrEmpty(deeplink))
        {
            ModuleManager.GetModule<DeeplinkModule>()?.HandleDeeplink(deeplink);
        }

        OnMessageTapped?.Invoke(message);
    }

    private sealed record ButtonPayload([JsonProperty("customExtras")] Dictionary<string, string?>? CustomExtras);

    private sealed record AttributionPayload(
        [JsonProperty("media_source")] string? MediaSource,
        [JsonProperty("campaign_id")] string? CampaignId,
        [JsonProperty("campaign")] string? Campaign);
}

using Screens;
using States;

namespace Modules;

/// <summary>Holds start-up until the player has accepted the privacy terms, once for each device.</summary>
public sealed class GDPRModule : ModuleBase
{
    public const string PrefsKey = "gdprStatus";

    public required string PrivacyPolicyAddress { get; init; }

    public ScreenReference<GDPRAlert> AlertRef { get; init; } = new();

    public override void Enter(ModuleManager manager)
    {
        if (Prefs.GetInt(PrefsKey) == 0)
        {
            manager.Supervise(ShowAlertAsync(manager));
        }
        else
        {
            manager.ReportSuccess();
        }
    }

    private async Task ShowAlertAsync(ModuleManager manager)
    {
        // Opened any sooner, the alert would end up under the loading screen.
        if (StateManager.Existing?.GameStates.OfType<LoadingState>().FirstOrDefault() is { } loading)
        {
            await MainThread.Until(() => loading.IsDisplaying);
        }

        var alert = await AlertRef.Open();
        alert.SetData(() => Links.Open(PrivacyPolicyAddress), AcceptTerms);
        AnalyticsModule.Current?.ReportEvent("ATT.SHOWN");

        void AcceptTerms()
        {
            Prefs.SetInt(PrefsKey, 1);
            Prefs.Flush();
            alert.Close();
            manager.ReportSuccess();
        }
    }
}

namespace Modules;

// TODO: carry out the commands; until then a deep link is only logged.
public sealed class DeeplinkModule : ModuleBase
{
    /// <summary>A purchase started by a deep link is under way, and the resume checks must leave it alone.</summary>
    public bool IsDeeplinkProcessing { get; private set; }

    public override void Enter(ModuleManager manager) => manager.ReportSuccess();

    public void HandleDeeplink(string? deeplink) => Log.Info($"Processing deeplink: {deeplink}");
}

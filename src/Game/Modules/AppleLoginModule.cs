namespace Modules;

/// <summary>Another platform's sign-in, which has nothing to do on this one.</summary>
public sealed class AppleLoginModule : ModuleBase
{
    public override void Enter(ModuleManager manager) => manager.ReportSuccess();
}

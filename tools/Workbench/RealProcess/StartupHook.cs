using Workbench.RealProcess;

/// <summary>
/// The runtime calls this inside the game's own process, before its Main. It demands this name, in no namespace.
/// </summary>
internal static class StartupHook
{
    public static void Initialize() => Stowaway.Board(Environment.GetEnvironmentVariable(GameProcess.ErrandVariable)!);
}

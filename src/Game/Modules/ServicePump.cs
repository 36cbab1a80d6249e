using Services;

namespace Modules;

/// <summary>Hands the services' answers to the game between frames.</summary>
internal sealed class ServicePump : IFrameSystem
{
    private readonly ServiceSet? _services = Runtime.FindService<ServiceSet>();

    public ServicePump() => _services?.Warned += Log.Warning;

    public FramePhase Phase => FramePhase.BetweenFrames;

    public void Step() => _services?.Answers.Pump(OnCallbackThrew);

    public void Disconnect() => _services?.Disconnect();

    // A module whose callback threw would never report, and loading would wait for it for ever.
    private static void OnCallbackThrew(Exception exception)
    {
        Log.Exception(exception);
        ModuleManager.Existing?.ModuleInitCompleted(ModuleBase.State.Failed);
    }
}

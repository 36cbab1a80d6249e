using Services.Backend;

namespace Modules.ServerFunctions;

/// <summary>The server functions that this game brings with it, for a backend that runs in the game's own process.</summary>
public static class TitleScripts
{
    public static IReadOnlyList<IServerScript> All { get; } = [new VillageDeletion()];
}

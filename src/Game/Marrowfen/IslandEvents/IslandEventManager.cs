namespace Marrowfen.IslandEvents;

// TODO: schedule island events.
public sealed class IslandEventManager : Component;

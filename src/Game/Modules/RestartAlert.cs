namespace Modules;

/// <summary>An alert whose one button restarts the game. It is not translated: the texts may be what failed to load.</summary>
internal static class RestartAlert
{
    // TODO: show a GenericAlert whose button calls SceneLoader.ReloadGame, once both exist.
    public static void Show(string message, string title = "Error") => Log.Error($"{title}: {message}");
}

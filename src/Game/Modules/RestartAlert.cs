using Screens;
using Screens.SceneLoading;

namespace Modules;

/// <summary>An alert whose one button restarts the game. It is not translated: the texts may be what failed to load.</summary>
internal static class RestartAlert
{
    public static void Show(string message, string title = "Error") =>
        GenericAlert.DisplayAlert(title, message, SceneLoader.ReloadGame);
}

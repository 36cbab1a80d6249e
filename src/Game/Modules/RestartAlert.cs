using Screens;
using Screens.SceneLoading;
using States;

namespace Modules;

/// <summary>An alert whose one button restarts the game. It is not translated: the texts may be what failed to load.</summary>
internal static class RestartAlert
{
    public static void Show(string message, string title = "Error") => ShowAsync(message, title).Forget();

    private static async Task ShowAsync(string message, string title)
    {
        // The loading screen waits for a drag to end before it opens: an alert opened sooner would end up under it, out of reach.
        if (StateManager.Existing?.CurrentState is LoadingState loading)
        {
            await MainThread.Until(() => loading.IsDisplaying || StateManager.Existing?.CurrentState != loading);
        }

        GenericAlert.DisplayAlert(title, message, SceneLoader.ReloadGame);
    }
}

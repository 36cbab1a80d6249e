/*
 * Starts the music and opens the menu, whose play button asks for the village state. On leaving,
 * the menu stays up until the transition screen is active over it.
 */
using Audio;
using Engine.Sound;
using Modules;
using Screens;
using Screens.SceneLoading;

namespace States;

public sealed class MainMenuState : ScreenState<MainMenuScreen>
{
    public required AudioClip MusicAudioClip { get; init; }

    public static void PlayButton() => StateManager.SwitchStateTo<VillageState>();

    public override void Enter(StateManager manager)
    {
        Log.Info("State:MainMenuState:Enter");
        AudioManager.PlayMusic(MusicAudioClip, loop: true);
        OpenMenu().Forget();
    }

    public override void Exit()
    {
        Log.Info("State:MainMenuState:Exit");
        // Exit is also called from the manager's OnDestroy, when there may be no active manager to
        // run the routine.
        if (StateManager.Existing is { IsActiveAndEnabled: true } manager)
        {
            manager.StartRoutine(CloseScreenUnder<TransitionScreen>());
        }
    }

    private async Task OpenMenu() => (await OpenScreen()).SetData(ModuleManager.RequireModule<LoginModule>(), PlayButton);
}

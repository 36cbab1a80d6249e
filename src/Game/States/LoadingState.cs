/*
 * Subscribes to module and login events on entering and passes what they report to the screen,
 * which opens meanwhile. Until it is open Screen is null, and progress reported by then is
 * dropped. The last event starts the closing routine and switches state, which brings on Exit and
 * ends the subscriptions.
 */
using Modules;
using Screens;

namespace States;

/// <summary>Shows the start-up modules' progress, and hands over to the main menu when the last has finished.</summary>
public sealed class LoadingState : ScreenState<LoadingScreen>
{
    private LoginModule? _loginModule;

    public bool IsDisplaying => Screen is not null;

    public override void Enter(StateManager manager)
    {
        Log.Info("State:Loading:Enter");
        OpenScreen().Forget();
        _loginModule = ModuleManager.GetModule<LoginModule>();
        _loginModule?.OnInitialized += UpdateUserID;
        _loginModule?.OnLoginDetailsLoaded += ShowKnownUserID;
        ModuleManager.OnAllModulesInitialized += OnAllModulesInitialized;
        ModuleManager.OnNewModuleInitialized += OnNewModuleInitialized;
    }

    public override void Exit()
    {
        Log.Info("State:Loading:Exit");
        // The login handlers may have removed themselves already; removing an absent handler does
        // nothing.
        _loginModule?.OnInitialized -= UpdateUserID;
        _loginModule?.OnLoginDetailsLoaded -= ShowKnownUserID;
        ModuleManager.OnAllModulesInitialized -= OnAllModulesInitialized;
        ModuleManager.OnNewModuleInitialized -= OnNewModuleInitialized;
    }

    /// <summary>
    /// A fraction of 0.125 shows as 13%, where the default rounding to even would give 12%.
    /// </summary>
    private void OnNewModuleInitialized(ModuleBase module, float fraction) =>
        Screen?.SetData(fraction, $"{MathF.Round(fraction * 100, MidpointRounding.AwayFromZero)}%", module.LoadingTip);

    private void UpdateUserID(LoginModule loginModule)
    {
        loginModule.OnInitialized -= UpdateUserID;
        Screen?.SetUserID(loginModule.UserID);
    }

    private void ShowKnownUserID()
    {
        _loginModule?.OnLoginDetailsLoaded -= ShowKnownUserID;
        Screen?.SetUserID(_loginModule?.LastKnownUserId());
    }

    private void OnAllModulesInitialized()
    {
        // The routine runs on the manager and waits for the menu, so this screen covers the gap.
        StateManager.Instance.StartRoutine(CloseScreenUnder<MainMenuScreen>());
        StateManager.SwitchStateTo<MainMenuState>();
    }
}

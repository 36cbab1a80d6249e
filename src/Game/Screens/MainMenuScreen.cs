/*
 * Offers play and the platform logins, and shows the user's id. The login buttons start hidden;
 * SetData wires all the buttons to their handlers and then lets the login module decide which
 * logins are visible, at once and again whenever it raises its availability event.
 */
using Engine.UI;
using Modules;

namespace Screens;

public sealed class MainMenuScreen : AbstractScreen
{
    private LoginModule? _loginModule;

    public required Button PlayButton { get; init; }

    public required Button AppleButton { get; init; }

    public required Button GpgsButton { get; init; }

    public required Label UserIdDisplay { get; init; }

    /// <summary>
    /// Meant for one call per screen, since a second would add every handler again.
    /// </summary>
    public void SetData(LoginModule loginModule, Action onPlay)
    {
        _loginModule = loginModule;
        UpdateGameInfo(loginModule.UserID);
        PlayButton.Clicked += onPlay;
        AppleButton.Clicked += loginModule.AppleLoginTriggered;
        GpgsButton.Clicked += loginModule.GPGSLoginTriggered;
        loginModule.OnUpdateLoginButtonAvailability += OnUpdateLoginButtonAvailability;
        OnUpdateLoginButtonAvailability();
    }

    public void UpdateGameInfo(string? id) => UserIdDisplay.Text = GameInfoText.For(id);

    /// <summary>Closing the menu would leave no way to play.</summary>
    public override void Cancel()
    {
    }

    protected override void OnCreate() => AppleButton.Owner.IsActive = GpgsButton.Owner.IsActive = false;

    /// <summary>
    /// The module's event would otherwise keep calling a destroyed screen. The module is null if
    /// SetData never ran.
    /// </summary>
    protected override void OnDestroy() => _loginModule?.OnUpdateLoginButtonAvailability -= OnUpdateLoginButtonAvailability;

    private void OnUpdateLoginButtonAvailability()
    {
        AppleButton.Owner.IsActive = _loginModule?.IsAppleLoginButtonEnabled == true;
        GpgsButton.Owner.IsActive = _loginModule?.IsGPGSLoginButtonEnabled == true;
    }
}

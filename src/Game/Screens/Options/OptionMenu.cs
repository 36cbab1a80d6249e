/*
 * Runs the options menu of a village. OnCreate connects the sliders once, while Setup wires the
 * buttons and fills in the current state each time it is called. Slider moves go through
 * StoreVolume, which sets both the preference and the live volume, and Close flushes the
 * preferences. Pausing and leaving both end in OnMainMenu, which asks for a save before the game
 * is reloaded.
 */
using Audio;
using CheatsMenu;
using Engine.UI;
using Modules;
using Orvane.Support;
using Screens.SceneLoading;

namespace Screens.Options;

/// <summary>The options of a running village: volumes, the ways back to the main menu, and the account.</summary>
public sealed partial class OptionMenu : AbstractScreen
{
    public required Slider AudioFXSlider { get; init; }

    public required Slider AudioMusicSlider { get; init; }

    public required Button MainMenuButton { get; init; }

    public required Button PrivacyButton { get; init; }

    public required Button SupportButton { get; init; }

    public required Button PauseButton { get; init; }

    public required Button RestorePurchasesButton { get; init; }

    public required Button FacebookButton { get; init; }

    public required Button CheatsButton { get; init; }

    public required Label UserInfo { get; init; }

    public required string PrivacyPolicyAddress { get; init; }

    /// <summary>
    /// The slider events are subscribed in OnCreate and not here, because a second call would
    /// otherwise add the handlers again.
    /// </summary>
    public void Setup()
    {
        MainMenuButton.SetHandler(OnMainMenu);
        PauseButton.SetHandler(OnPause);
        PrivacyButton.SetHandler(() => Links.Open(PrivacyPolicyAddress));
        SupportButton.SetHandler(QASupport.SendSupportEmail);
        FacebookButton.SetHandler(FacebookLogout);
        CheatsButton.SetHandler(OnCheatsButton);
        RestorePurchasesButton.Owner.IsActive = false;
        FacebookButton.Owner.IsActive = FacebookModule.IsLoggedIn;
        CheatsButton.Owner.IsActive = CheatMenuBuilder.AreCheatsEnabled;
        UserInfo.Text = "Options_UserInfo".Localize(Device.AppVersion, ModuleManager.GetModule<LoginModule>()?.UserID);
        // Squaring undoes the square root taken in StoreVolume: a stored volume of 0.5 puts the
        // slider back at 0.25, and a missing preference counts as full volume. Setting it without
        // notice keeps the slider from writing the value straight back.
        AudioFXSlider.SetWithoutNotify(MathF.Pow(Prefs.GetFloat(AudioManager.SfxPreferenceKey, 1), 2));
        AudioMusicSlider.SetWithoutNotify(MathF.Pow(Prefs.GetFloat(AudioManager.MusicPreferenceKey, 1), 2));
    }

    public override void Close()
    {
        Prefs.Flush();
        base.Close();
    }

    protected override void OnCreate()
    {
        // Effects and interface sounds share one slider and one preference, so the two volumes
        // move together.
        AudioFXSlider.Changed += value => AudioManager.SfxVolume = AudioManager.UIVolume =
            StoreVolume(AudioManager.SfxPreferenceKey, value);
        AudioMusicSlider.Changed += value => AudioManager.MusicVolume = StoreVolume(AudioManager.MusicPreferenceKey, value);
    }

    // The root gives the slider's upper half the finer steps.
    private static float StoreVolume(string key, float sliderValue)
    {
        // A slider at 0.25 gives a volume of 0.5, while 0 and 1 stay as they are. Setup must keep
        // using the inverse, or the slider would jump each time the menu opens.
        var volume = MathF.Sqrt(sliderValue);
        Prefs.SetFloat(key, volume);
        return volume;
    }

    private static void GoToMainMenu() => SceneLoader.ReloadGame();

    private static ProcessingAlert ShowSaving(Action<Action> whenDone) =>
        ProcessingAlert.Display("Processing_Saving".Localize(), "Processing_SaveComplete".Localize(), whenDone, GoToMainMenu);

    private void OnMainMenu()
    {
        // Without the user data module nothing happens and the menu stays open.
        if (ModuleManager.GetModule<UserDataModule>() is not { } userData)
        {
            return;
        }

        // When a save is under way, the alert waits for it and carries the way to the main menu;
        // otherwise the reload can start at once.
        if (userData.RequestSaveASAP())
        {
            ShowSaving(userData.WhenNextSaved);
        }
        else
        {
            GoToMainMenu();
        }

        Close();
    }

    private void OnPause()
    {
        if (Player.Existing is { } player)
        {
            // Time is paused before OnMainMenu asks for the save, so that the village is already
            // paused when the request is made.
            player.Time.Pause();
            OnMainMenu();
        }
    }

    private void OnCheatsButton()
    {
        if (CheatMenuBuilder.Existing is { } menu)
        {
            menu.Show();
            Close();
        }
    }

    private void FacebookLogout()
    {
        if (ModuleManager.GetModule<FacebookModule>() is { } facebook)
        {
            FacebookButton.Owner.IsActive = false;
            facebook.LogOut();
        }
    }
}

using Modules;
using Modules.LoginProviders;
using Orvane.Persistence;
using Screens;
using Screens.SceneLoading;
using Services.SignIn;

namespace Game.Tests.Modules;

public sealed class LoginTests : IDisposable
{
    private const string SignInButton = "Menu_SignInPlayGames";

    private readonly Playtest _game = new Playtest().ToMainMenu();

    private string UserId => _game.Module<LoginModule>().UserID;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void SigningInLinksTheProfileAndTheButtonStaysAwayAfterARelaunch()
    {
        var account = UserId;
        SignIn();
        _game.WaitForScreen<MainMenuScreen>();
        Assert.False(_game.CanClick(SignInButton));

        RelaunchAs(device: null);
        Assert.Equal(account, UserId);
        Assert.False(_game.CanClick(SignInButton));
        Assert.DoesNotContain(_game.Services.DeviceId, Prefs.GetString("userLoginDetails"));
    }

    [Theory]
    [InlineData("AP_Yes", true)]
    [InlineData("AP_No", false)]
    public void InAConflictThePlayerChoosesTheAccount(string choice, bool switches)
    {
        var first = UserId;
        _game.Module<CurrencyModule>().SetCurrencyBalance("LS", 321, null, null);
        SignIn();
        _game.WaitForScreen<MainMenuScreen>();
        RelaunchAs("second");
        var second = UserId;

        SignIn();
        _game.WaitForScreen<GenericAlert>();
        Assert.True(_game.Shows($"PFID: {first}\nVovevodur Balance: 321\n\nThis Device's PFID: {second}"));
        _game.Click(choice);
        if (switches)
        {
            _game.Click("Ok");
            _game.AfterRestart();
        }

        _game.WaitForScreen<MainMenuScreen>();
        RelaunchAs("second");
        Assert.Equal(switches ? first : second, UserId);
        Assert.Equal(!switches, _game.CanClick(SignInButton));
    }

    [Fact]
    public void OneAccountsSaveNeverLandsInTheOtherWhileTheyAreSwapped()
    {
        SignIn();
        _game.WaitForScreen<MainMenuScreen>();
        RelaunchAs("second");
        _game.Services.Faults.Latency = TimeSpan.FromSeconds(0.5);
        _game.OnFrame += KeepSaving;

        SignIn();
        _game.Click("AP_Yes");
        _game.RunFor(20);
        _game.OnFrame -= KeepSaving;
        RelaunchAs(device: null);

        Assert.DoesNotContain("SecondsTribe", _game.CloudData().Keys);

        void KeepSaving()
        {
            _game.Module<UserDataModule>().SetDataForKey("SecondsTribe", new Tribe());
            _game.Module<UserDataModule>().RequestSaveASAP();
        }
    }

    [Theory]
    [InlineData(null, "Failed to log in to 'GPGS'")]
    [InlineData(LocalSignIn.ServerCodeOperation, "Failed to login using 'GPGS' account.")]
    [InlineData("LoginWithAndroidDeviceID", "Could not log in. Please restart.")]
    [InlineData("LinkGooglePlayGamesServicesAccount", "Failed to link 'GPGS' account.")]
    public void AFailedLinkEndsInAnAlertAndARestartOnTheSameAccount(string? failing, string alert)
    {
        var account = UserId;
        _game.Services.Faults.Fail(failing ?? "", times: 1);
        _game.Click(SignInButton);
        _game.Click(failing is null ? "AP_Cancel" : "SignIn_Accept");

        _game.WaitForScreen<GenericAlert>();
        Assert.True(_game.Shows(alert));
        _game.Click("Ok");
        _game.AfterRestart();

        // Once signed in, the next start links the profile without asking.
        Assert.Equal((account, failing is null), (UserId, _game.CanClick(SignInButton)));
    }

    [Fact]
    public void AnUnreachableBackendAtStartUpIsAnAlertAndNotANewAccount()
    {
        var account = UserId;
        _game.Services.Faults.Fail("LoginWithAndroidDeviceID", times: 1);
        SceneLoader.ReloadGame();

        _game.WaitForScreen<GenericAlert>();
        Assert.True(_game.Shows("Could not do initial log in with device. Please restart."));
        _game.Click("Ok");
        _game.AfterRestart();
        Assert.Equal(account, UserId);
    }

    /// <summary>
    /// A screen waits for a drag to end before it opens, but the alert of a start that failed does not: the loading screen,
    /// opened behind it, must not cover the one way on.
    /// </summary>
    [Fact]
    public void AStartThatFailsWhileThePlayerDragsKeepsItsAlertOverTheLoadingScreen()
    {
        var account = UserId;
        _game.Services.Faults.Fail("LoginWithAndroidDeviceID", times: 1);
        var middle = Device.ScreenSize / 2;
        _game.PressAt(middle);
        _game.SlideTo(middle + new Vector2(200, 0));
        SceneLoader.ReloadGame();
        _game.RunFor(2);
        _game.Release();
        _game.RunFor(1);

        Assert.IsType<GenericAlert>(_game.TopScreen);
        Assert.True(_game.Shows("Could not do initial log in with device. Please restart."));
        _game.Click("Ok");
        _game.AfterRestart();
        Assert.Equal(account, UserId);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void UnlinkingWipesTheDeviceAndTheNextStartMakesANewAccount(bool isSignedIn)
    {
        if (isSignedIn)
        {
            SignIn();
            _game.WaitForScreen<MainMenuScreen>();
        }

        var account = UserId;
        var leftover = Path.Combine(Directory.CreateDirectory(Path.Combine(Device.DataFolder, "cache")).FullName, "leftover");
        File.WriteAllText(leftover, "");

        var unlinking = _game.Module<LoginModule>().UnlinkAndDelete();
        _game.RunUntil(() => unlinking.IsCompletedSuccessfully);
        Assert.False(File.Exists(leftover) || Prefs.Has(GDPRModule.PrefsKey));

        _game.Restart();
        Assert.NotEqual(account, UserId);
        Assert.Equal(UserId, _game.Module<PlayfabLoginModule>().LoginDetails.ListUserIDs());
        Assert.Equal(!isSignedIn, _game.CanClick(SignInButton));
    }

    [Fact]
    public void AFailedUnlinkIsShownToThePlayerAndWipesNothing()
    {
        _game.Services.Faults.Fail("UnlinkAndroidDeviceID");

        var unlinking = _game.Module<LoginModule>().UnlinkAndDelete();
        _game.WaitForScreen<GenericAlert>();

        Assert.True(unlinking.IsCompletedSuccessfully && Prefs.Has(GDPRModule.PrefsKey));
        Assert.True(_game.Shows("Failed to unlink device provider: Device"));
    }

    [Fact]
    public async Task WithoutASignInThePlatformLogsInToNothingAndAFailedUnlinkStillNamesIt()
    {
        var provider = new GPGSLoginProvider(_game.Services.Backend, _game.Module<GPGSLoginModule>());

        var login = provider.LoginToPlayFabWithProviderAsync(createAccount: true);
        var unlink = provider.UnlinkProviderFromPlayfabAsync();
        _game.RunUntil(() => login.IsCompleted && unlink.IsCompleted);

        // An empty code is never sent: the backend would have answered it with an error.
        Assert.Equal((false, null), ((await login).Success, (await login).Error));
        Assert.Equal(("GPGS", false), ((await unlink).ProviderName, (await unlink).Success));
    }

    [Fact]
    public void FiveIdsAreRememberedAndAKnownOneKeepsItsPlace()
    {
        Prefs.SetString("userLoginDetails", "{\"_userIds\":null");
        var details = new LoginDetails();
        details.Load();
        Array.ForEach(["a", "b", "c", "d", "e", "f", "c"], id => details.AddUserID(id));

        var reread = new LoginDetails();
        reread.Load();

        Assert.Equal(("b, c, d, e, f", "f"), (reread.ListUserIDs(), reread.LastUserID()));
    }

    private void SignIn()
    {
        _game.Click(SignInButton);
        _game.Click("SignIn_Accept");
    }

    private void RelaunchAs(string? device)
    {
        _game.Options = _game.Options with { Services = options => options with { DeviceId = device } };
        _game.Relaunch();
        _game.ToMainMenu();
    }

    private sealed class Tribe : ISaveable
    {
        public string ToJson() => "{}";
    }
}

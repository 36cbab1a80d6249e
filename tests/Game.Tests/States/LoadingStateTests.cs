/*
 * Checks what the loading screen shows while the game boots, by sampling its labels as the boot
 * goes on and judging the samples afterwards. Two tests sample whenever a module finishes, the
 * third on each frame of a second launch. The handlers are attached before the run to the main
 * menu and taken off in a finally block, since ModuleManager's event is static and would otherwise
 * keep calling them after a failed test.
 */
using Modules;
using Screens;

namespace Game.Tests.States;

public class LoadingStateTests
{
    [Fact]
    public void TheTipLineShowsTheTipOfTheModuleThatHasJustFinishedAndNothingAfterOneWithout()
    {
        using var game = new Playtest();
        game.WaitForScreen<GDPRAlert>();
        List<(string Module, string Tip, string Shown)> seen = [];
        ModuleManager.OnNewModuleInitialized += Record;
        try
        {
            game.ToMainMenu();
        }
        finally
        {
            ModuleManager.OnNewModuleInitialized -= Record;
        }

        // Login and user data have tips and a module without one comes between them, so both kinds are seen on the screen.
        Assert.Contains(seen, step => step.Tip.Length > 0);
        Assert.Contains(seen, step => step.Tip.Length == 0);
        // The module name stands on both sides so that a failure tells which module's tip was
        // wrong.
        Assert.All(seen, step => Assert.Equal((step.Module, step.Tip), (step.Module, step.Shown)));

        void Record(ModuleBase module, float fraction)
        {
            // Modules that finish while the loading screen is missing or hidden leave no sample.
            if (ScreenManager.GetScreenInstance<LoadingScreen>() is { Owner.IsActiveInHierarchy: true } screen)
            {
                seen.Add((module.GetType().Name, module.LoadingTip, screen.LoadingTipText.Text));
            }
        }
    }

    [Fact]
    public void TheIdLineIsEmptyUntilThePlayerIsSignedInAndThenShowsTheVersionAndTheirIdOnTwoLines()
    {
        using var game = new Playtest();
        game.WaitForScreen<GDPRAlert>();
        List<(string Module, string Shown)> seen = [];
        ModuleManager.OnNewModuleInitialized += Record;
        try
        {
            game.ToMainMenu();
        }
        finally
        {
            ModuleManager.OnNewModuleInitialized -= Record;
        }

        var signedIn = seen.FindIndex(step => step.Module == nameof(PlayfabLoginModule));
        var id = game.Module<LoginModule>().UserID;
        var idLine = $"Version {Device.AppVersion}\nID {id}";
        Assert.NotEmpty(id);
        // At least one sample must come before the sign-in and one after it, so both texts are
        // really seen: with 10 samples the index may be 1 to 8. A login that was never sampled
        // gives -1 and fails here too.
        Assert.InRange(signedIn, 1, seen.Count - 2);
        // The sample taken as the login module finishes must already show the id, as only smaller
        // indexes expect an empty line.
        Assert.Equal(
            seen.Select((step, index) => (step.Module, index < signedIn ? "" : idLine)),
            seen.Select(step => (step.Module, step.Shown)));

        void Record(ModuleBase module, float fraction)
        {
            if (ScreenManager.GetScreenInstance<LoadingScreen>() is { Owner.IsActiveInHierarchy: true } screen)
            {
                seen.Add((module.GetType().Name, screen.UserIdDisplay.Text));
            }
        }
    }

    // A device that has signed in before knows the id as soon as its login details are read, before the sign-in answers.
    [Fact]
    public void ADeviceThatRemembersThePlayerShowsTheirIdBeforeTheSignInHasAnswered()
    {
        // The first run signs the player in, and only the relaunch is recorded.
        using var game = new Playtest();
        game.ToMainMenu();
        var idLine = $"Version {Device.AppVersion}\nID {game.Module<LoginModule>().UserID}";
        List<(bool SignedIn, string Shown)> seen = [];
        game.OnFrame += Record;
        try
        {
            game.Relaunch();
            game.ToMainMenu();
        }
        finally
        {
            game.OnFrame -= Record;
        }

        // This sample is the point of the test: the id is on screen while the login module is not
        // yet initialized.
        Assert.Contains((false, idLine), seen);
        Assert.All(seen, frame => Assert.Contains(frame.Shown, new[] { "", idLine }));

        void Record()
        {
            // Early frames may have no login module yet, and they are skipped.
            if (ScreenManager.GetScreenInstance<LoadingScreen>() is { Owner.IsActiveInHierarchy: true } screen
                && ModuleManager.GetModule<LoginModule>() is { } login)
            {
                seen.Add((login.IsInitialized, screen.UserIdDisplay.Text));
            }
        }
    }
}

/*
 * Photographs the menus, dialogs, cheat console, overlays and films that surround play in the
 * village. A shot takes the game to the point it needs, opens something and waits for a named
 * screen, a condition or a set time. Calls ending in Forget start work without awaiting it, so the
 * game has to be run on afterwards for the result to appear.
 */
using Engine.Films;
using Engine.Input;
using Engine.UI;
using Marrowfen.Peeps;
using Marrowfen.Players;
using Modules;
using Orvane.Localization;
using Screens;
using Screens.SceneLoading;

namespace Workbench.Shots;

public static class InterfaceShots
{
    [Shot("skin")]
    public static void Skin(Studio studio)
    {
        var game = studio.Launch(new() { Scene = "skin" });
        game.Step(5);
        studio.Snap();
        game.Click("gathering");
        // The click gives the field the focus, which Type needs for the text to land there.
        game.Click(Scenes.Find<TextField>()!);
        game.Type("Nalia of the Long Beach");
        game.Click(Scenes.Find<Slider>()!);
        studio.Snap("typing");
        game.Click(Scenes.Find<Dropdown>()!);
        game.Step(5);
        studio.Snap("dropdown");
    }

    [Shot("title")]
    public static void Title(Studio studio)
    {
        var game = studio.Launch();
        // The consent alert comes first and has to be accepted before the wait for the main menu
        // below.
        game.WaitForScreen<GDPRAlert>();
        studio.Snap("consent");
        game.Click("Consent_Accept");
        game.Step(14);
        studio.Snap("loading");
        game.WaitForScreen<MainMenuScreen>();
        game.RunFor(1);
        studio.Snap();
    }

    [Shot("dialogs")]
    public static void Dialogs(Studio studio)
    {
        var game = studio.Launch().ToMainMenu();
        Show("alert",
            () => GenericAlert.DisplayYesNo("Set sail?", "Two villagers and 400 food will leave for Cinderreach.", null));
        Show("damaged", () => GenericAlert.DisplayAlert(
            "Save_Damaged_Title".Localize(),
            "Save_Damaged_Msg".Localize(string.Join(", ", new[] { "Villagers", "Buildings", "Village", "Player", "Other" }
                .Select(loss => $"Save_Damaged_{loss}".Localize("Marrowfen"))))));
        Show("blocker", () => Blocker.DisplayNoAsync("One moment", "Asking the tide for the time…"));
        Show("processing", () => ProcessingAlert.Display("Saving…", "Your tribe is safe.", complete => complete(), null));
        Show("tracking", () => new ScreenReference<ATTrackingAlert>().Open().Forget());
        Show("blocked", () => ModuleManager.GetModule<BlockedVersionCheckerModule>()!.TriggerBlockedVersionScreen());

        // A screen loaded on its first opening may take more than a frame; each is shot once it is on top and settled,
        // and is gone before the next opens.
        void Show(string name, Action open)
        {
            // Remembered before open runs, so that a change of the top screen, and not just the
            // presence of one, shows that the dialog is up.
            var before = game.TopScreen;
            open();
            game.RunUntil(() => game.TopScreen is { } top && top != before, 5, $"the {name} dialog to open");
            game.RunFor(0.6);
            studio.Snap(name);
            var shown = game.TopScreen!;
            // Closing is waited for as well, so that the next Show does not take this dialog for
            // its starting point.
            shown.Close();
            game.RunUntil(() => game.TopScreen != shown, 5, $"the {name} dialog to close");
            game.RunFor(0.4);
        }
    }

    [Shot("cheats")]
    public static void Cheats(Studio studio)
    {
        var game = studio.Launch(new() { AllowCheats = true }).ToMainMenu();
        game.PressKey(Key.Backquote);
        studio.Snap("groups");
        game.Type("player time");
        game.PressKey(Key.Enter);
        game.Click("Console");
        Log.Error("A sample error");
        // The error is logged on purpose to give the console something to show, then forgiven by
        // the same text.
        game.ForgiveErrors("A sample error");
        game.Step(5);
        studio.Snap();
    }

    [Shot("cheats-villager-log")]
    public static void VillagerLog(Studio studio)
    {
        var game = studio.Launch(new() { AllowCheats = true }).StartVillage();
        game.RunFor(20);
        // Selection comes first, since ShowLog is not told which villager to show.
        game.Village.SelectionManager.SetSelected(game.Peeps[0]);
        PeepCheats.ShowLog();
        game.Step(5);
        studio.Snap();
    }

    [Shot("clocks")]
    public static void Clocks(Studio studio)
    {
        var game = studio.Launch().StartVillage();
        TimeDebugOverlay.Toggle();
        game.RunFor(1);
        studio.Snap();
        // Toggle takes no on or off, so a second call puts the overlay back as it was.
        TimeDebugOverlay.Toggle();
    }

    [Shot("transition")]
    public static void Transition(Studio studio)
    {
        var game = studio.Launch().ToMainMenu();
        SceneLoader.ShowTransitionScreen().Forget();
        // The animation is started by hand once the screen is up; the pictures follow 10 and 80
        // steps later.
        game.WaitForScreen<TransitionScreen>().StartAnim();
        game.Step(10);
        studio.Snap("closing");
        game.Step(70);
        studio.Snap();
    }

    [Shot("lemur-film")]
    public static void Lemur(Studio studio)
    {
        var game = studio.Launch().ToMainMenu();
        FilmPlayer.Play("Lemur Video.mp4").Forget();
        // The waits add up, so the second picture is 4.6 + 3.6 = 8.2 seconds in.
        game.RunFor(4.6);
        studio.Snap("digging");
        game.RunFor(3.6);
        studio.Snap();
    }

    [Shot("intro")]
    public static void Intro(Studio studio)
    {
        var game = studio.Launch().ToMainMenu();
        FilmPlayer.Play("Intro.mp4").Forget();
        // The numbers are waits, not positions in the film: the pictures fall at 3, 7.5, 12.3 and
        // 20.3 seconds.
        foreach (var (name, seconds) in new[] { ("beacons", 3), ("dusk", 4.5), ("storm", 4.8), ("ashore", 8) })
        {
            game.RunFor(seconds);
            studio.Snap(name);
        }
    }
}

/*
 * Drives scene changes and full restarts, and checks their order and what survives them. The class
 * registers itself with the scene loader in some tests, and its callbacks then write to _trace,
 * together with one-shots and event handlers that the tests add. Each entry holds some state read
 * at that very moment, so comparing the whole list checks both order and condition. xUnit makes a
 * new instance for each test, so the trace and the game start fresh.
 */
using Engine.Films;
using Engine.Graphics;
using Marrowfen.Villages;
using Screens;
using Screens.SceneLoading;
using States;

namespace Game.Tests.States;

public sealed class SceneChangeTests : IDisposable, ISceneLoaderObserver
{
    private readonly Playtest _game = new();
    private readonly List<string> _trace = [];

    public void Dispose() => _game.Dispose();

    void ISceneLoaderObserver.OnSceneAboutToUnload() => _trace.Add($"unloading, {StateManager.Instance.CurrentState}");

    void ISceneLoaderObserver.OnSceneUnloaded() => _trace.Add($"unloaded, village {Village.Instance is not null}");

    void ISceneLoaderObserver.OnSceneAboutToLoad() => _trace.Add("loading");

    void ISceneLoaderObserver.OnSceneLoaded() => _trace.Add($"loaded, settled {Village.Current.Objects.AreStatesStable}");

    /// <summary>
    /// Play is pressed twice at the menu and again during the change, with escape on each pass, and
    /// none of it may start a second film or a second load.
    /// </summary>
    [Fact]
    public void RepeatedPlayAndEscapeAtEveryMomentStillEnterOneVillage()
    {
        _game.ToMainMenu();
        SceneLoader.Instance.RegisterObserver(this);
        MainMenuState.PlayButton();
        MainMenuState.PlayButton();
        Assert.Single(Scenes.FindAll<FilmPlayer>());
        Assert.IsType<MainMenuState>(StateManager.Instance.CurrentState);

        // Two entries mean that loading and loaded have both been reported; the limit of 2000
        // passes ends the loop if they never are.
        for (var frame = 0; frame < 2000 && _trace.Count < 2; frame++)
        {
            _game.PressEscape();
            if (SceneLoader.IsChangingScene)
            {
                MainMenuState.PlayButton();
            }
        }

        // Running on gives a second, unwanted change the time to show up in the trace.
        _game.RunFor(5);
        Assert.Equal(["loading", "loaded, settled True"], _trace);
        Assert.IsType<VillageState>(StateManager.Instance.CurrentState);
        Assert.False(ScreenManager.IsScreenActive<MainMenuScreen>() || ScreenManager.IsScreenActive<TransitionScreen>());
    }

    [Fact]
    public void TravellingHandsOverBeforeTheOldVillageGoesAndRunsAOneShotOnce()
    {
        var before = _game.StartVillage().Village;
        SceneLoader.Instance.RegisterObserver(this);
        // Registered once for two journeys, so it must stand only before the first group of four
        // entries.
        TransitionScreen.RegisterTransitionLoopOneShot(() => _trace.Add("covered"));
        for (var journey = 0; journey < 2; journey++)
        {
            // The game is already in the village state, so switching to it again is what makes the
            // journey.
            StateManager.SwitchStateTo<VillageState>();
            _game.WaitForVillage();
        }

        string[] change = ["unloading, Village", "unloaded, village False", "loading", "loaded, settled True"];
        Assert.Equal(["covered", .. change, .. change], _trace);
        Assert.True(before.IsDestroyed);
        // The villagers travel along: four before, and still four after two journeys, neither lost
        // nor doubled.
        Assert.Equal(4, _game.Peeps.Count);
    }

    [Fact]
    public void ARestartInTheMiddleOfAChangeLeavesNothingOfTheOldGame()
    {
        _game.StartVillage();
        var stray = Scenes.Lasting.Add(new SceneObject("Stray"));
        TransitionScreen.RegisterTransitionLoopOneShot(() => _trace.Add("stale one-shot"));
        VillageState.VillageSceneName = "Village2";
        SceneLoader.ChangeScene("Village2", null, null);
        // A few frames take the change past its start but not to its end, so the restart cuts into
        // it.
        _game.Step(3);
        SceneLoader.ReloadGame();
        _game.Step(5);
        _game.EnterVillage();

        // The observer is not registered in this test, so only the one-shot could have written
        // here.
        Assert.Empty(_trace);
        Assert.True(stray.IsDestroyed);
        // MainVillage is loaded although VillageSceneName was set to Village2, so the restart must
        // also put that static name back.
        Assert.Equal(["__init__", "MainVillage"], Scenes.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void ARestartBootsAgainOnTheSecondFrameAfterTheLeftoversAreDestroyed()
    {
        _game.StartVillage();
        long? destroyed = null;
        var stray = Scenes.Lasting.Add(new SceneObject("Stray"));
        stray.Add(new Witness(() => destroyed ??= Clock.Frame));

        SceneLoader.ReloadGame();
        // Stops once the stray is gone and the boot scene is loaded, whichever comes last, or
        // after 60 frames.
        for (var frame = 0; frame < 60 && (destroyed is null || !Scenes.Loaded.Any(scene => scene.Name == SceneLoader.BootScene)); frame++)
        {
            _game.Step();
        }

        // A scene asked for is loaded as the next frame begins.
        Assert.NotNull(destroyed);
        // If the stray goes on frame 100, the boot scene is asked for on frame 102 and is there on
        // frame 103.
        Assert.Equal(destroyed + 3, Clock.Frame);
    }

    [Fact]
    public void ARestartKeepsEveryCameraAndWhatIsAsleepAndNamesWhatItDestroys()
    {
        _game.StartVillage();
        // Two cameras share one name, so that keeping just the first one found would fail.
        SceneObject[] cameras = [Scenes.Lasting.Add(new SceneObject("Camera")), Scenes.Lasting.Add(new SceneObject("Camera"))];
        var (stray, sleeper) = (Scenes.Lasting.Add(new SceneObject("Stray")), Scenes.Lasting.Add(new SceneObject("Sleeper")));
        sleeper.IsActive = false;

        SceneLoader.ReloadGame();
        _game.Step(5);

        Assert.Equal([false, false, true, false], cameras.Append(stray).Append(sleeper).Select(root => root.IsDestroyed));
        var destroyed = Assert.Single(_game.Logged, entry => entry.Text.Contains("Destroyed: ")).Text;
        // The 11 skips the length of "Destroyed: ". Splitting into lines makes the checks below
        // compare whole names, not parts of them.
        var names = destroyed[(destroyed.IndexOf("Destroyed: ") + 11)..].Split('\n');
        Assert.Contains("Stray", names);
        Assert.DoesNotContain("Sleeper", names);
        Assert.DoesNotContain("Camera", names);
    }

    [Fact]
    public void ARestartLetsTheOldGamesArtGoFromTheSpritePage()
    {
        _game.StartVillage();
        // Cleared first, so that finding it set afterwards can only be due to the restart.
        RenderWorld.Current.WantsFreshAtlas = false;

        SceneLoader.ReloadGame();
        _game.Step(5);

        Assert.True(RenderWorld.Current.WantsFreshAtlas);
    }

    [Fact]
    public void AChangeIsAnnouncedOnceAsItBeginsAndNotWhenNoneCanBegin()
    {
        _game.StartVillage();
        var loader = SceneLoader.Instance;
        loader.OnChangeBegun += scene => _trace.Add($"{scene}, covering {SceneLoader.IsChangingScene}");
        // With its owner inactive the loader cannot begin, so the first request must stay silent.
        // The second begins, and the third comes while that one is under way, which leaves a
        // single entry.
        loader.Owner.IsActive = false;
        SceneLoader.ChangeScene("Village2", null, null);
        loader.Owner.IsActive = true;
        SceneLoader.ChangeScene("Village2", null, null);
        SceneLoader.ChangeScene("Village3", null, null);
        _game.WaitForVillage();

        Assert.Equal(["Village2, covering True"], _trace);
    }

    /// <summary>
    /// Reports the moment its object is destroyed, which the restart test turns into a frame
    /// number.
    /// </summary>
    private sealed class Witness(Action destroyed) : Component
    {
        protected override void OnDestroy() => destroyed();
    }
}

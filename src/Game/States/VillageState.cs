/*
 * Plays the intro film first if the welcome tutorial is not complete, then has the scene loader
 * change the scene with two callbacks. The first makes this state current, which exits the state
 * before it; the second joins the cameras of the loaded scene and announces the village. Exit
 * takes the cameras apart again and announces the unloading.
 */
using Engine.Films;
using Engine.Graphics;
using Engine.Sound;
using Screens.SceneLoading;

namespace States;

/// <summary>A village is being played. Entering starts a scene change, and the state is current once the cover is up.</summary>
public sealed class VillageState : StateBase
{
    public const string FirstVillageScene = "MainVillage";
    public const string UICameraTag = "UICamera";
    public const string VillageCameraTag = "VillageCamera";

    private const string IntroFilm = "Intro.mp4";
    private const string WelcomeTutorial = "Welcome";

    private bool _isShowingFilm;

    /// <summary>Raised when a village scene has loaded and settled.</summary>
    public static event Action? OnLoaded;

    public static event Action? OnUnloaded;

    /// <summary>The scene that the next entering loads.</summary>
    public static string VillageSceneName { get; set; } = FirstVillageScene;

    public override bool DelayLoading => true;

    public override void Enter(StateManager manager)
    {
        // Each switch to this state calls Enter, even while an earlier one is under way. The flag
        // covers the film, during which the loader is not yet busy, and the loader's own check
        // covers the rest.
        if (!_isShowingFilm && !SceneLoader.IsChangingScene)
        {
            EnterVillage().Forget();
        }
    }

    public override void Exit()
    {
        Log.Info("State:VillageState:Exit");
        CameraTagged(UICameraTag)?.IsOverlay = false;
        CameraTagged(VillageCameraTag)?.Stack.Clear();
        OnUnloaded?.Invoke();
    }

    /// <summary>
    /// The name is static and would otherwise outlive this asset.
    /// </summary>
    protected override void OnUnload() => VillageSceneName = FirstVillageScene;

    private static Camera? CameraTagged(string tag) => Scenes.FindByTag(tag)?.Get<Camera>();

    private static void StackCameras()
    {
        if (CameraTagged(UICameraTag) is { } interfaceCamera && CameraTagged(VillageCameraTag) is { } villageCamera)
        {
            interfaceCamera.IsOverlay = true;
            villageCamera.Stack.Add(interfaceCamera);
            // Leaves the listening to the village camera's side, as two cameras now draw together.
            interfaceCamera.Owner.Get<AudioListener>()?.Enabled = false;
        }

        OnLoaded?.Invoke();
    }

    private async Task EnterVillage()
    {
        if (!Player.Instance.Tutorials.IsTutorialComplete(WelcomeTutorial))
        {
            _isShowingFilm = true;
            await FilmPlayer.Play(IntroFilm);
            _isShowingFilm = false;
        }

        Log.Info("State:VillageState:Enter");
        // The name is read only here, so a change made during the film still counts.
        SceneLoader.ChangeScene(VillageSceneName, DelayedLoadDone, StackCameras);
    }
}

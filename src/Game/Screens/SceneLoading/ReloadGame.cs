using Engine.Graphics;
using Engine.Tweening;
using States;

namespace Screens.SceneLoading;

/// <summary>The reset scene's one job: clear away what is left of the old game, then boot a new one.</summary>
public sealed class ReloadGame : Component
{
    // The services run outside the engine, so the reset scene's camera is all there is to keep.
    private const string KeptObject = "Camera";

    // Whatever the old game was waiting for must not resume in the new one.
    protected override void OnCreate() => MainThread.AbandonWaits();

    protected override void OnStart()
    {
        Log.Info("-------------- GAME RESET --------------".ColorTag(Color.Red));
        StartRoutine(Restart());
    }

    private IEnumerable<Wait> Restart()
    {
        Tweens.KillAll();
        foreach (var scene in Scenes.Loaded.Where(scene => scene != Scenes.Active).ToList())
        {
            Log.Info($"Try and unload scene {scene.Name}");
            yield return Wait.For(Scenes.Unload(scene));
        }

        DestroyLeftovers();
        VillageState.VillageSceneName = VillageState.FirstVillageScene;
        yield return Wait.Frame;

        Assets.UnloadAll();

        // No change of isle frees the old game's art behind the cover here, and the sprite page outlives the restart.
        Sprite.ReleaseAll();

        // The new game is asked for a frame after the old one's assets and art were let go, the second after its leftovers
        // went, so that the frame between is the reset scene's alone.
        yield return Wait.Frame;
        Scenes.Load(SceneLoader.BootScene);
    }

    private void DestroyLeftovers()
    {
        var leftovers = Scenes.Roots.Where(root => root.IsActive && root != Owner && root.Name != KeptObject).ToList();
        Log.Info($"Destroyed: {string.Concat(leftovers.Select(root => $"{root.Name}\n"))}".ColorTag(Color.Red));
        leftovers.ForEach(root => root.Destroy());
    }
}

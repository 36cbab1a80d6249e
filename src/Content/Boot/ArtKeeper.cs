using Content.Islands;
using Content.Islands.Main;
using Engine.Graphics;
using Marrowfen.Puzzles;
using Marrowfen.Villages;
using Screens.SceneLoading;

namespace Content.Boot;

/// <summary>
/// Readies art, and the reading of a village's document, while the player is waiting anyway, and lets an isle's art go when
/// the player has left it.
/// </summary>
public sealed class ArtKeeper : Component, ISceneLoaderObserver
{
    // A repeatable run keeps a clock of its own, so nobody waits in it.
    private static bool IsPlayed => !Runtime.Options.IsRepeatable;

    private string? _coming;

    public void OnSceneUnloaded()
    {
        Sprite.ReleaseAll();
        PreloadInterface();
        if (IsPlayed)
        {
            ManagedHeap.Shrink();
        }

        if (_coming is { } scene)
        {
            _coming = null;
            PrepareLook(VillageScenes.FirstLook(scene)).Forget();
        }
    }

    // Each of these pictures is a whole scene, and one screen shows them all at once.
    public void OnSceneLoaded() => Sprite.Preload([.. Scenes.FindAll<PuzzleObject>()
        .Select(puzzle => puzzle.IsDone() ? puzzle.CompletedSprite : puzzle.DefaultSprite).OfType<Sprite>()]);

    protected override void OnStart()
    {
        SceneLoader.Instance.RegisterObserver(this);
        SceneLoader.Instance.OnChangeBegun += PrepareIsle;
        PreloadInterface();
        if (IsPlayed)
        {
            PrepareFirstIsle().Forget();
        }
        else
        {
            VillagePersistence.PrepareReading().Forget();
        }
    }

    protected override void OnDestroy() => SceneLoader.Existing?.OnChangeBegun -= PrepareIsle;

    private static void PreloadInterface()
    {
        Sprite.Preload("ui");
        Sprite.Preload("icons");
    }

    // The change waits for the cover's closing clip and one pass of its loop, while the workers have little to do. What a
    // scene shows in its first frame is otherwise known only once the scene is built, and is then rasterised in that frame.
    // Beside an isle that is still open the sprite page has no room for another, so that waits until the old one's art has
    // gone.
    private void PrepareIsle(string scene)
    {
        if (!IsPlayed)
        {
            return;
        }

        if (Village.Instance is null)
        {
            PrepareLook(VillageScenes.FirstLook(scene)).Forget();
        }
        else
        {
            _coming = scene;
        }
    }

    private async Task PrepareLook(Func<IReadOnlyList<Sprite>> look)
    {
        var sprites = await Jobs.Run(look);
        if (this.IsAlive())
        {
            Sprite.Preload(sprites);
        }
    }

    private async Task PrepareFirstIsle()
    {
        try
        {
            await Jobs.Run(() => MainIsland.Island.Ground);
            if (this.IsAlive())
            {
                Sprite.Preload(MainIsland.Island.Sprites);
            }
        }
        finally
        {
            // Beside the ground it holds up the first frame, and the menu comes seconds after it is done.
            VillagePersistence.PrepareReading().Forget();
        }
    }
}

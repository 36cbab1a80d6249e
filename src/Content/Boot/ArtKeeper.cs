using Content.Islands.Main;
using Engine.Graphics;
using Marrowfen.Puzzles;
using Screens.SceneLoading;

namespace Content.Boot;

/// <summary>Readies art while the player is waiting anyway, and lets an isle's art go when the player has left it.</summary>
public sealed class ArtKeeper : Component, ISceneLoaderObserver
{
    // A repeatable run keeps a clock of its own, so nobody waits in it.
    private static bool IsPlayed => !Runtime.Options.IsRepeatable;

    public void OnSceneUnloaded()
    {
        Sprite.ReleaseAll();
        PreloadInterface();
        if (IsPlayed)
        {
            ManagedHeap.Shrink();
        }
    }

    // Each of these pictures is a whole scene, and one screen shows them all at once.
    public void OnSceneLoaded() => Sprite.Preload([.. Scenes.FindAll<PuzzleObject>()
        .Select(puzzle => puzzle.IsDone() ? puzzle.CompletedSprite : puzzle.DefaultSprite).OfType<Sprite>()]);

    protected override void OnStart()
    {
        SceneLoader.Instance.RegisterObserver(this);
        PreloadInterface();
        if (IsPlayed)
        {
            PrepareFirstIsle().Forget();
        }
    }

    private static void PreloadInterface()
    {
        Sprite.Preload("ui");
        Sprite.Preload("icons");
    }

    private async Task PrepareFirstIsle()
    {
        await Jobs.Run(() => MainIsland.Island.Ground);
        if (this.IsAlive())
        {
            Sprite.Preload(MainIsland.Island.Sprites);
        }
    }
}

namespace Game.Tests;

/// <summary>The running engine with the game's content and an empty scene, for what needs no start-up.</summary>
public abstract class BareEngine : IDisposable
{
    private const string Scene = "Empty";

    protected Playtest Game { get; } = new(new() { Scene = Scene, OnLaunched = _ => Assets.Catalog.AddScene(Scene, () => []) });

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Spawn<T>(T component) where T : Component => Scenes.Spawn(new SceneObject(typeof(T).Name)).Add(component);
}

/*
 * Launches a playtest on a scene with no objects for derived tests, which put in what they need
 * through the spawn helpers and leave shutdown to disposal.
 */
namespace Game.Tests;

/// <summary>The engine with the game's content, on an empty scene.</summary>
public abstract class StageTest : IDisposable
{
    protected Playtest Game { get; } =
        new(new() { Scene = "Empty", OnLaunched = _ => Assets.Catalog.AddScene("Empty", () => []) });

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Spawn(params Component[] components) => Scenes.Spawn(new SceneObject("Thing").With(components));

    /// <summary>
    /// The component joins an object that is already spawned, whereas Spawn attaches its components
    /// first.
    /// </summary>
    protected static T SpawnAlone<T>(T component) where T : Component => Spawn().Add(component);

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3, $"Expected {expected} but got {actual}.");
}

namespace Engine;

/// <summary>
/// The loaded scenes. Loading and unloading happen at the start of the next frame, so any callback may ask for them.
/// </summary>
public static class Scenes
{
    public static IReadOnlyList<Scene> Loaded => Stage.Loaded;

    /// <summary>
    /// Where an object goes that is spawned without a parent. A scene is the active one while it is being created.
    /// </summary>
    public static Scene Active
    {
        get => Stage.Active;
        set => Stage.Active = value;
    }

    /// <summary>The objects that survive every load.</summary>
    public static Scene Lasting => Stage.Lasting;

    /// <summary>The roots of every loaded scene, then the lasting ones.</summary>
    public static IEnumerable<SceneObject> Roots => Loaded.Append(Lasting).SelectMany(scene => scene.Roots);

    private static SceneStage Stage => Runtime.Service<SceneStage>();

    /// <summary>Replaces every loaded scene with this one.</summary>
    public static void Load(string name) => Stage.RequestReplacement(name).Forget();

    /// <summary>Cancelled when a <see cref="Load"/> is waiting.</summary>
    public static Task<Scene> LoadAdditive(string name) => Stage.RequestAddition(name);

    public static Task Unload(Scene scene) => Stage.Request(stage => stage.Unload([scene]));

    /// <summary>Puts a built object into the active scene.</summary>
    public static SceneObject Spawn(SceneObject root) => Active.Add(root);

    /// <summary>The first component of a type on an active object. It walks every scene, so keep the answer.</summary>
    public static T? Find<T>()
        where T : class =>
        Roots.Where(root => root.IsActiveInHierarchy).Select(root => root.GetInChildren<T>())
            .FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [.. Roots.Where(root => includeInactive || root.IsActiveInHierarchy)
            .SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    public static SceneObject? FindByTag(string tag) => ActiveObjects().FirstOrDefault(o => o.Tag == tag);

    /// <summary>The first active object with a name, or with a path that ends in several names separated by '/'.</summary>
    public static SceneObject? FindByName(string name) => name.Contains('/')
        ? ActiveObjects().FirstOrDefault(o => name.EndsWith(o.Name) && $"/{o.Path}".EndsWith($"/{name}"))
        : ActiveObjects().FirstOrDefault(o => o.Name == name);

    private static IEnumerable<SceneObject> ActiveObjects() =>
        Roots.Where(root => root.IsActiveInHierarchy).SelectMany(root => root.Descendants());
}

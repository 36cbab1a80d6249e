namespace Engine;

/// <summary>Recipes by key, label and scene name. Nothing is built until it is asked for.</summary>
public sealed class AssetCatalog
{
    private readonly List<Entry> _entries = [];
    private readonly Dictionary<string, Entry> _byKey = [];
    private readonly OrderedDictionary<string, Func<IEnumerable<SceneObject>>> _scenes = [];

    internal IReadOnlyList<Entry> Entries => _entries;

    public void Add<T>(string key, Func<T> build)
        where T : class
    {
        var entry = new Entry(typeof(T), key, Label: null, () => [build()]);
        _byKey.Add(key, entry);
        _entries.Add(entry);
    }

    /// <summary>Several packs may add to one label; its assets keep the order of adding.</summary>
    public void AddToLabel<T>(string label, Func<IEnumerable<T>> build)
        where T : class => _entries.Add(new Entry(typeof(T), Key: null, label, build));

    public void AddScene(string name, Func<IEnumerable<SceneObject>> buildRoots) => _scenes.Add(name, buildRoots);

    public bool HasScene(string name) => _scenes.ContainsKey(name);

    internal Entry? Keyed(string key) => _byKey.GetValueOrDefault(key);

    internal Func<IEnumerable<SceneObject>> SceneNamed(string name) =>
        _scenes.GetValueOrDefault(name) ?? throw new MissingAssetException("scene", name);

    internal sealed record Entry(Type Type, string? Key, string? Label, Func<IEnumerable<object>> Build);
}

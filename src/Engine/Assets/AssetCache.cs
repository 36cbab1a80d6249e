/*
 * Keeps the assets built so far, shared ones by type and name and catalogued ones by entry. Both
 * routes end in Adopt, which names and loads an Asset and records it for unloading.
 */
namespace Engine;

internal sealed class AssetCache : IDisposable
{
    private readonly Dictionary<(Type, string), object?> _shared = [];
    /// <summary>
    /// Entries are records, which compare by value; comparing references keeps each registration
    /// separate.
    /// </summary>
    private readonly Dictionary<AssetCatalog.Entry, object[]> _built = new(ReferenceEqualityComparer.Instance);
    private readonly List<Asset> _loaded = [];

    public T Shared<T>(string name, Func<T> build, Action<T>? wire)
        where T : class
    {
        var key = (typeof(T), name);
        if (_shared.TryGetValue(key, out var known))
        {
            return (T?)known ?? throw new InvalidOperationException($"The {typeof(T).Name} \"{name}\" needs itself to be built.");
        }

        // The null marks a build in progress, so a recipe that asks for itself throws instead of
        // recursing forever.
        _shared[key] = null;
        T asset;
        try
        {
            _shared[key] = asset = build();
        }
        catch
        {
            _shared.Remove(key);
            throw;
        }

        // The asset is already stored, so wiring may request it again.
        wire?.Invoke(asset);
        Adopt(asset, name);
        return asset;
    }

    public object[] Built(AssetCatalog.Entry entry)
    {
        if (!_built.TryGetValue(entry, out var assets))
        {
            _built[entry] = assets = [.. entry.Build()];
            Array.ForEach(assets, asset => Adopt(asset, entry.Key ?? ""));
        }

        return assets;
    }

    public void Dispose()
    {
        // Later assets unload first.
        for (var i = _loaded.Count - 1; i >= 0; i--)
        {
            _loaded[i].Unload();
        }

        _loaded.Clear();
        _shared.Clear();
        _built.Clear();
    }

    private void Adopt(object built, string name)
    {
        if (built is not Asset asset)
        {
            return;
        }

        asset.Name = asset.Name.Length == 0 ? name : asset.Name;
        // Load is true only the first time, so an asset reached twice is recorded once.
        if (asset.Load())
        {
            _loaded.Add(asset);
        }
    }
}

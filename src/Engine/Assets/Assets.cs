namespace Engine;

/// <summary>Hands out authored assets, each built once and kept until <see cref="UnloadAll"/>.</summary>
public static class Assets
{
    public static AssetCatalog Catalog => Runtime.Service<AssetCatalog>();

    private static AssetCache Cache => Runtime.Service<AssetCache>();

    /// <summary>
    /// The one asset of this type and name; an unnamed <see cref="Asset"/> is given the name. References that lead back to it
    /// belong in <paramref name="wire"/>, which runs once the asset can be found.
    /// </summary>
    public static T Shared<T>(string name, Func<T> build, Action<T>? wire = null)
        where T : class => Cache.Shared(name, build, wire);

    public static bool HasLabel(string label) => Catalog.Entries.Any(entry => entry.Label == label);

    public static T Load<T>(string key, object? owner = null)
        where T : class =>
        (Catalog.Keyed(key) is { } entry ? Cache.Built(entry)[0] as T : null)
        ?? throw new MissingAssetException(typeof(T).Name, key, owner);

    public static IReadOnlyList<T> LoadLabel<T>(string label, object? owner = null)
        where T : class => HasLabel(label)
        ? Gather<T>(entry => entry.Label == label)
        : throw new MissingAssetException("label", label, owner);

    /// <summary>
    /// Every keyed or labelled asset that was registered as a <typeparamref name="T"/>, in the order of registering.
    /// </summary>
    public static IReadOnlyList<T> All<T>()
        where T : class => Gather<T>(entry => entry.Type.IsAssignableTo(typeof(T)));

    /// <summary>Answers in the next frame, never inside the call.</summary>
    public static async Task<T> LoadAsync<T>(string key, object? owner = null)
        where T : class
    {
        await MainThread.NextFrame();
        return Load<T>(key, owner);
    }

    /// <inheritdoc cref="LoadAsync"/>
    public static async Task<IReadOnlyList<T>> LoadLabelAsync<T>(string label, object? owner = null)
        where T : class
    {
        await MainThread.NextFrame();
        return LoadLabel<T>(label, owner);
    }

    /// <summary>Forgets every asset, so that the next use builds it afresh.</summary>
    public static void UnloadAll() => Cache.Dispose();

    private static List<T> Gather<T>(Func<AssetCatalog.Entry, bool> wanted) =>
        [.. Catalog.Entries.Where(wanted).SelectMany(Cache.Built).OfType<T>().Distinct()];
}

using Orvane.Catalog;
using Orvane.Config;
using Services.Backend.Calls;

namespace Modules;

/// <summary>
/// Loads the stores one after another and lays each over the catalog. Remote configuration can put another store in
/// the place of a default one; its products are still filed under the default id.
/// </summary>
public sealed class PlayfabStoresModule : ModuleBase
{
    private readonly OrderedDictionary<string, string> _storeIdsInEffect = [];
    private readonly Dictionary<string, List<CatalogProduct>> _stores = [];

    // The first is being loaded.
    private readonly List<string> _storeIdsToLoad = [];
    private Action? _onFirstPassDone;
    private ConfigManager? _config;

    public required IReadOnlyList<string> DefaultStoreIds { get; init; }

    /// <summary>The group whose parameters are named after default ids and hold the ids to load in their place.</summary>
    public required string StoreIdOverridesConfigGroup { get; init; }

    public override void Enter(ModuleManager manager)
    {
        _onFirstPassDone = manager.ReportSuccess;
        _config = ConfigManager.Instance;
        foreach (var id in DefaultStoreIds)
        {
            _storeIdsInEffect[id] = id;
        }

        CheckForStoreIdOverrides();
        _storeIdsToLoad.Clear();
        _storeIdsToLoad.AddRange(_storeIdsInEffect.Values);
        LoadNextStore();
        _config.OnGroupsUpdated += HandleConfigGroupsUpdated;
    }

    /// <summary>The store's products in its order, or null when it never loaded. A reload refills the same list.</summary>
    public List<CatalogProduct>? GetCatalogProducts(string storeId) => _stores.GetValueOrDefault(storeId);

    protected internal override void OnDestroy() => _config?.OnGroupsUpdated -= HandleConfigGroupsUpdated;

    private void HandleConfigGroupsUpdated()
    {
        var wasIdle = _storeIdsToLoad.Count == 0;
        CheckForStoreIdOverrides();
        if (wasIdle)
        {
            LoadNextStore();
        }
    }

    private void CheckForStoreIdOverrides()
    {
        if (_config?.GetGroup(StoreIdOverridesConfigGroup) is not { } group)
        {
            Log.Info($"No ConfigGroup called '{StoreIdOverridesConfigGroup}' found in config manager");
            return;
        }

        foreach (var (defaultId, overrideId) in group.Parameters)
        {
            if (overrideId is null || !_storeIdsInEffect.TryGetValue(defaultId, out var current) || current == overrideId)
            {
                continue;
            }

            _storeIdsInEffect[defaultId] = overrideId;

            // An override that arrives while its default store is loading stays unloaded until it changes again.
            if (_storeIdsToLoad.IndexOf(defaultId) != 0)
            {
                _storeIdsToLoad.Add(overrideId);
            }
        }
    }

    private void LoadNextStore()
    {
        if (_storeIdsToLoad.Count == 0)
        {
            _onFirstPassDone?.Invoke();
            _onFirstPassDone = null;
            return;
        }

        Backend.Send(
            new GetStoreItemsRequest(PlayfabCatalogModule.CatalogVersion, _storeIdsToLoad[0]),
            result =>
            {
                FileStore(result.StoreId, result.Store ?? []);
                HandleStoreProcessed();
            },
            error =>
            {
                Log.Error($"Error getting store items: {error.Report}");
                HandleStoreProcessed();
            });
    }

    private void HandleStoreProcessed()
    {
        _storeIdsToLoad.RemoveAt(0);
        LoadNextStore();
    }

    private void FileStore(string answeredId, List<StoreEntry> items)
    {
        var defaultId = _storeIdsInEffect.FirstOrDefault(entry => entry.Value == answeredId).Key ?? answeredId;
        var catalog = ModuleManager.RequireModule<PlayfabCatalogModule>();
        catalog.UpdateCatalogWithStoreData(defaultId, items);
        _stores.TryAdd(defaultId, []);
        _stores[defaultId].Clear();
        foreach (var item in items)
        {
            if (catalog.GetProduct(item.ItemId) is { } product)
            {
                _stores[defaultId].Add(product);
            }
            else
            {
                Log.Error($"Could not find catalog product for store item {item.ItemId}");
            }
        }
    }
}

using Modules;

namespace Marrowfen.Villages;

/// <summary>The village's cloud document, under the village's id. It is read once, after every store has registered.</summary>
public sealed class VillagePersistence : Component
{
    private readonly SectionedDocument _document = new();

    /// <summary>Raised once the sections have been handed out, also when there were none.</summary>
    public event Action? OnDataLoaded;

    public void RegisterPersistable(IPersistable persistable) => _document.RegisterPersistable(persistable);

    protected override void OnCreate()
    {
        _document.Load(ModuleManager.GetModule<UserDataModule>(), Owner.Require<Village>().VillageId);
        OnDataLoaded?.Invoke();
    }

    protected override void OnDestroy() => _document.Cleanup();
}

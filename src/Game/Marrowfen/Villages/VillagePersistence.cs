using Marrowfen.Cracks;
using Marrowfen.Features;
using Marrowfen.Features.Collections;
using Marrowfen.Features.Crafting;
using Marrowfen.Features.Necklaces;
using Marrowfen.Puzzles;
using Marrowfen.Store;
using Marrowfen.Tech;
using Marrowfen.Wildlife;
using Modules;

namespace Marrowfen.Villages;

/// <summary>The village's cloud document, under the village's id. It is read once, after every store has registered.</summary>
public sealed class VillagePersistence : Component
{
    private readonly SectionedDocument _document = new();

    /// <summary>Raised once the sections have been handed out, also when there were none.</summary>
    public event Action? OnDataLoaded;

    /// <summary>The type that each section of a village's document is read into, by its key.</summary>
    public static IReadOnlyDictionary<string, Type> SectionTypes { get; } = new Dictionary<string, Type>
    {
        ["time"] = typeof(VillageTimeManagerData),
        ["puzzles"] = typeof(PuzzleManagerData),
        ["necklaces"] = typeof(NecklaceSpinManager.NecklaceSpinManagerData),
        ["cracks"] = typeof(CrackManagerData),
        ["farmable_regen"] = typeof(FarmableRegenerator.FarmableRegeneratorData),
        ["Statistics"] = typeof(VillageStatisticsData),
        ["potion_manager"] = typeof(PotionManagerData),
        ["resources"] = typeof(VillageResourceManager.VillageResourceManagerData),
        [VillageTechResearch.SectionKey] = typeof(VillageTechResearchData),
        ["breeding"] = typeof(BreedingFeature.BreedingFeatureData),
        ["crafting"] = typeof(CraftingData),
        ["collections"] = typeof(CollectionManagerData),
        ["frogs"] = typeof(FrogManagerData),
        ["grants"] = typeof(VillageGrantManager.VillageGrantData),
        [CryptFeature.SectionKey] = typeof(CryptFeature.CryptData),
    };

    /// <summary>
    /// Makes ahead, on a worker, what reading and writing the document need the first time, so that neither the entry into a
    /// village nor its first save in play does.
    /// </summary>
    public static Task PrepareReading() =>
        Jobs.Run(() => GameJson.Prepare([typeof(DocumentDTO), .. SectionTypes.Values]));

    public void RegisterPersistable(IPersistable persistable) => _document.RegisterPersistable(persistable);

    /// <summary>
    /// Changes the saved document of a village that has been left, where no store watches it. The change is to touch only
    /// what it is for: the player may have come back and left again since, and saved more than the left stores hold.
    /// </summary>
    public static void ChangeLeftBehind(string villageId, Func<DocumentDTO, bool> change)
    {
        if (ModuleManager.GetModule<UserDataModule>() is not { } userData)
        {
            return;
        }

        // A village that was never saved, or whose document does not read (which reading logs), has nothing to change:
        // written now, its document would hold the one change alone.
        if (userData.ReadDocument<DocumentDTO>(villageId) is not { } document)
        {
            if (userData.GetDataForKey(villageId).Length == 0)
            {
                Log.Error($"A change for {villageId} is lost: the village has been left and has no saved document");
            }

            return;
        }

        if (!change(document))
        {
            return;
        }

        userData.SetDataForKey(villageId, new LeftDocument(document));
        userData.RequestSaveASAP();
    }

    protected override void OnCreate()
    {
        _document.Load(ModuleManager.GetModule<UserDataModule>(), Owner.Require<Village>().VillageId);
        OnDataLoaded?.Invoke();
    }

    protected override void OnDestroy() => _document.Cleanup();

    private sealed record LeftDocument(DocumentDTO Document) : ISaveable
    {
        public string ToJson() => GameJson.Serialize(Document);
    }
}

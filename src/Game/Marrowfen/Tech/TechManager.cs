/*
 * Answers level, price and text queries for a technology from one of two holders: the open
 * village, or this manager's own document for shared types. VillageKeeping makes that choice, and
 * its null sends each call on to the local data through the ?? fallback. Load fills that data once
 * the modules are ready; changes to it then go through Store, which clamps, saves and announces
 * them. Purchases are kept in the same document, so both are saved together.
 */
using Modules;
using Newtonsoft.Json;
using TechType = Marrowfen.Tech.VillageTechResearch.Type;

namespace Marrowfen.Tech;

/// <summary>
/// The one entry point for technology. It keeps the levels that all villages share and forwards the others to the
/// loaded village.
/// </summary>
public sealed partial class TechManager : Singleton<TechManager>, ITechResearch
{
    public const string SaveKey = "TechManager";

    private TechManagerData _data = new();
    private UserDataModule? _userData;

    /// <summary>
    /// Raised only for the levels kept here; a village's own are announced by its <see cref="Village.TechResearch"/>.
    /// </summary>
    public event Action? OnModified;

    public required TechResearchRequirements Requirements { get; init; }

    /// <summary>Whether the shared levels have been read; before that they all read 0.</summary>
    public bool IsLoaded { get; private set; }

    public static bool IsSharedTechType(TechType type) => type is TechType.Spirituality or TechType.Exploration;

    public static string GetTechName(TechType type) => LocalizeFor(type, $"Skill_{WordFor(type)}");

    public static string GetTechAboutText(TechType type, int level) => LocalizeFor(type, $"tech_{WordFor(type)}_lvl_{level}");

    public static string GetTechPurchasedText(TechType type, int level) =>
        LocalizeFor(type, $"bought_tech_{WordFor(type)}_lvl_{level}");

    public int GetLevel(TechType type) =>
        VillageKeeping(type)?.TechResearch.GetLevel(type) ?? _data.TechResearchData.LevelsMapping.GetValueOrDefault(type);

    public int GetMaxLevel(TechType type) =>
        VillageKeeping(type)?.TechResearch.GetMaxLevel(type) ?? Requirements.GetMaxLevel(type);

    public int SetLevel(TechType type, int value) =>
        VillageKeeping(type)?.TechResearch.SetLevel(type, value) ?? Store(type, value);

    /// <summary>
    /// The sum is taken as a long, so a huge increase is clamped to the maximum; as an int, 1 +
    /// int.MaxValue would wrap below zero.
    /// </summary>
    public int IncreaseLevel(TechType type, int value) => VillageKeeping(type)?.TechResearch.IncreaseLevel(type, value)
        ?? Store(type, Requirements.Clamp(type, (long)GetLevel(type) + value));

    public int GetTechCost(TechType type, int level) =>
        VillageKeeping(type)?.TechResearch.GetTechCost(type, level) ?? Requirements.Get(type, level)?.Value.TechCost ?? -1;

    public int GetVovevodurCost(TechType type, int level) =>
        VillageKeeping(type)?.TechResearch.GetVovevodurCost(type, level)
        ?? Requirements.Get(type, level)?.Value.VovevodurCost ?? -1;

    protected override void OnCreate() => ModuleManager.OnAllModulesInitialized += Load;

    /// <summary>
    /// The event is static: left subscribed, it would keep the destroyed manager alive and run Load
    /// on it.
    /// </summary>
    protected override void OnDestroy()
    {
        ModuleManager.OnAllModulesInitialized -= Load;
        base.OnDestroy();
    }

    /// <summary>
    /// Null means the level is kept here, either because the type is shared or because no village
    /// is open.
    /// </summary>
    private static Village? VillageKeeping(TechType type) => IsSharedTechType(type) ? null : Village.Instance;

    private static string WordFor(TechType type) => type == TechType.Healing ? "medicine" : type.ToString().ToLowerInvariant();

    /// <summary>
    /// Healing at level 2 gives "tech_medicine_lvl_2", prefixed with the id of the village that
    /// keeps it.
    /// </summary>
    private static string LocalizeFor(TechType type, string term) =>
        (VillageKeeping(type) is { } village ? $"{village.VillageId}_{term}" : term).Localize();

    /// <summary>
    /// Returns the clamped level, which may differ from the value asked for.
    /// </summary>
    private int Store(TechType type, int value)
    {
        var level = _data.TechResearchData.LevelsMapping[type] = Requirements.Clamp(type, value);
        SaveData();
        OnModified?.Invoke();
        AnalyticsModule.Current?.SetUserProperty(type.ToString(), level);
        return level;
    }

    private void Load()
    {
        _userData = ModuleManager.GetModule<UserDataModule>();
        if (_userData?.ReadDocument<TechManagerData>(SaveKey) is { } saved)
        {
            _data = saved;
            if (saved.TechResearchData.IsPurchaseTorn)
            {
                // Must come before SaveData, which overwrites the saved data this keeps a copy of.
                _userData.KeepUnreadable(SaveKey, _userData.GetDataForKey(SaveKey), new JsonException(TechPurchaseData.TornNote));
                SaveData();
            }
        }
        else if (_userData is not null)
        {
            // Without legacy levels the zeros stay; saving either result lets later starts read it
            // instead of migrating again.
            _data = TechDataMigrationUtil.CreateDataFromLegacyData(_userData) ?? _data;
            SaveData();
        }

        IsLoaded = true;
    }

    /// <summary>
    /// Does nothing until Load has found the user data module.
    /// </summary>
    private void SaveData()
    {
        _userData?.SetDataForKey(SaveKey, _data);
        _userData?.RequestSaveASAP();
    }
}

using Engine.StateGraphs;

namespace Marrowfen.Villages;

/// <summary>The village's placed objects, by id and by the work they offer. Objects are never unregistered.</summary>
public sealed class InteractiveObjectManager(ISavePool? interactiveObjectsSavePool)
{
    private readonly OrderedDictionary<string, InteractiveObject> _objects = [];
    private readonly List<Repairable> _repairableObjects = [];
    private readonly List<Farmable> _farmableObjects = [];
    private readonly List<Researchable> _researchableObjects = [];
    private readonly List<Prayable> _prayables = [];
    private readonly List<InteractibleWithCraftingResource> _interactibleWithCraftingObjects = [];
    private readonly List<InteractibleWithTorch> _interactibleWithTorchObjects = [];
    private readonly ISavePool? _interactiveObjectsSavePool = interactiveObjectsSavePool;
    private readonly OrderedDictionary<string, IStateInitObserver> _stateInitObservers = [];
    private readonly HashSet<InteractiveObjectData> _heldRecords = [];
    private int _pendingFSMCount;

    /// <summary>Until this holds the village's frame waits, the scene stays covered, and objects make no sound.</summary>
    public bool AreStatesStable => _pendingFSMCount <= 0;

    /// <summary>In the order they registered.</summary>
    public IReadOnlyList<InteractiveObject> All => _objects.Values;

    public InteractiveObject? GetObject(string objectID) => _objects.GetValueOrDefault(objectID);

    /// <summary>Stores the observer under its id, in place of any before it.</summary>
    public void RegisterStateInitObserver(string id, IStateInitObserver observer) => _stateInitObservers[id] = observer;

    public InteractiveObject? GetRandomObject() => All.Random();

    public IReadOnlyList<Repairable> GetRepairableObjects() => _repairableObjects;

    public IReadOnlyList<Farmable> GetFarmableObjects() => _farmableObjects;

    public IReadOnlyList<Researchable> GetResearchableObjects() => _researchableObjects;

    public IReadOnlyList<Prayable> GetPrayableObjects() => _prayables;

    public IReadOnlyList<InteractibleWithCraftingResource> GetInteractibleWithCraftingResources() =>
        _interactibleWithCraftingObjects;

    public IReadOnlyList<InteractibleWithTorch> GetInteractibleWithTorch() => _interactibleWithTorchObjects;

    /// <summary>Returns the object's saved record, if it has one yet.</summary>
    public InteractiveObjectData? RegisterObject(InteractiveObject placed)
    {
        if (!_objects.TryAdd(placed.ID, placed))
        {
            Log.Error($"Entity with id {placed.ID} already exists! Ignoring...");
            return null;
        }

        Enlist(_repairableObjects);
        Enlist(_farmableObjects);
        Enlist(_researchableObjects);
        Enlist(_prayables);
        Enlist(_interactibleWithCraftingObjects);
        Enlist(_interactibleWithTorchObjects);
        if (placed.Owner.Get<StateGraphOwner>() is { } graph)
        {
            _pendingFSMCount++;
            placed.Owner.Add(new FSMSettledChecker(graph, HandleSettled));
        }

        if (_interactiveObjectsSavePool is not { } pool || FindRecord(pool, placed) is not { } record)
        {
            return null;
        }

        _heldRecords.Add(record);
        return record;

        void Enlist<T>(List<T> list) where T : class
        {
            if (placed.Owner.Get<T>() is { } role)
            {
                list.Add(role);
            }
        }
    }

    // A variable is saved by one object of a village only, so the record that holds an object's variables is its own, whatever
    // its id says. One whose id was damaged would otherwise leave the object to start afresh, a building unbuilt, without a word,
    // or hand it to the object that its id now names. A record is held by one object: two would write over each other's progress.
    private InteractiveObjectData? FindRecord(ISavePool pool, InteractiveObject placed)
    {
        var records = pool.GetAllRecords().OfType<InteractiveObjectData>().Where(record => !_heldRecords.Contains(record))
            .ToList();
        var named = records.FindAll(record => record.ID == placed.ID);
        if (named.Find(record => HoldsVariablesOf(record, placed)) is { } own)
        {
            return own;
        }

        if (records.Find(record => HoldsVariablesOf(record, placed) && !IsRecordOfAnother(record, placed)) is not { } lost)
        {
            return named.Find(record => !HoldsVariablesOfAnother(record, placed));
        }

        Log.Error($"The saved record {lost.RecordId} of '{placed.ID}' had the id '{lost.ID}'; it is the object's again.");
        lost.ID = placed.ID;
        lost.Commit();
        return lost;
    }

    private static bool HoldsVariablesOf(InteractiveObjectData record, InteractiveObject placed) =>
        placed.Owner.Get<InteractiveObjectPersistence>()?.DataVariables
            .Any(variable => !variable.HasFlag(DataFlags.DoNotSave) && record.Data.ContainsKey(variable.Name)) ?? false;

    private static bool IsRecordOfAnother(InteractiveObjectData record, InteractiveObject placed) =>
        Others(placed).Exists(other => other.ID == record.ID && HoldsVariablesOf(record, other));

    private static bool HoldsVariablesOfAnother(InteractiveObjectData record, InteractiveObject placed) =>
        Others(placed).Exists(other => HoldsVariablesOf(record, other));

    private static List<InteractiveObject> Others(InteractiveObject placed) =>
        Scenes.FindAll<InteractiveObject>(includeInactive: true).FindAll(other => other != placed);

    private void HandleSettled()
    {
        if (--_pendingFSMCount <= 0)
        {
            foreach (var observer in _stateInitObservers.Values)
            {
                observer.OnStatesInitialized();
            }
        }
    }
}

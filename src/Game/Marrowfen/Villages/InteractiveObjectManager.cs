using Engine.StateGraphs;

namespace Marrowfen.Villages;

/// <summary>The village's placed objects, by id and by the work they offer. Objects are never unregistered.</summary>
public sealed class InteractiveObjectManager(ISavePool? savePool)
{
    private readonly OrderedDictionary<string, InteractiveObject> _objects = [];
    private readonly List<Repairable> _repairables = [];
    private readonly List<Farmable> _farmables = [];
    private readonly List<Researchable> _researchables = [];
    private readonly List<Prayable> _prayables = [];
    private readonly List<InteractibleWithCraftingResource> _craftingTargets = [];
    private readonly List<InteractibleWithTorch> _torchTargets = [];
    private int _pendingGraphCount;

    /// <summary>Raised whenever the last unsettled state graph settles.</summary>
    public event Action? OnStatesInitialized;

    /// <summary>Until this holds the village's frame waits, the scene stays covered, and objects make no sound.</summary>
    public bool AreStatesStable => _pendingGraphCount <= 0;

    /// <summary>In the order they registered.</summary>
    public IReadOnlyList<InteractiveObject> All => _objects.Values;

    public InteractiveObject? GetObject(string objectID) => _objects.GetValueOrDefault(objectID);

    public InteractiveObject? GetRandomObject() => All.Random();

    public IReadOnlyList<Repairable> GetRepairableObjects() => _repairables;

    public IReadOnlyList<Farmable> GetFarmableObjects() => _farmables;

    public IReadOnlyList<Researchable> GetResearchableObjects() => _researchables;

    public IReadOnlyList<Prayable> GetPrayableObjects() => _prayables;

    public IReadOnlyList<InteractibleWithCraftingResource> GetInteractibleWithCraftingResources() => _craftingTargets;

    public IReadOnlyList<InteractibleWithTorch> GetInteractibleWithTorch() => _torchTargets;

    /// <summary>Returns the object's saved record, if it has one yet.</summary>
    public InteractiveObjectData? RegisterObject(InteractiveObject placed)
    {
        if (!_objects.TryAdd(placed.ID, placed))
        {
            Log.Error($"Entity with id {placed.ID} already exists! Ignoring...");
            return null;
        }

        Enlist(_repairables);
        Enlist(_farmables);
        Enlist(_researchables);
        Enlist(_prayables);
        Enlist(_craftingTargets);
        Enlist(_torchTargets);
        if (placed.Owner.Get<StateGraphOwner>() is { } graph)
        {
            _pendingGraphCount++;
            placed.Owner.Add(new FSMSettledChecker(graph, HandleSettled));
        }

        return savePool?.GetInteractiveObjectDataFromPool(placed.ID);

        void Enlist<T>(List<T> list) where T : class
        {
            if (placed.Owner.Get<T>() is { } role)
            {
                list.Add(role);
            }
        }
    }

    private void HandleSettled()
    {
        if (--_pendingGraphCount <= 0)
        {
            OnStatesInitialized?.Invoke();
        }
    }
}

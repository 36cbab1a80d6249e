using Marrowfen.Features.Crafting;
using Marrowfen.Peeps.Behaviours;

namespace Marrowfen.InteractiveObjects.Components;

/// <summary>The crafting items that an object wants brought. Not saved: its state graph asks again at every load.</summary>
public sealed class InteractibleWithCraftingResource : Component
{
    private readonly List<CraftingResourceRequest> _craftingRequests = [];

    public IReadOnlyList<CraftingResourceRequest> GetCraftingResourceRequests() => _craftingRequests;

    /// <summary>
    /// Adds a signed count to the item's request, which goes when it reaches 0. No behaviour keeps the old one.
    /// </summary>
    public void SetCraftingRequest(CraftingItemDefinition itemDefinition, int count, PeepBehaviour? peepBehaviour)
    {
        if (Find(itemDefinition.Id) is not { } request)
        {
            _craftingRequests.Add(request = new CraftingResourceRequest(itemDefinition));
        }

        request.Count += count;
        request.Behavior = peepBehaviour ?? request.Behavior;
        if (request.Count <= 0)
        {
            _craftingRequests.Remove(request);
        }
    }

    /// <summary>The units asked for, counting those on their way.</summary>
    public int CheckForCraftingRequest(string id) => Find(id)?.Count ?? 0;

    /// <summary>None once every unit asked for is on its way.</summary>
    public CraftingResourceRequest? GetCraftingRequest(string id) => Find(id) is { IsOpen: true } request ? request : null;

    /// <param name="waitCount">A signed change of the units on their way.</param>
    public void SetCraftingWaitingOn(string id, int waitCount)
    {
        if (Find(id) is { } request)
        {
            request.WaitingOn = Math.Max(0, request.WaitingOn + waitCount);
        }
    }

    // A plain loop, because state graphs ask in every frame.
    private CraftingResourceRequest? Find(string id)
    {
        foreach (var request in _craftingRequests)
        {
            if (request.ItemDefinition.Id == id)
            {
                return request;
            }
        }

        return null;
    }

    public sealed class CraftingResourceRequest(CraftingItemDefinition itemDefinition)
    {
        public CraftingItemDefinition ItemDefinition => itemDefinition;

        /// <summary>What a villager does to bring one unit.</summary>
        public PeepBehaviour? Behavior { get; internal set; }

        public int Count { get; internal set; }

        /// <summary>Units that villagers are carrying here now.</summary>
        public int WaitingOn { get; internal set; }

        public bool IsOpen => WaitingOn < Count;
    }
}

using Engine.Graphics;
using Marrowfen.BaseInteractiveObjects;

namespace Marrowfen.Features.Crafting;

/// <summary>How much of one crafting item the village holds.</summary>
public sealed class StashItem(CraftingItemDefinition definition, CraftingStashItemData data, Action onModified)
{
    public CraftingItemDefinition Definition => definition;

    public string Id => definition.Id;
    public string Page => definition.Page;
    public string OverrideName => definition.OverrideName;
    public int Limit => definition.Limit;
    public Sprite? IconSprite => definition.IconSprite;
    public CarriedItemDefinition? CarriedItemDefinition => definition.CarriedItemDefinition;

    public int Count => data.Count;
    public bool Discovered => data.Discovered;

    /// <summary>The recipe that makes this item, if any.</summary>
    public CraftingComboDefinition? ComboDefinition { get; init; }

    public bool IsAcquiredByCrafting => ComboDefinition is not null;

    /// <summary>
    /// Keeps the count within 0 and the limit. False only for adding to a full stash, which loses what was added.
    /// </summary>
    public bool ModifyCount(int delta)
    {
        if (Limit != CraftingItemDefinition.NoLimit && Count >= Limit && delta >= 0)
        {
            return false;
        }

        data.Count = (int)Math.Clamp((long)Count + delta, 0, Limit >= 0 ? Limit : int.MaxValue);
        data.Discovered = true;
        onModified();
        return true;
    }
}

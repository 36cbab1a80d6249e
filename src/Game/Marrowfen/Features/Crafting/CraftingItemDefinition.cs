using Engine.Graphics;
using Marrowfen.BaseInteractiveObjects;

namespace Marrowfen.Features.Crafting;

/// <summary>Something the stash can hold: a gathered material, or a thing made from two others.</summary>
public sealed class CraftingItemDefinition : Asset
{
    public const string GatheredPage = "normal";
    public const string CraftedPage = "combo";
    public const int NoLimit = -1;

    public required string Id { get; init; }

    /// <summary>The stash page the item is listed under.</summary>
    public string Page { get; init; } = GatheredPage;

    public string OverrideName { get; init; } = "";

    /// <summary>The most units the stash may hold.</summary>
    public int Limit { get; init; } = NoLimit;

    public Sprite? IconSprite { get; init; }

    public CarriedItemDefinition? CarriedItemDefinition { get; init; }

    public string DisplayName => $"CraftingItems/{Id}".Localize();

    public string Description => $"CraftingItems/{Id}_desc".Localize();
}

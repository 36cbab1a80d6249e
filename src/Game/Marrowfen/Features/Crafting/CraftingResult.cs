namespace Marrowfen.Features.Crafting;

/// <summary>What collecting a station gave, and the ids that were in its two slots.</summary>
public sealed record CraftingResult(
    CraftingResult.ResultType Type, CraftingComboDefinition? ComboDefinition, string Item1, string Item2)
{
    public enum ResultType
    {
        NotReady,
        NotCraftable,
        Success,
    }
}

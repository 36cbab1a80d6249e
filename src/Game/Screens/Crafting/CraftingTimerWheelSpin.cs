using Screens.Kit;

namespace Screens.Crafting;

public sealed class CraftingTimerWheelSpin : PrizeWheel
{
    public required IReadOnlyList<CraftingWheelItem> Slices { get; init; }

    /// <summary>Slices beyond the end of the pool stay blank and are never drawn.</summary>
    public void Setup(IReadOnlyList<CraftingWheelControl.RewardPoolItemDefinition> pool)
    {
        foreach (var (index, slice) in Slices.Index())
        {
            slice.Setup(pool.ElementAtOrDefault(index));
        }
    }
}

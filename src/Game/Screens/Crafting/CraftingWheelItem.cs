/*
 * Holds one pool entry for the wheel; without an entry the slice has weight 0, reward 0 and no
 * text.
 */
using Engine.UI;

namespace Screens.Crafting;

/// <summary>A slice of the crafting wheel.</summary>
public sealed class CraftingWheelItem(Label titlePercent)
{
    private CraftingWheelControl.RewardPoolItemDefinition? _itemDef;

    public Label TitlePercent => titlePercent;

    public float Weight => _itemDef?.Weight ?? 0;

    public float RewardAmount => _itemDef?.Amount ?? 0;

    public void Setup(CraftingWheelControl.RewardPoolItemDefinition? item)
    {
        _itemDef = item;
        // At most one decimal is shown: 0.35 gives "35%" and 0.125 gives "12.5%".
        titlePercent.Text = item is null ? "" : $"{item.Amount * 100:0.#}%";
    }
}

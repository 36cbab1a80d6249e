using Engine.UI;
using Marrowfen.GameWorld;

namespace Screens.Shipyard.Panels;

/// <summary>A village's name and, where there is room for it, its picture. Both are empty for an unknown village.</summary>
public sealed record VillageCaption(Label NameLabel, Image? Picture)
{
    public void Show(string? villageId)
    {
        var village = GameWorldManager.Instance.GetVillageDefinition(villageId);
        NameLabel.Text = village?.LocalizedName ?? "";
        Picture?.Sprite = village?.Thumbnail;
    }
}

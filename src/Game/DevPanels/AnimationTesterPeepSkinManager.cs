using Engine.Skeletons;
using Marrowfen.Peeps.Skins;

namespace DevPanels;

/// <summary>Steps a test villager's body, and each of its parts, through the skin catalogue.</summary>
public sealed class AnimationTesterPeepSkinManager : SkinComposer
{
    private readonly IReadOnlyList<SkinEntry> _skinPossibilities;
    private readonly Dictionary<string, int> _slotIndices =
        PeepSkinManager.CustomizableParts.Keys.ToDictionary(part => part, _ => 0);
    private int _currentSkinIndex;

    public AnimationTesterPeepSkinManager(Skeleton skeleton, Gender gender, IReadOnlyList<SkinEntry> skinPossibilities)
        : base(skeleton, gender, skinPossibilities) => _skinPossibilities = skinPossibilities;

    public void SetBaseSkin() => SetBaseSkin(_skinPossibilities[_currentSkinIndex].ID);

    public void CycleBaseSkin()
    {
        _currentSkinIndex = (_currentSkinIndex + 1) % _skinPossibilities.Count;
        SetBaseSkin();
    }

    public void CycleSlot(string slotName)
    {
        if (_slotIndices.TryGetValue(slotName, out var index))
        {
            _slotIndices[slotName] = index = (index + 1) % _skinPossibilities.Count;
            DressPart(slotName, _skinPossibilities[index]);
            Log.Info($"Cycling slot {slotName} to index {index} ({_skinPossibilities[index].ID})");
        }
    }
}

using Engine.Skeletons;
using Marrowfen.Peeps.Skins;

namespace DevPanels;

/// <summary>Steps a test villager's body, and each of its parts, through the skin catalogue.</summary>
public sealed class AnimationTesterPeepSkinManager : SkinComposer
{
    private readonly Skeleton _skeleton;
    private readonly Gender _gender;
    private readonly IReadOnlyList<SkinEntry> _skinPossibilities;
    private readonly Dictionary<string, int> _slotIndices =
        PeepSkinManager.CustomizableParts.Keys.ToDictionary(part => part, _ => 0);
    private int _currentSkinIndex;

    public AnimationTesterPeepSkinManager(Skeleton skeleton, Gender gender, IReadOnlyList<SkinEntry> skinPossibilities)
        : base(skeleton, gender, skinPossibilities) =>
        (_skeleton, _gender, _skinPossibilities) = (skeleton, gender, skinPossibilities);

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

            // Only a missing body is an error: a part that the figure has no skin for is left as it is.
            var entry = _skinPossibilities[index];
            if (_skeleton.Rig.FindSkin(PeepSkinManager.SkinNameOf(_gender, entry.ID)) is not null)
            {
                DressPart(slotName, entry);
            }

            Log.Info($"Cycling slot {slotName} to index {index} ({entry.ID})");
        }
    }
}

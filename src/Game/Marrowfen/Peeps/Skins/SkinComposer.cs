using Engine.Skeletons;

namespace Marrowfen.Peeps.Skins;

/// <summary>Dresses one skeleton in a skin of its own: a whole base look, patched part by part from other looks.</summary>
public abstract class SkinComposer
{
    private const string FallbackId = "001";

    private readonly Skeleton _skeleton;
    private readonly Gender _gender;
    private readonly IReadOnlyList<SkinEntry> _entries;
    private readonly Skin _customSkin = new("custom");
    private SkinEntry? _base;

    protected SkinComposer(Skeleton skeleton, Gender gender, IReadOnlyList<SkinEntry> skinPossibilities)
    {
        _skeleton = skeleton;
        _gender = gender;
        _entries = skinPossibilities;
        skeleton.Skin = _customSkin;
    }

    protected bool BaseOverridesParts => _base is { OverrideAttachments: true };

    /// <summary>Replaces the whole look. An id that the catalogue lacks gives the gender's first body.</summary>
    public void SetBaseSkin(string skinName)
    {
        _base = FindEntry(skinName);
        ReplaceWith(PeepSkinManager.SkinNameOf(_gender, _base?.ID ?? FallbackId));
    }

    protected SkinEntry? FindEntry(string id) => _entries.FirstOrDefault(entry => entry.ID == id);

    protected void ReplaceWith(string rigSkinName)
    {
        if (FindRigSkin(rigSkinName) is { } source)
        {
            _customSkin.CopyFrom(source);
            _skeleton.Skin = _customSkin;
        }
    }

    /// <summary>
    /// What the entry names but its skin lacks is taken off: that is how a villager comes to be bald or barefoot.
    /// </summary>
    protected void DressPart(string part, SkinEntry entry)
    {
        if (entry.Attachments.FirstOrDefault(record => record.Slot == part) is not { } record
            || FindRigSkin(PeepSkinManager.SkinNameOf(_gender, entry.ID)) is not { } source)
        {
            return;
        }

        var prefix = (record.IsBase ? "base/" : "") + PeepSkinManager.GenderStrings[_gender];
        foreach (var stem in record.Attachments)
        {
            foreach (var direction in PeepSkinManager.Directions)
            {
                if (_skeleton.Rig.FindSlot($"{prefix}_{stem}_{direction}") is { } slot)
                {
                    _customSkin[slot.Index] = source[slot.Index];
                }
            }
        }
    }

    private Skin? FindRigSkin(string name)
    {
        var skin = _skeleton.Rig.FindSkin(name);
        if (skin is null)
        {
            Log.Error($"Skin {name} not found");
        }

        return skin;
    }
}

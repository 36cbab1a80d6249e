using System.Runtime.Serialization;
using Marrowfen.Peeps.Skins;
using Newtonsoft.Json;

namespace Marrowfen.Peeps.Data;

/// <summary>What a villager looks like, as ids of the skin catalogue, and what it wore before the player dressed it.</summary>
public sealed class Appearance : PeepDataElement
{
    public const string WinterPack = "winter";
    public const string HeatPack = "heat";

    public event Action? OnAppearanceChanged;

    [JsonProperty]
    public string Skin { get; private set; } = "";

    /// <summary>The skin before the first <see cref="SetSkin"/> since the last reset; empty when none is remembered.</summary>
    [JsonProperty]
    public string OriginalSkin { get; private set; } = "";

    /// <summary>The clothing pack worn; empty for none.</summary>
    [JsonProperty]
    public string SkinPack { get; private set; } = "";

    /// <summary>Part name to skin id. A part without an entry, or with an empty one, shows the base skin's own.</summary>
    [JsonProperty]
    public Dictionary<string, string> Attachments { get; private set; } = [];

    /// <summary>For each part changed since the last reset, what it held before its first change.</summary>
    [JsonProperty]
    public Dictionary<string, string> OriginalAttachments { get; private set; } = [];

    /// <summary>
    /// The game writes a part as a skin id or "", never as null. A null one reads as "", the part shown from the base skin, and
    /// is logged: a villager is worth more than one part of their clothes.
    /// </summary>
    [OnDeserialized]
    internal void ReadNullPartsAsNone(StreamingContext context)
    {
        ReadNullAsNone(Attachments, nameof(Attachments));
        ReadNullAsNone(OriginalAttachments, nameof(OriginalAttachments));
    }

    public override void Init(PeepDataInit initParams)
    {
        Skin = initParams.Skin;
        Attachments = initParams.Attachments;
        OnAppearanceChanged?.Invoke();
    }

    public override void CopyFrom(PeepDataElement other)
    {
        var source = (Appearance)other;
        Skin = source.Skin;
        OriginalSkin = source.OriginalSkin;
        SkinPack = source.SkinPack;
        Attachments = new(source.Attachments);
        OriginalAttachments = new(source.OriginalAttachments);
    }

    public void SetSkin(string skin)
    {
        if (OriginalSkin == "")
        {
            OriginalSkin = Skin;
        }

        Skin = skin;
        NotifyLookChanged();
    }

    public void ResetSkin()
    {
        if (string.IsNullOrEmpty(OriginalSkin))
        {
            return;
        }

        Skin = OriginalSkin;
        OriginalSkin = "";
        NotifyLookChanged();
    }

    public void SetSkinPack(string skinPack)
    {
        SkinPack = skinPack;
        NotifyModified();
    }

    public void SetAttachment(string slot, string? attachment)
    {
        OriginalAttachments.TryAdd(slot, Attachments.GetValueOrDefault(slot, ""));
        if (string.IsNullOrEmpty(attachment))
        {
            Attachments.Remove(slot);
        }
        else
        {
            Attachments[slot] = attachment;
        }

        NotifyLookChanged();
    }

    public void ResetAttachments()
    {
        if (OriginalAttachments.Count == 0)
        {
            return;
        }

        foreach (var (slot, attachment) in OriginalAttachments)
        {
            Attachments[slot] = attachment;
        }

        OriginalAttachments.Clear();
        NotifyLookChanged();
    }

    /// <summary>Converts a record from the time when the winter and heat outfits were whole skins rather than packs.</summary>
    public void Loaded()
    {
        if (Skin is not (HeatPack or WinterPack) || !string.IsNullOrEmpty(SkinPack))
        {
            return;
        }

        SkinPack = Skin;
        ResetAttachments();
        foreach (var part in PeepSkinManager.CustomizableParts.Keys.Where(part => part != PeepSkinManager.HairPart))
        {
            SetAttachment(part, SkinPack);
        }

        NotifyModified();
    }

    private void NotifyLookChanged()
    {
        NotifyModified();
        OnAppearanceChanged?.Invoke();
    }

    private static void ReadNullAsNone(Dictionary<string, string> parts, string name)
    {
        foreach (var part in parts.Where(entry => entry.Value is null).Select(entry => entry.Key).ToList())
        {
            Log.Warning($"\"{name}.{part}\" holds null, read as no part of the villager's own.");
            parts[part] = "";
        }
    }
}

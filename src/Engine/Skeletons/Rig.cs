using Engine.Graphics;

namespace Engine.Skeletons;

/// <summary>The shared description of a skeleton: bones, slots, skins and clips. Made by a <see cref="RigBuilder"/>.</summary>
public sealed class Rig : Asset
{
    private readonly Dictionary<string, int> _bonesByName;
    private readonly Dictionary<string, SlotDefinition> _slotsByName;
    private readonly Dictionary<string, ulong> _switches;
    private readonly Dictionary<string, Lazy<Skin>> _skins = [];
    private readonly Dictionary<string, Lazy<Clip>> _clips = [];
    private readonly Dictionary<ulong, int[]> _shownSlots = [];

    internal Rig(BoneDefinition[] bones, SlotDefinition[] slots, Dictionary<string, ulong> switches)
    {
        Bones = bones;
        Slots = slots;
        RestPose = Pose.AtRest(bones.Length);
        RestBones = [.. bones.Select(bone => new RestBone(bone.Position, bone.Rotation, bone.Parent))];
        SlotBones = [.. slots.Select(slot => slot.Bone)];
        _switches = switches;
        _bonesByName = bones.Index().ToDictionary(bone => bone.Item.Name, bone => bone.Index);
        _slotsByName = slots.ToDictionary(slot => slot.Name);
    }

    public IReadOnlyList<BoneDefinition> Bones { get; }

    /// <summary>In drawing order, back to front.</summary>
    public IReadOnlyList<SlotDefinition> Slots { get; }

    /// <summary>Shown in every slot for which the worn skin has nothing.</summary>
    public required Skin DefaultSkin { get; init; }

    /// <summary>A box, in skeleton space, that no pose leaves; used for culling.</summary>
    public required Rect Bounds { get; init; }

    /// <summary>Seconds over which a clip blends in over the one before it, unless its entry says otherwise.</summary>
    public required float DefaultMix { get; init; }

    public IEnumerable<string> SkinNames => _skins.Keys;

    public IEnumerable<string> ClipNames => _clips.Keys;

    internal float[] RestPose { get; }

    /// <summary>The bones' rest placements side by side, read whenever a pose is placed.</summary>
    internal RestBone[] RestBones { get; }

    /// <summary>The bone of each slot.</summary>
    internal int[] SlotBones { get; }

    internal ulong RestSwitches { get; init; }

    internal string? AmbientClip { get; init; }

    public Skin? FindSkin(string name) => _skins.GetValueOrDefault(name)?.Value;

    /// <summary>Whether the skin has been built yet; that happens when it is first found.</summary>
    public bool HasBuilt(string skin) => _skins.GetValueOrDefault(skin) is { IsValueCreated: true };

    /// <summary>What the default skin shows on the slots that need a switch on, such as a view's, in every state.</summary>
    public IEnumerable<Sprite> PicturesWith(string switchName)
    {
        var bit = RequireSwitch(switchName);
        return Slots.Where(slot => (slot.When & bit) != 0).Select(slot => DefaultSkin[slot.Index]).OfType<Attachment>()
            .SelectMany(worn => worn.Layers.ToArray().Select(layer => layer.Sprite));
    }

    /// <summary>
    /// What a skin shows, or the default skin where it has nothing, in the slots that a clip shows as it starts. It keeps
    /// nothing in the rig, so a worker may ask it while the rig's skeletons are drawn.
    /// </summary>
    public IEnumerable<Sprite> PicturesAtStartOf(string clip, Skin skin)
    {
        var switches = (FindClip(clip) ?? throw Missing("clip", clip)).SwitchesAt(0);
        foreach (var name in skin.Switches)
        {
            switches |= RequireSwitch(name);
        }

        return ListSlotsShownBy(switches).Select(slot => skin[slot] ?? DefaultSkin[slot]).OfType<Attachment>()
            .SelectMany(worn => worn.Layers.ToArray().Select(layer => layer.Sprite));
    }

    public Clip? FindClip(string name) => _clips.GetValueOrDefault(name)?.Value;

    public SlotDefinition? FindSlot(string name) => _slotsByName.GetValueOrDefault(name);

    internal int IndexOfBone(string name) => _bonesByName.GetValueOrDefault(name, -1);

    internal int RequireBone(string name) => _bonesByName.TryGetValue(name, out var index) ? index : throw Missing("bone", name);

    internal ulong RequireSwitch(string name) => _switches.TryGetValue(name, out var bit) ? bit : throw Missing("switch", name);

    internal ArgumentException Missing(string kind, string name) => new($"Rig '{Name}' has no {kind} '{name}'.");

    internal void AddSkin(string name, Func<Skin> build) => _skins.Add(name, new Lazy<Skin>(build));

    internal void AddClip(string name, Func<Clip> build) => _clips.Add(name, new Lazy<Clip>(build));

    internal int[] SlotsShownBy(ulong switches) =>
        _shownSlots.TryGetValue(switches, out var shown) ? shown : _shownSlots[switches] = ListSlotsShownBy(switches);

    internal readonly record struct RestBone(Vector2 Position, float Rotation, int Parent);

    // Kept apart so that the closure is only allocated on a miss.
    private int[] ListSlotsShownBy(ulong switches) =>
        [.. Slots.Where(slot => slot.IsShownBy(switches)).Select(slot => slot.Index)];
}

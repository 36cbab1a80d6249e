using Engine.Graphics;

namespace Engine.Skeletons;

/// <summary>Describes a rig. Slots are drawn in the order they are added; skins and clips are built when first used.</summary>
public sealed class RigBuilder(string rigName, Rect bounds)
{
    public const string Root = "root";

    private const int MaxSwitches = 64;

    private readonly List<BoneDefinition> _bones = [new(Root, -1, Vector2.Zero, 0)];
    private readonly List<SlotDefinition> _slots = [];
    private readonly Dictionary<string, ulong> _switches = [];
    private readonly Skin _defaultSkin = new("default");
    private readonly List<Action<Rig>> _additions = [];

    /// <inheritdoc cref="Rig.DefaultMix"/>
    public float DefaultMix { get; init; } = 0.15f;

    /// <summary>The switches that are on while track 0 is empty, separated by spaces.</summary>
    public string RestSwitches { get; init; } = "";

    /// <summary>A clip whose switches run for ever beside the tracks, out of step between skeletons: blinking.</summary>
    public string? AmbientClip { get; init; }

    public RigBuilder Bone(string name, string parent = Root, float x = 0, float y = 0, float rotation = 0)
    {
        _bones.Add(new BoneDefinition(name, IndexOf(parent), new Vector2(x, y), rotation));
        return this;
    }

    /// <param name="when">Switches, separated by spaces, that must be on for the slot to show; "!name" must be off.</param>
    public RigBuilder Slot(string name, string bone, Attachment? attachment = null, string when = "")
    {
        var words = Words(when).ToLookup(word => word[0] == '!', word => word.TrimStart('!'));
        _defaultSkin[_slots.Count] = attachment;
        _slots.Add(new SlotDefinition(name, _slots.Count, IndexOf(bone), Mask(words[false]), Mask(words[true])));
        return this;
    }

    /// <summary>A slot that shows one sprite on a bone.</summary>
    public RigBuilder Picture(string bone, Sprite sprite, string when = "") =>
        Slot($"{bone}/{_slots.Count}", bone, new Attachment(sprite), when);

    /// <summary>A bone together with the sprite it carries.</summary>
    public RigBuilder Piece(string name, Sprite sprite, string parent = Root, float x = 0, float y = 0, float rotation = 0) =>
        Bone(name, parent, x, y, rotation).Slot(name, name, new Attachment(sprite));

    public RigBuilder Skin(string name, Func<IEnumerable<(string Slot, Attachment Attachment)>> attachments)
    {
        _additions.Add(rig => rig.AddSkin(name, () =>
        {
            var skin = new Skin(name);
            foreach (var (slot, attachment) in attachments())
            {
                skin[rig.FindSlot(slot)?.Index ?? throw rig.Missing("slot", slot)] = attachment;
            }

            return skin;
        }));
        return this;
    }

    public RigBuilder Clip(string name, float seconds, Action<ClipBuilder> describe)
    {
        _additions.Add(rig => rig.AddClip(name, () =>
        {
            var builder = new ClipBuilder(rig, seconds);
            describe(builder);
            return builder.Build(name);
        }));
        return this;
    }

    public Rig Build()
    {
        var rig = new Rig([.. _bones], [.. _slots], _switches)
        {
            Name = rigName,
            Bounds = bounds,
            DefaultSkin = _defaultSkin,
            DefaultMix = DefaultMix,
            RestSwitches = Mask(Words(RestSwitches)),
            AmbientClip = AmbientClip,
        };
        _additions.ForEach(add => add(rig));
        return rig;
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private int IndexOf(string bone) => _bones.FindIndex(b => b.Name == bone) is var index and >= 0
        ? index
        : throw new ArgumentException($"Rig '{rigName}' has no bone '{bone}' yet.");

    private ulong Mask(IEnumerable<string> names)
    {
        ulong mask = 0;
        foreach (var name in names)
        {
            if (_switches.TryAdd(name, 1UL << _switches.Count) && _switches.Count > MaxSwitches)
            {
                throw new InvalidOperationException($"Rig '{rigName}' has more than {MaxSwitches} switches.");
            }

            mask |= _switches[name];
        }

        return mask;
    }
}

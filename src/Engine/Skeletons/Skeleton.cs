/*
 * Turns the clips playing on a skeleton's tracks into bone placements, and draws the pictures of
 * its shown slots with them. Changes to tracks, scales or mirroring only clear a flag through
 * Invalidate; UpdatePose runs PlaceBones when the pose is next needed, filling _placed for
 * DrawSlots, Covers and the slots to read. Which slots show is worked out separately, as a set of
 * switch bits gathered from clips, skin and held switches, and PicturesShownBy turns those bits
 * into a cached list of pictures. Tints and switches are read at drawing time, so changing them
 * leaves the pose valid.
 */
using Engine.Graphics;

namespace Engine.Skeletons;

/// <summary>
/// A live copy of a rig. Advancing it only moves its tracks on; bones are placed when it is drawn or one is asked for,
/// so a skeleton that nobody sees costs next to nothing.
/// </summary>
public sealed partial class Skeleton
{
    private readonly Bone[] _bones;
    private readonly Slot[] _slots;

    // What a frame reads and writes for every bone and slot lies in arrays of its own, not spread over their objects.
    private readonly BonePlacement[] _placed;
    private readonly Vector2[] _boneScales;
    private readonly Color[] _slotColors;
    private Shown[] _shown = [];
    /// <summary>
    /// What _shown was last filled for. The count of -1 marks it as never filled.
    /// </summary>
    private (int Count, ulong Switches, Skin? Skin, int SkinVersion, int DefaultVersion) _shownFor = (-1, 0, null, 0, 0);
    private ulong _heldSwitches;
    private float _scaleX = 1;
    /// <summary>
    /// True while _placed holds the world's pose for the current tracks, scales and mirroring.
    /// </summary>
    private bool _isPosed;

    /// <param name="rig">What to copy.</param>
    /// <param name="loopedClip">A clip to loop on track 0 from the start.</param>
    public Skeleton(Rig rig, string? loopedClip = null)
    {
        Rig = rig;
        _bones = new Bone[rig.Bones.Count];
        foreach (var (index, bone) in rig.Bones.Index())
        {
            // A parent must come before its children in the rig, or its place in _bones would
            // still be null here. PlaceBones relies on the same order.
            _bones[index] = new Bone(this, bone, index, bone.Parent < 0 ? null : _bones[bone.Parent]);
        }

        _placed = new BonePlacement[_bones.Length];
        _boneScales = new Vector2[_bones.Length];
        _slotColors = new Color[rig.Slots.Count];
        // A new array holds zeros, which would shrink every bone to a point.
        _boneScales.AsSpan().Fill(Vector2.One);
        ResetSlots();
        // Each slot looks up its bone in Bones as it is made, so the bones must be complete by
        // now.
        _slots = [.. rig.Slots.Select(slot => new Slot(this, slot))];
        if (rig.AmbientClip is { } ambient)
        {
            // Track -1 is no index into _tracks: the entry is held apart, advances without
            // TimeScale, and adds its switches in SwitchesShown.
            _ambient = NewEntry(-1, ambient, loop: true);
            _ambient.Time = Rng.Value * _ambient.Clip.Duration;
        }

        if (loopedClip is not null)
        {
            Play(0, loopedClip, loop: true);
        }
    }

    public Rig Rig { get; }

    public IReadOnlyList<Bone> Bones => _bones;

    public IReadOnlyList<Slot> Slots => _slots;

    public Skin? Skin { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>-1 mirrors the skeleton left to right.</summary>
    public float ScaleX
    {
        get => _scaleX;
        set
        {
            _scaleX = value;
            Invalidate();
        }
    }

    internal ulong Switches => SwitchesShown(asPortrait: false);

    /// <summary>
    /// Joins the bits of every source, so one source can turn a switch on but none can turn off
    /// what another has on.
    /// </summary>
    private ulong SwitchesShown(bool asPortrait)
    {
        var on = _heldSwitches | (_ambient?.Clip.SwitchesAt(_ambient.ClipTime) ?? 0);
        foreach (var entry in _tracks)
        {
            if (entry is not null)
            {
                var (clip, time) = asPortrait ? PortraitOf(entry) : (entry.Clip, entry.ClipTime);
                on |= clip.SwitchesAt(time);
            }
        }

        foreach (var name in Skin?.Switches ?? [])
        {
            on |= Rig.RequireSwitch(name);
        }

        // The rest switches apply only while track 0 is empty. A finished one-shot still occupies
        // its track, so unlike Current this counts it.
        return EntryOn(0) is null ? on | Rig.RestSwitches : on;
    }

    public Bone? FindBone(string name) => Rig.IndexOfBone(name) is var index and >= 0 ? _bones[index] : null;

    public Slot? FindSlot(string name) => Rig.FindSlot(name) is { } slot ? _slots[slot.Index] : null;

    /// <summary>Holds a switch on whatever the clips say, or lets go of it.</summary>
    public void SetSwitch(string name, bool on)
    {
        var bit = Rig.RequireSwitch(name);
        // With 0101 held, letting go of 0100 leaves 0001. The switch still shows as on if a clip
        // or the skin has it on.
        _heldSwitches = on ? _heldSwitches | bit : _heldSwitches & ~bit;
    }

    /// <summary>Undoes every bone scale and slot tint set from code.</summary>
    public void ResetPose()
    {
        _boneScales.AsSpan().Fill(Vector2.One);
        Invalidate();
        ResetSlots();
    }

    public void ResetSlots() => _slotColors.AsSpan().Fill(Color.White);

    public void Draw(DrawList list, in Matrix3x2 skeletonToTarget, Color tint)
    {
        UpdatePose();
        DrawSlots(list, skeletonToTarget, tint, Switches);
    }

    private void DrawSlots(DrawList list, in Matrix3x2 skeletonToTarget, Color tint, ulong switches)
    {
        // Called with the pose placed, for every villager in view every frame.
        tint *= Color;
        // No slot has the index -1, so the first picture always loads its slot's values. Pictures
        // of one slot lie next to each other, so matrix and tint are worked out once per slot.
        var (slot, shows, placed, color) = (-1, false, default(Matrix3x2), default(Color));
        foreach (ref readonly var shown in PicturesShownBy(switches))
        {
            if (shown.Slot != slot)
            {
                slot = shown.Slot;
                ref readonly var bone = ref _placed[shown.Bone];
                shows = !(bone.Alpha <= 0);
                placed = shows ? bone.Picture * skeletonToTarget : default;
                color = tint * _slotColors[slot];
                // Fades with the bone: a tint alpha of 0.5 on a bone at 0.5 gives 0.25.
                color = color.WithAlpha(color.A * bone.Alpha);
            }

            if (shows)
            {
                list.Sprite(shown.Sprite, placed, color * shown.Tint);
            }
        }
    }

    /// <summary>
    /// The pictures that the slots shown by some switches hold, back to front, with their slots and bones. They are looked up
    /// again only when the switches, the skin or either skin's contents change.
    /// </summary>
    private ReadOnlySpan<Shown> PicturesShownBy(ulong switches)
    {
        // The count is copied from the last fill, so the comparison rests on the other four
        // values. The versions catch edits made inside a skin that is still the same object.
        // Before the first fill, no switches, no skin and a default version of 0 would match the
        // initial value; the test for a count of at least 0 rejects that.
        var key = (_shownFor.Count, switches, Skin, Skin?.Version ?? 0, Rig.DefaultSkin.Version);
        if (_shownFor == key && key.Count >= 0)
        {
            return _shown.AsSpan(0, key.Count);
        }

        var count = 0;
        foreach (var index in Rig.SlotsShownBy(switches))
        {
            foreach (ref readonly var layer in AttachmentAt(index) is { } attachment ? attachment.Layers : [])
            {
                // Grows 0, 16, 32, 64 and is kept between fills, so entries past the count may be
                // left from an earlier one.
                if (count == _shown.Length)
                {
                    Array.Resize(ref _shown, Math.Max(16, 2 * count));
                }

                _shown[count++] = new Shown(index, Rig.SlotBones[index], layer.Sprite, layer.Tint);
            }
        }

        _shownFor = key with { Count = count };
        return _shown.AsSpan(0, count);
    }

    /// <summary>Whether a picture that <see cref="Draw"/> would add comes within a distance of a segment.</summary>
    internal bool Covers(in Matrix3x2 skeletonToTarget, Vector2 from, Vector2 to, float distance)
    {
        UpdatePose();
        var slotBones = Rig.SlotBones;
        foreach (var index in Rig.SlotsShownBy(Switches))
        {
            ref readonly var bone = ref _placed[slotBones[index]];
            // Passes over what DrawSlots would not draw either: empty slots and bones faded out
            // entirely.
            if (AttachmentAt(index) is not { } attachment || bone.Alpha <= 0)
            {
                continue;
            }

            var placed = bone.Picture * skeletonToTarget;
            foreach (ref readonly var layer in attachment.Layers)
            {
                if (Physics.Geometry.TouchesBox(layer.Sprite.Bounds, placed, from, to, distance))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>The pictures of the slots shown with today's skin and switches, back to front.</summary>
    internal IEnumerable<Sprite> ShownSprites()
    {
        foreach (var slot in _slots)
        {
            // The attachment is read again for each layer, so a slot switched off or emptied
            // during the enumeration just ends its loop.
            for (var layer = 0; slot.Attachment is { } worn && layer < worn.Layers.Length; layer++)
            {
                yield return worn.Layers[layer].Sprite;
            }
        }
    }

    /// <summary>
    /// The default skin fills each slot the worn skin leaves empty, so a null in the worn skin
    /// cannot hide a default picture.
    /// </summary>
    internal Attachment? AttachmentAt(int slot) => Skin?[slot] ?? Rig.DefaultSkin[slot];

    internal void Invalidate() => _isPosed = false;

    /// <summary>
    /// Does not place the bones itself; call UpdatePose first.
    /// </summary>
    internal ref readonly BonePlacement PlacementOf(int bone) => ref _placed[bone];

    internal Vector2 ScaleOf(int bone) => _boneScales[bone];

    internal void SetScale(int bone, Vector2 scale)
    {
        _boneScales[bone] = scale;
        Invalidate();
    }

    internal Color ColorOf(int slot) => _slotColors[slot];

    internal void SetColor(int slot, Color color) => _slotColors[slot] = color;

    internal void UpdatePose()
    {
        if (_isPosed)
        {
            return;
        }

        _isPosed = true;
        PlaceBones(asPortrait: false);
    }

    private readonly record struct Shown(int Slot, int Bone, Sprite Sprite, Color Tint);

    /// <summary>
    /// Overwrites _placed without touching _isPosed, so whoever places the portrait's pose must
    /// call Invalidate afterwards.
    /// </summary>
    private void PlaceBones(bool asPortrait)
    {
        Span<float> pose = stackalloc float[Rig.RestPose.Length];
        // Clips write only the channels they key, so the rest pose has to be there first for the
        // others.
        Rig.RestPose.CopyTo(pose);
        foreach (var entry in _tracks)
        {
            if (entry is null)
            {
                continue;
            }

            if (asPortrait && _portraitClips.ContainsKey(entry.Track))
            {
                // A replaced clip is applied outright, without the entry's blend from its
                // predecessor. At 0.5 s of a 2 s clip, a 4 s portrait clip is read at 1 s.
                var (clip, time) = PortraitOf(entry);
                clip.Apply(time, pose);
            }
            else
            {
                entry.Apply(pose);
            }
        }

        var skeletonSpace = Matrix3x2.CreateScale(asPortrait ? _portraitScaleX ?? _scaleX : _scaleX, 1);
        var rest = Rig.RestBones;
        for (var i = 0; i < _placed.Length; i++)
        {
            // Parents come first, so Place finds the parent's placement from this same pass.
            _placed[i] = Place(rest[i], pose.Slice(i * Pose.Stride, Pose.Stride), _boneScales[i], skeletonSpace);
        }
    }

    private BonePlacement Place(in Rig.RestBone rest, ReadOnlySpan<float> channels, Vector2 scale, in Matrix3x2 skeletonSpace)
    {
        var degrees = rest.Rotation + channels[(int)Channel.Rotation];
        // An unturned bone skips the trigonometry.
        var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees));
        var scaleX = scale.X * channels[(int)Channel.ScaleX];
        var scaleY = scale.Y * channels[(int)Channel.ScaleY];
        var x = rest.Position.X + channels[(int)Channel.X];
        var y = rest.Position.Y + channels[(int)Channel.Y];
        // Scales, then turns, then moves. At 90 degrees with a scaleX of 2, the point (1, 0) lands
        // at (0, 2) from the bone's position.
        var local = new Matrix3x2(cos * scaleX, sin * scaleX, -sin * scaleY, cos * scaleY, x, y);
        var (stretch, alpha) = (channels[(int)Channel.Stretch], channels[(int)Channel.Alpha]);
        if (rest.Parent < 0)
        {
            // Mirroring enters at the roots alone; children inherit it through their parent's
            // matrix, and applying it again would undo it.
            return new BonePlacement(local * skeletonSpace, stretch, alpha);
        }

        ref readonly var parent = ref _placed[rest.Parent];
        // Alpha multiplies down the chain, so a bone at 0 hides all its descendants, while stretch
        // comes from the bone's own channel.
        return new BonePlacement(local * parent.Placed, stretch, alpha * parent.Alpha);
    }
}

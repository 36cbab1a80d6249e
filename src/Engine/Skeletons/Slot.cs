namespace Engine.Skeletons;

/// <summary>One slot of a live skeleton. Its tint is kept by the skeleton, with those of its other slots.</summary>
public sealed class Slot
{
    private readonly Skeleton _skeleton;
    private readonly SlotDefinition _definition;

    internal Slot(Skeleton skeleton, SlotDefinition definition)
    {
        _skeleton = skeleton;
        _definition = definition;
        Bone = skeleton.Bones[definition.Bone];
    }

    public string Name => _definition.Name;

    public int Index => _definition.Index;

    public Bone Bone { get; }

    /// <summary>Where the attachment's pictures are drawn, in skeleton space, the bone's stretch included.</summary>
    public Matrix3x2 PictureToSkeleton
    {
        get
        {
            _skeleton.UpdatePose();
            return _skeleton.PlacementOf(Bone.Index).Picture;
        }
    }

    /// <summary>Multiplies the attachment's own tints, and stays until <see cref="Skeleton.ResetSlots"/>.</summary>
    public Color Color
    {
        get => _skeleton.ColorOf(Index);
        set => _skeleton.SetColor(Index, value);
    }

    /// <summary>What the slot shows now: null while it is switched off or neither skin fills it.</summary>
    public Attachment? Attachment => _definition.IsShownBy(_skeleton.Switches) ? _skeleton.AttachmentAt(Index) : null;
}

namespace Engine.Skeletons;

/// <summary>One slot of a live skeleton.</summary>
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
            return PlacedPicture;
        }
    }

    /// <summary>As <see cref="PictureToSkeleton"/> for a pose already placed; the stretch scales the picture's own y.</summary>
    internal Matrix3x2 PlacedPicture
    {
        get
        {
            var placed = Bone.Placed;
            (placed.M21, placed.M22) = (placed.M21 * Bone.Stretch, placed.M22 * Bone.Stretch);
            return placed;
        }
    }

    /// <summary>Multiplies the attachment's own tints, and stays until <see cref="Skeleton.ResetSlots"/>.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>What the slot shows now: null while it is switched off or neither skin fills it.</summary>
    public Attachment? Attachment => _definition.IsShownBy(_skeleton.Switches) ? _skeleton.AttachmentAt(Index) : null;
}

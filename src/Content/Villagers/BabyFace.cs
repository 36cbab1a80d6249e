using Content.Rigs.Villagers;
using Engine.Graphics;
using Engine.Skeletons;

namespace Content.Villagers;

/// <summary>A baby in arms takes after its mother.</summary>
internal sealed class BabyFace : Component
{
    private static readonly string MothersHead = Wardrobe.Female.SlotName("head", View.S);

    private SpriteRenderer _face = null!;
    private Skeleton? _mother;

    protected override void OnStart()
    {
        _face = Owner.Require<SpriteRenderer>();
        _mother = Owner.GetInParent<BoneFollower>()?.Skeleton.Skeleton;
    }

    // Every frame, since a curse changes her colour while she carries it.
    protected override void OnLateUpdate()
    {
        if (_mother?.FindSlot(MothersHead) is { } head && _mother.Skin?[head.Index] is { } worn)
        {
            _face.Color = worn.Layers[0].Tint;
        }
    }
}

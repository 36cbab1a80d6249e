/*
 * Aims the preview camera for the villager's card. While somebody is selected, OnLateUpdate frames
 * the face anew each frame, following the head as it moves. With nobody selected, the call from
 * Draw hangs the holder on the village camera once, and being its child it then moves along
 * without further work.
 */
using Marrowfen.BaseInteractiveObjects;
using Screens.Kit;

namespace Marrowfen.UI;

// The live picture.
public sealed partial class SelectedPeepPreview
{
    private const float PortraitSize = 32;
    private const float OverviewSize = 1024;
    private const float CameraDepth = -10;

    public required RenderTextureToRectTransform RenderTexture { get; init; }

    protected override void OnLateUpdate()
    {
        if (_currentPeep is not null)
        {
            FrameCamera();
        }
    }

    /// <summary>The middle of whichever view of the head is showing, in the villager's own space.</summary>
    private static Vector2? FindFace(Peep peep)
    {
        if (peep.Owner.Get<AnimationController>() is not { SkeletonAnimation: { } figure } animation)
        {
            return null;
        }

        // The first listed head slot that has an attachment and a bone wins, so the list's order
        // matters. The bone's position, raised by YOffset, goes from the figure's space to the
        // world and then into the villager's. With no match the result is null and FrameCamera
        // leaves the camera as it was.
        foreach (var head in animation.HeadSlotBones)
        {
            if (figure.Skeleton.FindSlot(head.Slot)?.Attachment is not null && figure.Skeleton.FindBone(head.Bone) is { } bone)
            {
                var face = bone.Position + new Vector2(0, head.YOffset);
                return peep.Owner.ToLocal(Vector2.Transform(face, figure.Owner.LocalToWorld));
            }
        }

        return null;
    }

    private void FrameCamera()
    {
        if (_currentPeep is null)
        {
            HangCameraOn(Village.Current.VillageCamera.Owner, Vector2.Zero, OverviewSize);
            return;
        }

        // A carried body is shown through its carrier. If no carrier is found in the list, the
        // body itself is framed.
        var subject = CarrierOf(_currentPeep) ?? _currentPeep;
        if (FindFace(subject) is { } face)
        {
            HangCameraOn(subject.Owner, face, PortraitSize);
        }
    }

    private Peep? CarrierOf(Peep body) =>
        body.Carryable.IsBeingCarried ? _youngestFirst.Find(peep => peep.DeadPeepCarryController.CarriedPeep == body) : null;

    private void HangCameraOn(SceneObject target, Vector2 offset, float size)
    {
        if (RenderTexture.PreviewCameraObject?.Parent is not { } holder)
        {
            return;
        }

        // A villager framed as the subject is drawn facing the viewer and clear of whatever stands in front.
        RenderTexture.PreviewCamera?.Subject = target == Village.Current.VillageCamera.Owner ? null : target;

        // This can run every frame, so the parent and the size are written only when they change.
        if (holder.Parent != target)
        {
            holder.SetParent(target);
        }

        if (RenderTexture.OrthoSize != size)
        {
            RenderTexture.OrthoSize = size;
        }

        holder.LocalPosition = offset.WithZ(CameraDepth);
    }
}

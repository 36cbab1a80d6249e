using Engine.Graphics;

namespace Corvel.CameraTools;

/// <summary>Keeps an overlay camera in the stack of whichever base camera is enabled.</summary>
public sealed class AutoStackOverlayCamera : Component
{
    public int Depth { get; init; }

    protected override void OnEnable()
    {
        BaseCameraEvents.OnBaseCameraEnabled += HandleCameraEnabled;
        BaseCameraEvents.OnBaseCameraDisabled += HandleCameraDisabled;
        // Not the frontmost camera when none is tagged: that may be another scene's, which then draws this one too.
        if (Camera.TaggedMain is { } main)
        {
            HandleCameraEnabled(main);
        }
    }

    protected override void OnDisable()
    {
        BaseCameraEvents.OnBaseCameraEnabled -= HandleCameraEnabled;
        BaseCameraEvents.OnBaseCameraDisabled -= HandleCameraDisabled;
    }

    private void HandleCameraEnabled(Camera baseCamera) => baseCamera.Stack.Add(Owner.Require<Camera>());

    private void HandleCameraDisabled(Camera baseCamera) => baseCamera.Stack.Remove(Owner.Require<Camera>());
}

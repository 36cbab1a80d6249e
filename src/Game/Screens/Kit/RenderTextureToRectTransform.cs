using Engine.Graphics;
using Engine.UI;

namespace Screens.Kit;

/// <summary>Shows a camera's live picture in the raw image on its object, pixel for pixel.</summary>
public sealed class RenderTextureToRectTransform : Widget
{
    private const Layers PreviewLayers = Layers.Default | Layers.TransparentFX | Layers.IgnoreRaycast | Layers.Water;

    // From this far off a walker moves a few pixels a second, while the picture costs as much as the whole village.
    private const float OverviewSize = 300;
    private const int OverviewFrames = 10;

    private RenderTarget? _texture;
    private Camera? _camera;

    public Camera? PreviewCamera
    {
        get => _camera.OrNull();
        set => PreviewCameraObject = value?.Owner;
    }

    /// <summary>Carries the preview camera; it is given one if it has none.</summary>
    public SceneObject? PreviewCameraObject
    {
        get => field.OrNull();
        set
        {
            Release();
            field = value;
            ResetPreviewCamera();
        }
    }

    /// <summary>Half the height of the picture, in world units.</summary>
    public float OrthoSize
    {
        get;
        set
        {
            field = value;
            ResetPreviewCamera();
        }
    } = 64;

    public void ResetPreviewCamera()
    {
        if (PreviewCameraObject is not { } holder)
        {
            _camera = null;
            return;
        }

        holder.IsActive = true;
        _camera = holder.Get<Camera>() ?? holder.Add(new Camera { Kind = CameraKind.Preview });
        (_camera.CullingMask, _camera.OrthographicSize, _camera.Priority) = (PreviewLayers, OrthoSize, -10);
        _camera.Background = Color.Black;
        UpdateRect();
    }

    /// <summary>Makes a texture of the rectangle's size on screen, unless it has one of that size already.</summary>
    public void UpdateRect()
    {
        if (PreviewCamera is not { } camera)
        {
            return;
        }

        camera.KeepsPictureFor = camera.OrthographicSize >= OverviewSize ? OverviewFrames : 0;

        // The size at rest, so that an opening animation does not ask for a new texture every frame.
        var pixels = IsActiveAndEnabled ? UiRect.Size * Canvas.Scale : default;
        var (width, height) = ((int)pixels.X, (int)pixels.Y);
        if (pixels.X <= 1 || pixels.Y <= 1)
        {
            Release();
            camera.Enabled = false;
        }
        else if (_texture?.Width != width || _texture.Height != height)
        {
            Release();
            (camera.Target, camera.ShownBy) = (_texture = new RenderTarget(width, height), Owner.Require<RawImage>());
            camera.Enabled = true;
            ApplyRenderTextureToRawImage(Owner.Require<RawImage>());
        }
    }

    public void ApplyRenderTextureToRawImage(RawImage image) => (image.Texture, image.Color) = (_texture, Color.White);

    protected override void OnLateUpdate() => UpdateRect();

    protected override void OnDisable() => Release();

    // A camera without a target would draw over the window, so it is switched off with its texture.
    private void Release()
    {
        if (_texture is null)
        {
            return;
        }

        if (PreviewCamera is { } camera && camera.Target == _texture)
        {
            (camera.Target, camera.ShownBy, camera.Enabled) = (null, null, false);
        }

        Owner.Get<RawImage>()?.Texture = null;
        _texture.Dispose();
        _texture = null;
    }
}

namespace Engine.Graphics;

/// <summary>
/// Looks along +z with y up. Screen points are window pixels from the bottom left; viewport points run from 0 to 1 across the
/// picture, with the distance in front of the camera as z.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private const float NearPlane = 0.3f;
    private const float FarPlane = 300;

    // The projection puts depth between 0 and 1, and the device expects it between -1 and 1.
    private static readonly Matrix4x4 ToSignedDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    private (RenderTarget? Target, float Size, long Frame) _lastPicture;

    /// <summary>The enabled camera tagged as the main one, or else the window's frontmost.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? front = null;
            foreach (var camera in RenderWorld.Current.Cameras)
            {
                if (camera.Owner.Tag == MainTag)
                {
                    return camera;
                }

                if (camera is { IsOverlay: false, Target: null } && (front is null || camera.Priority >= front.Priority))
                {
                    front = camera;
                }
            }

            return front;
        }
    }

    /// <summary>The enabled camera tagged as the main one, and no other.</summary>
    public static Camera? TaggedMain => RenderWorld.Current.Cameras.Find(camera => camera.Owner.Tag == MainTag);

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 360;

    /// <summary>For how many frames a picture in the target is kept. A new target or zoom is always drawn at once.</summary>
    public int KeepsPictureFor { get; set; }

    /// <summary>Draws nothing new into its target while set, once there is a picture there to keep.</summary>
    public bool HoldsPicture { get; set; }

    /// <summary>
    /// Shows the target on the window. While nothing of it can be seen there no picture is drawn, and the first frame that
    /// shows it again draws a new one.
    /// </summary>
    public UI.Widget? ShownBy { get; set; }

    /// <summary>
    /// Set, the camera leaves out what would be drawn over this object on the layers that it stands among, so that a portrait
    /// is never hidden by whoever or whatever passes in front.
    /// </summary>
    public SceneObject? Subject { get; set; }

    /// <summary>The upright angle of view in degrees, for a camera that shows boxes in perspective.</summary>
    public float? FieldOfView { get; init; }

    /// <summary>Which way a perspective camera is turned.</summary>
    public Quaternion Orientation { get; set; } = Quaternion.Identity;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The object layers that are drawn.</summary>
    public Layers CullingMask { get; set; } = Layers.All;

    /// <summary>Of several cameras on the window, the highest is drawn last.</summary>
    public int Priority { get; set; }

    public CameraKind Kind { get; init; }

    /// <summary>Where the picture goes; none for the window.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>An overlay draws only as part of another camera's <see cref="Stack"/>, unlit and without clearing.</summary>
    public bool IsOverlay { get; set; }

    public List<Camera> Stack { get; } = [];

    public List<RenderFeature> Features { get; } = [];

    public bool IsPerspective => FieldOfView is not null;

    public Vector2 PixelSize => Target is null ? Device.ScreenSize : new Vector2(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    public float PixelsPerUnit => PixelSize.Y / (2 * OrthographicSize);

    /// <summary>The part of the world in which flat things are seen.</summary>
    public Rect View
    {
        get
        {
            var centre = Owner.Position;
            Vector2 half = new(OrthographicSize * Aspect, OrthographicSize);
            return new Rect(centre.X - half.X, centre.Y - half.Y, 2 * half.X, 2 * half.Y);
        }
    }

    public Matrix4x4 ViewProjection => FieldOfView is { } degrees
        ? Matrix4x4.CreateTranslation(-Owner.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Orientation))
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(degrees), Aspect, NearPlane, FarPlane)
            * ToSignedDepth
        : Painter.Projection(View);

    public bool Sees(SceneObject sceneObject) => (CullingMask & sceneObject.Layer) != 0;

    public Vector3 WorldToViewport(Vector3 point)
    {
        if (!IsPerspective)
        {
            var view = View;
            return new Vector3((new Vector2(point.X, point.Y) - view.Min) / view.Size, point.Z - Owner.Position.Z);
        }

        var clip = Vector4.Transform(point, ViewProjection);
        var centred = clip.W == 0 ? Vector2.Zero : new Vector2(clip.X, clip.Y) / clip.W;
        return new Vector3((centred + Vector2.One) / 2, clip.W);
    }

    public Vector2 ViewportToWorld(Vector2 point) => View.Min + point * View.Size;

    public Vector2 WorldToScreen(Vector3 point) => WorldToViewport(point).AsVector2() * PixelSize;

    public Vector2 ScreenToWorld(Vector2 point) => ViewportToWorld(ScreenToViewport(point));

    public Vector2 ScreenToViewport(Vector2 point) => point / PixelSize;

    public T? FindFeature<T>()
        where T : RenderFeature => Features.OfType<T>().FirstOrDefault();

    /// <summary>False while the last picture will do or none can be seen; otherwise notes that a new one is being drawn.</summary>
    internal bool TryBeginPicture()
    {
        if (Target is not null && ShownBy.OrNull() is { } widget && UI.Canvas.IsHidden(widget))
        {
            ForgetPicture();
            return false;
        }

        var (target, size, frame) = _lastPicture;
        var isSame = target is not null && target == Target && size == OrthographicSize;
        if (isSame && (HoldsPicture || Clock.Frame - frame < KeepsPictureFor))
        {
            return false;
        }

        _lastPicture = (Target, OrthographicSize, Clock.Frame);
        return true;
    }

    /// <summary>Makes the next frame draw a new picture, whatever is held or kept.</summary>
    public void ForgetPicture() => _lastPicture = default;

    protected override void OnCreate() => Features.ForEach(feature => feature.EnsureCreated());

    protected override void OnEnable() => RenderWorld.Current.Cameras.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Cameras.Remove(this);
}

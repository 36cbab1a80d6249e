using Engine.Graphics;
using Engine.Input;

namespace Engine.UI;

/// <summary>
/// The root of an interface: a rectangle over the whole window, never smaller than <see cref="ReferenceSize"/> in either
/// direction. Its object stays at the origin, so world coordinates below it are canvas units from the window's centre.
/// Later siblings are drawn over earlier ones.
/// </summary>
public sealed class Canvas : ScreenRenderer, IPointerRaycaster
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    private const int AboveTheWorld = 1000;

    private readonly List<Afterimage> _afterimages = [];
    private int _laidOutVersion = -1;

    /// <summary>Window pixels to a canvas unit.</summary>
    public static float Scale =>
        MathF.Max(0.01f, MathF.Min(Device.ScreenSize.X / ReferenceSize.X, Device.ScreenSize.Y / ReferenceSize.Y));

    public static Vector2 Size => Device.ScreenSize / Scale;

    public static Matrix3x2 ToScreen => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Device.ScreenSize / 2);

    public int Priority => AboveTheWorld + Order;

    public static Vector2 FromScreen(Vector2 screenPoint) => (screenPoint - (Device.ScreenSize / 2)) / Scale;

    public void InvalidateLayout() => _laidOutVersion = -1;

    /// <summary>
    /// Whether nothing of the widget can be seen on the window: it is not drawn, it is drawn wholly transparent or off the
    /// window, or an opaque picture of a canvas in front of its own covers all of it (of a round image, its ellipse).
    /// </summary>
    public static bool IsHidden(Widget widget)
    {
        if (!widget.IsActiveAndEnabled || widget.Owner.GetInParent<Canvas>() is not { IsActiveAndEnabled: true } own)
        {
            return true;
        }

        for (var node = widget.Owner; node is not null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is { Enabled: true, Alpha: <= 0 })
            {
                return true;
            }
        }

        var (area, isRound) = (widget.UiRect.ScreenRect, widget is RawImage { IsRound: true });
        var window = new Rect(Vector2.Zero, Device.ScreenSize);
        if (!area.Overlaps(window))
        {
            return true;
        }

        // Only what is on the window needs hiding; an ellipse is not cut so.
        area = isRound ? area : area.Intersect(window);

        foreach (var renderer in RenderWorld.Current.ScreenRenderers)
        {
            if (renderer is Canvas { IsActiveAndEnabled: true } front && front.Order > own.Order
                && CanvasWalk.Hides(front.Owner, area, isRound, ToScreen, Color.White))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The largest rectangle of the window, in whole pixels, that one opaque picture of a canvas covers wholly; empty where
    /// none does. Canvases are drawn over every camera of the window, so what it covers of theirs never shows.
    /// </summary>
    public static Rect OpaqueArea()
    {
        var largest = default(Rect);
        foreach (var renderer in RenderWorld.Current.ScreenRenderers)
        {
            if (renderer is Canvas { IsActiveAndEnabled: true } canvas)
            {
                CanvasWalk.FindOpaqueArea(canvas.Owner, ToScreen, Color.White, ref largest);
            }
        }

        var window = new Rect(Vector2.Zero, Device.ScreenSize);
        var (min, max) = (Vector2.Max(largest.Min, window.Min), Vector2.Min(largest.Max, window.Max));
        var inWhole = Rect.FromMinMax(
            new(MathF.Ceiling(min.X), MathF.Ceiling(min.Y)), new(MathF.Floor(max.X), MathF.Floor(max.Y)));
        return inWhole.IsEmpty ? default : inWhole;
    }

    /// <summary>Goes on showing an object that is about to be destroyed, fading, although it is no longer there.</summary>
    public void LeaveAfterimage(SceneObject leaving, float seconds) => _afterimages.Add(new Afterimage(leaving, seconds));

    public SceneObject? Raycast(Vector2 screenPoint)
    {
        LayOutIfNeeded();
        return CanvasWalk.Pick(Owner, FromScreen(screenPoint));
    }

    public override void Draw(DrawList list)
    {
        CanvasWalk.Draw(Owner, list, ToScreen, Color.White);
        foreach (var afterimage in _afterimages)
        {
            afterimage.Draw(list);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FitWindow();
        PointerRouter.Current.Add(this);
        Runtime.Service<LayoutSystem>().Canvases.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PointerRouter.Current.Remove(this);
        Runtime.Service<LayoutSystem>().Canvases.Remove(this);
    }

    protected override void OnUpdate()
    {
        FitWindow();
        _afterimages.RemoveAll(static afterimage => afterimage.HasFaded);
    }

    private void FitWindow()
    {
        if (Owner.Rect().SizeDelta != Size)
        {
            Owner.Rect().SizeDelta = Size;
            InvalidateLayout();
        }
    }

    private void LayOutIfNeeded()
    {
        FitWindow();
        if (_laidOutVersion != Owner.HierarchyVersion)
        {
            Owner.Rect().LayOutNow();
            _laidOutVersion = Owner.HierarchyVersion;
        }
    }

    private sealed class LayoutSystem : IFrameSystem
    {
        public List<Canvas> Canvases { get; } = [];

        public FramePhase Phase => FramePhase.Layout;

        public void Step() => Canvases.ForEach(static canvas => canvas.LayOutIfNeeded());
    }
}

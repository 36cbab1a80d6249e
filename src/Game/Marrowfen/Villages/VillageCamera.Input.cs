using CheatsMenu;
using Engine.Input;
using Marrowfen.UI;

namespace Marrowfen.Villages;

// Dragging, gliding and the wheel. Presses that hit nothing come here, and placed objects pass their drags on.
public sealed partial class VillageCamera : IPointerDownHandler, IDragHandler
{
    private const int MaxLastTouches = 10;
    private const float FrictionPerFrame = 0.9f;
    private const float RestingSpeed = 0.001f;
    private const float DefaultPinchCoef = 0.42f;

    private readonly Queue<Vector2> _lastCameraPositions = new(MaxLastTouches);
    private bool _isDragging;

    /// <summary>World units per frame; zero when the view is not gliding.</summary>
    private Vector2 _glideVelocity;

    /// <summary>The wheel stands in for a pinch: one notch is the fingers spreading by this many pixels.</summary>
    public float PinchPixelsPerNotch { get; init; } = 60;

    /// <summary>World units of zoom for each pixel of pinch.</summary>
    internal static float PinchCoef => Runtime.Service<Pinch>().Coef;

    [Cheat("Set Pinch Coef", "Camera")]
    public static void SetPinchCoef(float pinchCoef) => Runtime.Service<Pinch>().Coef = pinchCoef;

    public void OnPointerDown(PointerEvent pointer)
    {
        _glideVelocity = Vector2.Zero;
        GodPowersPanel.Existing?.Hide();
        Village.Instance?.SelectionManager.SetSelected(null);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        _isDragging = true;
        Village.Instance?.SelectionManager.SetSelected(null);
    }

    public void OnDrag(PointerEvent pointer) => Centre -= pointer.Delta / Camera.PixelsPerUnit;

    public void OnEndDrag(PointerEvent pointer)
    {
        _glideVelocity = _lastCameraPositions.Count < 2
            ? Vector2.Zero
            : (_lastCameraPositions.Last() - _lastCameraPositions.Peek()) / (_lastCameraPositions.Count - 1);
        _lastCameraPositions.Clear();
        _isDragging = false;
    }

    protected override void OnEnable() => PointerRouter.Current.Fallback = Owner;

    protected override void OnUpdate()
    {
        if (Controls.Wheel != 0 && !IsPointerOverInterface())
        {
            OnScrollWheel(Controls.Wheel);
        }
    }

    /// <summary>Zooms at once, within the limits; a zoom tween that is running goes on.</summary>
    private void OnScrollWheel(float notches)
    {
        var size = Camera.OrthographicSize - (notches * PinchPixelsPerNotch * PinchCoef);
        Camera.OrthographicSize = Math.Clamp(size, OrthoMin, OrthoMax);
    }

    // There the wheel scrolls a list, and the island must not zoom along behind it.
    private static bool IsPointerOverInterface() =>
        PointerRouter.Current.Pick(Controls.PointerPosition)?.GetInParent<Engine.UI.ScrollView>() is not null;

    private void RecordDragOrGlide()
    {
        if (_isDragging)
        {
            if (_lastCameraPositions.Count == MaxLastTouches)
            {
                _lastCameraPositions.Dequeue();
            }

            _lastCameraPositions.Enqueue(Centre);
        }
        else if (_glideVelocity.Length() > RestingSpeed)
        {
            Centre += _glideVelocity;
            _glideVelocity *= FrictionPerFrame;
        }
    }

    /// <summary>Shared by the cameras of all villages, until the game is closed.</summary>
    private sealed class Pinch
    {
        public float Coef { get; set; } = DefaultPinchCoef;
    }
}

using Engine.Graphics;

namespace Corvel.CameraTools;

/// <summary>
/// Announces a base camera to every <see cref="AutoStackOverlayCamera"/>, and keeps its stack in order of depth.
/// </summary>
public sealed class BaseCameraEvents : Component
{
    public static event Action<Camera>? OnBaseCameraCreated;

    public static event Action<Camera>? OnBaseCameraEnabled;

    public static event Action<Camera>? OnBaseCameraDisabled;

    /// <summary>The deepest overlay is drawn first.</summary>
    public void SortStack() => Owner.Get<Camera>()?.Stack.Sort((a, b) => DepthOf(b).CompareTo(DepthOf(a)));

    protected override void OnStart() => Announce(OnBaseCameraCreated);

    protected override void OnEnable() => Announce(OnBaseCameraEnabled);

    protected override void OnDisable() => Announce(OnBaseCameraDisabled);

    private static int DepthOf(Camera overlay) => overlay.Owner.Get<AutoStackOverlayCamera>()?.Depth ?? 0;

    private void Announce(Action<Camera>? listeners)
    {
        if (Owner.Get<Camera>() is { } camera)
        {
            listeners?.Invoke(camera);
            SortStack();
        }
    }
}

namespace Engine.Input;

/// <summary>What the player is doing this frame. Screen points are pixels from the window's bottom left corner.</summary>
public static class Controls
{
    /// <summary>Where a host, or a test, reports what happened since the last frame.</summary>
    public static ControlState Feed => Runtime.Service<ControlState>();

    public static Vector2 PointerPosition => Feed.PointerPosition;

    /// <summary>Notches turned this frame; away from the player is positive.</summary>
    public static float Wheel => Feed.Wheel;

    public static string TypedText => Feed.TypedText;

    /// <summary>The keys that went down or repeated this frame, in order.</summary>
    public static IReadOnlyList<Key> KeyStrokes => Feed.KeyStrokes;

    public static bool IsHeld(Key key) => Feed.IsHeld(key);

    /// <summary>True in the frame the key went down, and not for its repeats.</summary>
    public static bool WasPressed(Key key) => Feed.WasPressed(key);

    /// <summary>Calls the handler whenever the key goes down. A handler that is bound twice is called once.</summary>
    public static void Bind(Key key, Action handler) => Feed.Bind(key, handler);

    public static void Unbind(Key key, Action handler) => Feed.Unbind(key, handler);
}

namespace Engine.Input;

/// <param name="Position">Where the pointer is, in screen pixels.</param>
/// <param name="Delta">How far it has moved since the last event of this drag.</param>
/// <param name="PressPosition">Where the button went down.</param>
/// <param name="Target">The object that was hit, which may lie below the handler's own.</param>
/// <param name="HasDragged">Whether this press has moved far enough to count as a drag.</param>
/// <param name="IsCancelled">
/// The press was taken from the pointer before its release, as by a window opening over it: nothing was aimed at.
/// </param>
public readonly record struct PointerEvent(
    Vector2 Position, Vector2 Delta, Vector2 PressPosition, SceneObject? Target, bool HasDragged, bool IsCancelled = false);

namespace Engine.UI;

/// <summary>A component that lives on a rectangle of a canvas.</summary>
public abstract class Widget : Component
{
    public UiRect UiRect => field ??= Owner.Rect();

    /// <summary>Whether the pointer stops at this rectangle instead of reaching what lies behind it.</summary>
    public bool CatchesPointer { get; set; }

    protected override void OnCreate() => _ = UiRect;

    protected void SetAndRelayout<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            if (IsCreated)
            {
                UiRect.InvalidateLayout();
            }
        }
    }
}

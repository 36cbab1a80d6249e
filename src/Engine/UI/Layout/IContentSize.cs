namespace Engine.UI;

/// <summary>A component that knows how much room its content wants. Widths are settled before any height is asked for.</summary>
public interface IContentSize
{
    float ContentSize(Axis axis);
}

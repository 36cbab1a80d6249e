namespace Engine.UI;

/// <summary>Where a rectangle's width or height comes from.</summary>
public enum Sizing
{
    /// <summary>Its own anchors and size.</summary>
    Fixed,

    /// <summary>The text or the layout on its object.</summary>
    Hug,

    /// <summary>The room that its parent's layout has to spare.</summary>
    Fill,
}

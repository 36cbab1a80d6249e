namespace Engine.Graphics;

/// <summary>The first key of the drawing order, from back to front.</summary>
public enum SortingLayer
{
    Backdrop = -2,
    Ground = -1,
    Default = 0,
    Foreground = 1,

    /// <summary>From here on nothing is darkened by the lighting.</summary>
    Unlit = 2,
    Interface = 3,
}

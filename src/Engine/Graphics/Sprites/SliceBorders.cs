namespace Engine.Graphics;

/// <summary>The widths, in units, of the edges of a sprite that keep their size when it is stretched.</summary>
public readonly record struct SliceBorders(float Left, float Top, float Right, float Bottom);

namespace Engine.Tiles;

/// <summary>A column and row of a <see cref="Tilemap"/>, counted from its bottom-left corner.</summary>
public readonly record struct Cell(int X, int Y);

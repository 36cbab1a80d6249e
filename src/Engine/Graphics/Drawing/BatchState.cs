namespace Engine.Graphics;

/// <summary>What two shapes must have in common to be drawn by one call.</summary>
/// <param name="Material">None for the plain textured shader.</param>
/// <param name="Clip">In the coordinates of the vertices.</param>
public readonly record struct BatchState(Texture Texture, Material? Material, BlendMode Blend, Rect? Clip);

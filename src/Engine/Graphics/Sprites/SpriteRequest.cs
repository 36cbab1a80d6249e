namespace Engine.Graphics;

/// <param name="Scale">Pixels to a unit.</param>
/// <param name="Trimmed">False for a sprite under a mesh, whose triangles may reach into the transparent margin.</param>
internal readonly record struct SpriteRequest(Sprite Sprite, float Scale, bool Trimmed);

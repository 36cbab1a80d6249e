namespace Engine.Skeletons;

/// <summary>A bone at rest, placed in its parent's space. Parents come first in a rig; a root's parent is -1.</summary>
public sealed record BoneDefinition(string Name, int Parent, Vector2 Position, float Rotation);

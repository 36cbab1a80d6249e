/*
 * Holds one node's state as read, unchanged by later refreshes.
 */
namespace Engine.Pathfinding;

public readonly record struct PathNode(Vector2 Centre, bool IsWalkable, int Tag);

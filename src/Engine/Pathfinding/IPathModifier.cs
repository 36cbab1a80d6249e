namespace Engine.Pathfinding;

/// <summary>A component beside a <see cref="PathSeeker"/> that reshapes every route found for it.</summary>
public interface IPathModifier
{
    /// <summary>Lower numbers run first.</summary>
    int Order { get; }

    void Apply(Route route);
}

using Marrowfen.InteractiveObjects.Components;
using Orvane.Utilities;

namespace Content.Objects;

/// <summary>Where a worker stands, from the object's own position, and which way they face.</summary>
public readonly record struct StandPoint(float X, float Y, Direction Facing)
{
    /// <summary>Enough that a point is clear of the cells that a footprint blocks.</summary>
    private const float Clearance = 26;

    /// <summary>Four points about the front of an oval, facing in.</summary>
    public static StandPoint[] Around(Vector2 size)
    {
        var (x, y) = (size.X / 2 + Clearance, size.Y / 2 + Clearance);
        return
        [
            new(-x, -6, Direction.SouthEast),
            new(x, -6, Direction.SouthWest),
            new(-x * 0.6f, -y * 0.9f, Direction.NorthEast),
            new(x * 0.6f, -y * 0.9f, Direction.NorthWest),
        ];
    }

    public SceneObject Build() => new SceneObject("StandPoint").At(X, Y).With(new InteractionPoint { Direction = Facing });
}

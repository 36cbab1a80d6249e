using Content.Islands;

namespace Content.Scenery;

/// <summary>A prop standing somewhere in the world. It is never mirrored: the light always comes from the upper left.</summary>
public sealed record Placement(Prop Prop, Vector2 Position, float Scale = 1)
{
    public Site Footprint => new(Position.X, Position.Y, Prop.Radius * Scale);

    public Rect Bounds { get; } = Prop.Bounds.Transform(Matrix3x2.CreateScale(Scale)).Offset(Position);

    public SceneObject Build() => new SceneObject(Prop.Sprite.Name).At(Position).With(new PropRenderer([this]));
}

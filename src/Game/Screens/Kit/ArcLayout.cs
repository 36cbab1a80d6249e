namespace Screens.Kit;

/// <summary>Spreads its children along an arc when asked to. Angles are degrees counter-clockwise from the right.</summary>
public sealed class ArcLayout : Component
{
    public int ArcDegrees { get; init; } = 180;

    public float Radius { get; init; } = 5;

    /// <summary>The direction of the arc's middle.</summary>
    public float AngleOffset { get; init; }

    public Vector2 Scale { get; init; } = Vector2.One;

    public static Vector2 CalculatePositionOnArc(float radius, float angleDegrees) => Maths.Heading(angleDegrees) * radius;

    public void PositionChildren()
    {
        var step = (float)ArcDegrees / Math.Max(1, Owner.Children.Count - 1);
        foreach (var (index, child) in Owner.Children.Index())
        {
            child.At(CalculatePositionOnArc(Radius, AngleOffset - (ArcDegrees / 2f) + (index * step)) * Scale);
        }
    }
}

namespace SunShaftsDemo;

/// <summary>
/// A closed loop through the children of its object. It is measured once; moving a waypoint later only bends it.
/// </summary>
public sealed class PointsPathAdapter : Component
{
    private readonly List<(SceneObject Point, float Distance)> _stops = [];

    public float TotalLength { get; private set; }

    public Vector3 GetPointAtDistance(float distance)
    {
        distance = distance > TotalLength ? distance % TotalLength : distance;

        // At exactly the total length no stop lies ahead, and the first leg, overshot, gives the second waypoint.
        var ahead = 0;
        while (ahead < _stops.Count && _stops[ahead].Distance <= distance)
        {
            ahead++;
        }

        var leg = ahead == _stops.Count ? 1 : Math.Max(1, ahead);
        var (from, to) = (_stops[leg - 1], _stops[leg]);
        return Vector3.Lerp(from.Point.Position, to.Point.Position, Maths.InverseLerp(from.Distance, to.Distance, distance));
    }

    protected override void OnCreate()
    {
        var previous = Owner.Children[0];
        foreach (var point in Owner.Children.Append(previous))
        {
            TotalLength += Vector3.Distance(previous.Position, point.Position);
            _stops.Add((point, TotalLength));
            previous = point;
        }
    }
}

namespace Marrowfen.InteractiveObjects.Components;

/// <summary>Spreads those who come to an object over its stand points.</summary>
public sealed class InteractionPointManager : Component
{
    /// <summary>The points that are active below it when the manager is created are used.</summary>
    public SceneObject? InteractionPointsRoot { get; init; }

    public IReadOnlyList<InteractionPoint> Points { get; private set; } = [];

    /// <summary>Reserves the nearest free point. When all are taken the nearest of them is shared, without holding it.</summary>
    public InteractionPoint? ReserveInteractionPoint(SceneObject reservingObject)
    {
        var point = Points.MinBy(each => (each.IsReserved, Vector3.Distance(each.WorldPosition, reservingObject.Position)));
        point?.TryReserve(reservingObject);
        return point;
    }

    public int GetNumReservedInteractionPoints() => Points.Count(point => point.IsReserved);

    protected override void OnCreate() => Points = InteractionPointsRoot?.GetAllInChildren<InteractionPoint>() ?? [];
}

using Engine.Input;
using Engine.Physics;
using Marrowfen.Peeps;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Villages;

namespace Harness;

// Carrying villagers about with the mouse. Only the panning of the view is a short cut.
public sealed partial class Playtest
{
    private const float AimTolerance = 3;
    private const int AimAttempts = 30;
    private const int SamplesAcross = 9;

    /// <summary>Drops the villager on a placed object or another villager, at a spot where nothing else is in the way.</summary>
    public void DragOnto(Peep villager, Component target)
    {
        PickUp(villager);
        PutDown(villager, () => ClearSpotOn(target.Owner, point => FirstHitAt(point, villager)) ?? target.Owner.PositionXY);
    }

    public void DragOnto(Peep villager, string objectId) =>
        DragOnto(villager, Village.Objects.GetObject(objectId) ?? throw Failure($"There is no object \"{objectId}\"."));

    /// <summary>Clicks a placed object, at a spot where nothing else is in the way.</summary>
    public void ClickOn(string objectId)
    {
        var placed = Village.Objects.GetObject(objectId) ?? throw Failure($"There is no object \"{objectId}\".");
        Vector2? spot = null;
        RunUntil(() => (spot = GripOn(placed)) is not null, seconds: 30, $"a clear view of {objectId}");
        ClickAt(spot!.Value);
    }

    public void DragTo(Peep villager, Vector2 worldPoint)
    {
        PickUp(villager);
        PutDown(villager, worldPoint);
    }

    /// <summary>
    /// Leaves the villager dangling from the pointer. Waits for it to come out if it is hidden, or behind somebody or the
    /// interface.
    /// </summary>
    public void PickUp(Peep villager)
    {
        // The villager or the view may move between the aim and the press.
        for (var attempt = 0; attempt < AimAttempts; attempt++)
        {
            Vector2? grip = null;
            RunUntil(() => (grip = GripOn(villager)) is not null, seconds: 30, $"a clear view of {villager.DisplayName}");
            PressAt(grip!.Value);
            MovePointer(grip.Value + new Vector2(0, 30));
            Step();
            if (villager.Draggable.IsDragging)
            {
                return;
            }

            Release();
            if (TopScreen is not null)
            {
                break;
            }
        }

        throw Failure($"{villager.DisplayName} cannot be picked up.");
    }

    /// <summary>Holds the pointer down on the villager without moving it, so that the press is not yet a drag.</summary>
    public void PressOn(Peep villager)
    {
        Vector2? grip = null;
        RunUntil(() => (grip = GripOn(villager)) is not null, seconds: 30, $"a clear view of {villager.DisplayName}");
        PressAt(grip!.Value);
    }

    public void PutDown(Peep villager, Vector2 worldPoint) => PutDown(villager, () => worldPoint);

    /// <summary>The id of the villager's behaviour; empty when it has none.</summary>
    public static string Doing(Peep villager) => (villager.BehaviourRunner.ActiveBehaviour as PeepBehaviour)?.ID ?? "";

    /// <summary>Of the points of the thing's collider at which it is what gets hit, the one nearest to its middle.</summary>
    private static Vector2? ClearSpotOn(SceneObject thing, Func<Vector2, SceneObject?> hitAt)
    {
        var bounds = thing.Require<Collider>().Bounds;
        return Enumerable.Range(0, SamplesAcross * SamplesAcross)
            .Select(index => new Vector2((index % SamplesAcross) + 0.5f, (index / SamplesAcross) + 0.5f))
            .Select(sample => bounds.Min + (bounds.Size * sample / SamplesAcross))
            .OrderBy(point => Vector2.Distance(point, bounds.Center))
            .Where(point => hitAt(point) == thing)
            .Cast<Vector2?>()
            .FirstOrDefault();
    }

    private SceneObject? FirstHitAt(Vector2 point, Peep held) =>
        Village.VillageCamera.RaycastAll(point.WithZ(0)).Find(hit => hit.Owner != held.Owner)?.Owner;

    private Vector2? GripOn(Component thing)
    {
        LookAt(thing.Owner.PositionXY);
        return ClearSpotOn(thing.Owner, point => PointerRouter.Current.Pick(ScreenPointOf(point.WithZ(0)))) is { } spot
            ? ScreenPointOf(spot.WithZ(0))
            : null;
    }

    /// <summary>The target may be walking and the view zooming, so the aim is corrected until it holds.</summary>
    private void PutDown(Peep villager, Func<Vector2> aim)
    {
        // Near the edge of the world the view is pulled back after a look, so it is given a frame to come to rest.
        LookAt(aim());
        Step();
        for (var attempt = 0; attempt < AimAttempts; attempt++)
        {
            var point = aim();
            MovePointer(ScreenPointOf(point.WithZ(0) - villager.Draggable.DragOffset));
            if (Vector2.Distance(villager.Draggable.LastDraggedPosition.XY(), aim()) <= AimTolerance)
            {
                break;
            }
        }

        Release();
    }

    public void LookAt(Vector2 worldPoint)
    {
        Village.VillageCamera.ClearFollowedEntity();
        Village.VillageCamera.WarpTo(worldPoint.WithZ(0));
    }
}

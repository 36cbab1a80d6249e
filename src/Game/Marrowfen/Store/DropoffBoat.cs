using Engine.Physics;
using Marrowfen.Peeps.Behaviours;

namespace Marrowfen.Store;

/// <summary>Stages the arrival of bought villagers. They belong to the village already, so nothing of a trip is saved.</summary>
public sealed class DropoffBoat : Component
{
    private const float CameraSize = 400;
    private const float ArrivalDistanceSquared = 32;

    /// <summary>World units. Nearer than this, the boat is where it is going and has no way to head.</summary>
    private const float MinDistance = 0.00001f;

    private readonly List<List<Peep>> _waiting = [];
    private List<Peep> _passengers = [];

    /// <summary>By passenger. Those who find none ride at the boat's origin.</summary>
    public required IReadOnlyList<Seat> Seats { get; init; }

    /// <summary>Off shore, where a trip begins and ends.</summary>
    public required Vector2 Source { get; init; }

    public required Vector2 Destination { get; init; }

    /// <summary>Holds the passengers of later trips.</summary>
    public required SceneObject TempHide { get; init; }

    /// <summary>World units a second.</summary>
    public float Speed { get; init; } = 20;

    /// <summary>What is seen of the boat; hidden between trips.</summary>
    public required SceneObject Boat { get; init; }

    /// <summary>What a passenger does on stepping ashore.</summary>
    public required PeepBehaviour PeepBehavior { get; init; }

    /// <summary>What a passenger does on board. It must not end by itself.</summary>
    public required PeepBehaviour WaitBehavior { get; init; }

    public bool IsActive { get; private set; }

    /// <summary>Those on board and those who wait for a later trip.</summary>
    public int GetVillagerCount() => _passengers.Count(villager => villager.IsAboard) + _waiting.Sum(batch => batch.Count);

    /// <summary>Brings the villagers ashore; during a trip they wait out of sight for one of their own.</summary>
    /// <remarks>A batch handed over again while it waits goes to the back of the line.</remarks>
    public void Setup(List<Peep> villagers)
    {
        _waiting.Remove(villagers);
        if (!IsActive)
        {
            StartRoutine(Trip(villagers));
            return;
        }

        Log.Info("DropoffBoat: already active so queueing...");
        _waiting.Add(villagers);
        foreach (var villager in villagers)
        {
            Hold(villager, TempHide);
            villager.Owner.IsActive = false;
        }
    }

    protected override void OnCreate() => Boat.IsActive = false;

    // A passenger who could be picked up would be put down on the island and still sail off with the boat.
    private static void SetAboard(Peep villager, bool isAboard)
    {
        villager.IsAboard = isAboard;
        villager.Owner.Require<Collider>().Enabled = !isAboard;
    }

    private IEnumerable<Wait> Trip(List<Peep> villagers)
    {
        IsActive = Boat.IsActive = true;
        _passengers = villagers;
        Owner.PositionXY = Source;
        foreach (var (index, villager) in villagers.Where(villager => villager.IsAlive()).Index())
        {
            Board(villager, Seats.ElementAtOrDefault(index));
        }

        Village.Current.SelectionManager.SetSelected(null);
        Village.Current.VillageCamera.PanAndZoomTo(Destination.WithZ(0), CameraSize, 0);
        yield return Wait.Seconds(1);
        yield return Wait.For(Sail(Destination, glides: true));
        foreach (var villager in villagers.Where(villager => villager.IsAlive()))
        {
            yield return Wait.For(StepAshore(villager));
        }

        yield return Wait.Seconds(1);
        yield return Wait.For(Sail(Source, glides: false));
        IsActive = Boat.IsActive = false;
        if (_waiting is [var next, ..])
        {
            Setup(next);
        }
    }

    private IEnumerable<Wait> Sail(Vector2 target, bool glides)
    {
        // It sails on while the offset it had before its latest move is long, so it moves once more after coming near.
        var offset = target - Owner.PositionXY;
        while (offset.LengthSquared() > ArrivalDistanceSquared)
        {
            offset = target - Owner.PositionXY;
            var distance = offset.Length();
            var step = (glides ? Math.Min(Speed, distance) : Speed) * Clock.Delta;
            Owner.PositionXY += distance > MinDistance ? offset * Math.Min(step / distance, 1) : Vector2.Zero;
            yield return Wait.Frame;
        }
    }

    private void Hold(Peep villager, SceneObject holder)
    {
        villager.Owner.SetParent(holder);
        villager.Owner.LocalPosition = Vector3.Zero;
        villager.InteractionController.StartBehaviour(WaitBehavior);
        SetAboard(villager, true);
    }

    private void Board(Peep villager, Seat? seat)
    {
        villager.Owner.IsActive = true;
        Hold(villager, seat?.Holder ?? Owner);
        villager.AnimationController?.SetSortingOrder(seat?.Order ?? 0);
    }

    private IEnumerable<Wait> StepAshore(Peep villager)
    {
        villager.Owner.SetParent(Village.Current.PeepMaker.PeepRoot, keepWorldPlacement: true);
        (villager.Owner.LocalRotation, villager.Owner.LocalScale) = (0, Vector2.One);
        villager.AnimationController?.SetSortingOrder(0);
        SetAboard(villager, false);
        yield return Wait.Frame;
        villager.OrNull()?.InteractionController.StartBehaviour(PeepBehavior);
    }

    /// <param name="Holder">Where the passenger stands.</param>
    /// <param name="Order">The passenger's sorting order among the boat's pictures.</param>
    public sealed record Seat(SceneObject Holder, int Order);
}

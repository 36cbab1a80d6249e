using Content.Behaviours;
using Content.Villagers;
using Engine.Graphics;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Store;

namespace Content.Islands;

/// <summary>The route of an isle's drop-off boat.</summary>
/// <param name="Offing">Out at sea, where it appears; some 600 units from its berth is just off screen.</param>
/// <param name="Berth">Where it stops, in the shallows or right beside walkable ground.</param>
/// <param name="Shore">Where the passengers gather on land.</param>
public sealed record BoatLanding(Vector2 Offing, Vector2 Berth, Vector2 Shore)
{
    private const float Speed = 130;
    private const float HullScale = 1.3f;

    // Three along the near side, then three behind them.
    private static readonly Vector2[] SeatPlaces =
        [new(4, 12), new(60, 14), new(-54, 14), new(32, 26), new(-26, 26), new(-84, 30)];

    private static PeepBehaviour Aboard => VillagerBehaviours.ForAnyAge("Boat-Aboard", steps => steps.Loop(trip => trip
        .Play(Clips.Wave, 1.6f, "Aboard", extra: 1.5f).Play(Clips.LookAround, 1.5f, extra: 1)));

    public SceneObject Build(string villageId)
    {
        DropoffBoat.Seat[] seats =
            [.. SeatPlaces.Select((place, index) => new DropoffBoat.Seat(new SceneObject("Seat").At(place), index < 3 ? 2 : 1))];
        SceneObject[] pictures = [Picture("props/boat", order: 0), Picture("props/boat-hull", order: 3)];
        var boat = new SceneObject("Boat").With(new SortingGroup(), new Afloat(pictures, Berth.X < Offing.X))
            .WithChildren([.. pictures, .. seats.Select(seat => seat.Holder)]);
        var waiting = new SceneObject("Waiting") { IsActive = false };
        return new SceneObject("DropoffBoat").At(Offing).WithChildren(boat, waiting).With(new DropoffBoat
        {
            Seats = seats,
            Source = Offing,
            Destination = Berth,
            Speed = Speed,
            Boat = boat,
            TempHide = waiting,
            WaitBehavior = Aboard,
            PeepBehavior = Ashore(villageId),
        });
    }

    private static SceneObject Picture(string sprite, int order) =>
        new SceneObject(sprite) { LocalScale = new(HullScale) }.With(new SpriteRenderer(sprite) { Order = order });

    private PeepBehaviour Ashore(string villageId)
    {
        var spots = Enumerable.Range(-3, 7).Select(step => Shore + new Vector2(step * 30, step % 2 * 14));
        return VillagerBehaviours.ForAnyAge(
            $"Boat-Ashore-{villageId}", steps => steps.WalkToSpot(spots, "Ashore").Play(Clips.Cheer, 2, extra: 1));
    }

    /// <summary>Rocks the boat on the swell, and turns its pictures, which face east, the way it is going.</summary>
    private sealed class Afloat(SceneObject[] pictures, bool arrivesWestward) : Component
    {
        private float _lastX;

        protected override void OnEnable() => Face(arrivesWestward);

        protected override void OnLateUpdate()
        {
            var moved = Owner.Position.X - _lastX;
            if (Math.Abs(moved) is > 0.01f and < Speed)
            {
                Face(west: moved < 0);
            }

            _lastX = Owner.Position.X;
            Owner.LocalPosition = new(0, 3 * MathF.Sin(Clock.Time * 2.1f), 0);
            Owner.LocalRotation = 2 * MathF.Sin(Clock.Time * 1.6f);
        }

        private void Face(bool west) => Array.ForEach(pictures, picture => picture.Require<SpriteRenderer>().FlipX = west);
    }
}

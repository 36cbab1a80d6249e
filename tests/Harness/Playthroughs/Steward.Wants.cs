using Content.Objects;
using Content.Objects.Kinds;
using Content.Puzzles;
using Content.Puzzles.Wants;
using Marrowfen.Peeps;
using Orvane.Utilities;

namespace Harness.Playthroughs;

// Reading what a puzzle piece asks for, and doing it.
public sealed partial class Steward
{
    /// <summary>Where the headdresses have been found, so that a wearer who is gone can be replaced.</summary>
    private readonly Dictionary<Headdress, HeaddressStand> _stands = [];

    /// <summary>Builds it if it is a site, and meets its wants in order, up to and including <paramref name="upTo"/>.</summary>
    public void Satisfy(PlacedObject piece, string? upTo = null)
    {
        if (piece is BuildingSite site)
        {
            Build(site);
        }

        foreach (var want in piece.Wants)
        {
            Meet(piece, want);
            if (want.Name == upTo)
            {
                break;
            }
        }

        game.RunFor(1);
    }

    /// <summary>Whoever wears the stand's headdress, which somebody worthy puts on first if nobody does.</summary>
    public Peep? Crown(HeaddressStand stand)
    {
        _stands[stand.Headdress] = stand;
        Send(() => Trained(stand.Trades[^1], Rank.Adept), stand.ID, until: () => Wearer(stand.Headdress) is not null);
        return Wearer(stand.Headdress);
    }

    /// <summary>Watches the sky until the hour is within one of the ranges, with time to spare.</summary>
    public void WaitFor(IReadOnlyList<TimeRange> hours) => game.RunUntil(
        () => hours.Count == 0 || hours.Any(range => range.IsTimeInRange(Hour()) && range.IsTimeInRange(Hour() + 1)),
        game.Village.GameSettings.Time.RealWorldSecondsPerDayCycle + 1);

    private double Hour() => game.Village.GetDayCycleDay() % 1 * 24;

    private Peep? Wearer(Headdress headdress) => Living.Find(
        villager => headdress == Headdress.Chief ? villager.HealthStatus.Headdress : villager.HealthStatus.Headdress2);

    private void Meet(PlacedObject piece, Want want)
    {
        // Asked anew each time, since the variables of one launch are not those of the next.
        bool IsMet() => want.Met(piece).Evaluate();
        switch (want)
        {
            case Delivery delivery:
                Deliver(delivery.Item.Id, IsMet);
                break;
            case Omen omen:
                Until($"cast {omen.Power} on {piece.ID}", IsMet, () =>
                {
                    // A try that was interrupted leaves the power in hand.
                    if (game.CanClick("Cancel"))
                    {
                        game.Click("Cancel");
                        game.RunFor(1);
                    }

                    game.UsePower(omen.Power, () => piece.At.WithZ(0));
                    game.TryRunUntil(IsMet, seconds: 10);
                });
                break;
            case JointEffort:
                Until($"heave at {piece.ID}", IsMet, () =>
                {
                    Fit.Take(3).ToList().ForEach(villager => game.DragOnto(villager, piece.ID));
                    game.TryRunUntil(IsMet, seconds: 20);
                });
                break;
            case Fetch { OnceADay: true } daily:
                Until($"see to {piece.ID} daily", IsMet, () => FetchOnce(piece, daily, IsMet));
                break;
            case Deed deed:
                Send(() => Prepared(deed), deed is Flame ? "TorchRack" : piece.ID, IsMet);
                break;
        }
    }

    private void FetchOnce(PlacedObject piece, Fetch daily, Func<bool> isMet)
    {
        if (Prepared(daily) is { } villager)
        {
            game.DragOnto(villager, piece.ID);
            Watch(villager, isMet);
        }

        if (!isMet())
        {
            StayAway(UsualAbsence);
        }
    }

    /// <summary>The right villager, at the right hour, in a tribe that knows enough.</summary>
    private Peep? Prepared(Deed deed)
    {
        if (deed.Tech is var (tech, techLevel))
        {
            Learn(tech, techLevel);
        }

        Nurse();
        var villager = deed.Wearing != Headdress.None ? Crown(_stands[deed.Wearing])
            : deed.Skill is var (skill, level) ? Trained(skill, level)
            : Anyone();
        WaitFor(deed is Haul { Appears.Count: > 0 } haul ? haul.Appears : deed.During);
        game.RunFor(0.5);
        ClearTheView();
        return Fit.Contains(villager!) ? villager : null;
    }
}

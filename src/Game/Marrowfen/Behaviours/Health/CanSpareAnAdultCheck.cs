namespace Marrowfen.Behaviours.Health;

/// <summary>Goes before a <see cref="CursePeepsAction"/>, so that someone is left to pray and someone to farm.</summary>
public sealed class CanSpareAnAdultCheck : PeepCheckAction
{
    private const int AdultsNeeded = 2;

    protected override bool Holds(Peep peep) => Village.Current.Peeps.GetAlivePeeps()
        .Count(each => each.HealthStatus is { IsSick: false, IsCursed: false } health && health.IsAdult()) > AdultsNeeded;
}

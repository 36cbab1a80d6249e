namespace Marrowfen.Behaviours.Health;

/// <summary>Lets a graph go round <see cref="ContractEgotitusAction"/> where that would fail.</summary>
public sealed class CanContractEgotitusCheck : PeepCheckAction
{
    protected override bool Holds(Peep peep) => Village.Instance is { } village && ContractEgotitusAction.CanSpread(village);
}

namespace Marrowfen.Features.Shipyard;

// TODO: take payments, give the ships their orders and moor them.
public sealed class ShipyardFeature() : VillageFeature(FeatureType.Shipyard)
{
    public override void Launch()
    {
    }

    public void SetupShipsInWorld()
    {
    }
}

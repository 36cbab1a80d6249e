using Marrowfen.Ships;

namespace Marrowfen.Features.Shipyard;

/// <summary>What stands for a type of ship at a village's moorings.</summary>
public sealed record ShipAsset(ShipType ShipType, Template<InGameShip> ShipTemplate);

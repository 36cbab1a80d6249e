namespace Marrowfen.Ships;

/// <summary>Saved by number. A player has at most one ship of each type.</summary>
public enum ShipType
{
    None,
    SimpleRaft,
    TransportVessel,
    SpeedSailor,
    ArmoredVessel,
}

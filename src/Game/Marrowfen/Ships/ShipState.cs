namespace Marrowfen.Ships;

/// <summary>Saved by number.</summary>
public enum ShipState
{
    None,
    Building,
    Ready,

    /// <summary>Lasts until the ship is unloaded, however long ago it arrived.</summary>
    Traveling,
    Repairing,
}

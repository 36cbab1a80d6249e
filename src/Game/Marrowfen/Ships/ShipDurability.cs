/*
 * Grades how much landing damage a hull takes, from all of it at Lowest to none at Invincible.
 */
namespace Marrowfen.Ships;

public enum ShipDurability
{
    Lowest,
    Low,
    Medium,
    High,
    Highest,
    Invincible,
}

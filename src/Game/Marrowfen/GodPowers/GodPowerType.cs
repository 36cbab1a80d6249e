/*
 * Lists the god powers; values are implicit, 0 to 9, so inserting one renumbers those after it.
 */
namespace Marrowfen.GodPowers;

public enum GodPowerType
{
    Lightning,
    Thunderstorm,
    Butterfly,
    Earthquake,
    Fog,
    Levitate,
    Light,
    Timewarp,
    Whirlwind,
    Youth,
}

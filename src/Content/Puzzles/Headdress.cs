/*
 * Tells a HeaddressStand which outfit and headdress slot it deals in.
 */
namespace Content.Puzzles;

public enum Headdress
{
    None,
    Chief,
    Spirit,
}

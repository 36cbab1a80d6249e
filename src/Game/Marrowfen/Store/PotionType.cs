/*
 * Tells used potions apart, with member names completing the popup's localization keys.
 */
namespace Marrowfen.Store;

public enum PotionType
{
    None,
    CureAll,
    Speed,
}

/*
 * Keys under which FeatureManager holds at most one feature each.
 */
namespace Marrowfen.Features;

public enum FeatureType
{
    Breeding,
    Clothing,
    Crafting,
    Crypt,
    Collection,
    Shipyard,
}

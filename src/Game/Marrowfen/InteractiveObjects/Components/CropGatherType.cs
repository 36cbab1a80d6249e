/*
 * Selects how Farmable works out the base size of a harvest.
 */
namespace Marrowfen.InteractiveObjects.Components;

public enum CropGatherType
{
    Normal,
    DivideCropsRemaining,
}

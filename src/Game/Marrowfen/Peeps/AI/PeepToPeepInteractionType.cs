/*
 * Keys the behaviour lists of PeepToPeepInteractions, where a kind without an entry yields no
 * behaviour.
 */
namespace Marrowfen.Peeps.AI;

public enum PeepToPeepInteractionType
{
    WaitingForEngagement,
    BuryDead,
    HealSick,
    HealCurse,
    Breed,
    Chase,
    Generic,
    Embrace,
    WaitForEngagementToBeDone,
    Island3Puzzle6BreedUnavailable,
}

namespace Marrowfen.Peeps.AI;

/// <summary>The lists of a village's behaviour table. No step looks up BuryDead, Work or Breed.</summary>
public enum PeepAICategory
{
    Dead,
    Nothing,
    Sick,
    Child,
    Pregnant,
    BuryDead,
    Work,
    Breed,
    Idle,
    DayToDay,
    Curious,
    Recreation,
    Enlightened,
    Exotic,
    Cursed,
    Reaction,
    Egotitus,
    Rainy,
}

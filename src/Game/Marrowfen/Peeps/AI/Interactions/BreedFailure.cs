namespace Marrowfen.Peeps.AI.Interactions;

/// <summary>Why a couple that could have had a child does not try.</summary>
public enum BreedFailure
{
    NoSpark,
    NoVacancy,
    NoVacancyIncludingShips,
    NoFood,
}

using Marrowfen.Cracks;

namespace Screens.WhileYouWereAway;

/// <summary>One counter of the away summary.</summary>
/// <param name="Name">Its term.</param>
/// <param name="Count">What it counts up to.</param>
/// <param name="StatSource">The pet that earned it, if one did.</param>
public sealed record StatDefinition(string Name, int Count, CrackExploringPetType StatSource = CrackExploringPetType.None);

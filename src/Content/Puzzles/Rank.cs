namespace Content.Puzzles;

/// <summary>The skill at which a villager earns each title, so that a hint can say "a trainee" or "an adept".</summary>
public static class Rank
{
    public const int Trainee = 20;
    public const int Adept = 50;
}

using Marrowfen.Villages;

namespace Harness.Playthroughs;

/// <summary>The whole game from its first launch, by drags, clicks and time away alone.</summary>
public static class Playthrough
{
    /// <summary>In the order of play; each begins where the one before has ended.</summary>
    public static IReadOnlyList<Chapter> Chapters => [.. MainIslandChapters.All, .. CinderChapters.All, .. FrostChapters.All];

    /// <summary>Plays one chapter for each entry that is asked for.</summary>
    /// <param name="onRetry">Told of each try that the steward had to make again, and why.</param>
    public static IEnumerable<Entry> Play(Playtest game, Action<string>? onRetry = null)
    {
        var steward = new Steward(game) { OnRetry = onRetry };
        foreach (var chapter in Chapters)
        {
            chapter.Play(steward);
            if (steward.FindPuzzle(chapter.Name) is { } puzzle)
            {
                game.RunUntil(puzzle.IsDone, seconds: 5, $"the puzzle {chapter.Name}");
                game.RunFor(puzzle.Definition.DelayBeforeShowingCompletion + 1);
            }

            game.ThrowIfErrors();
            yield return new Entry(
                chapter.Name,
                steward.Elapsed,
                steward.Elapsed - steward.TimeAway,
                game.Village.Peeps.GetAlivePeeps().Count,
                game.Stock(VillageResourceType.Food));
        }
    }

    /// <param name="Elapsed">Since the first launch.</param>
    /// <param name="Played">The part of it with the game open.</param>
    public sealed record Entry(string Chapter, TimeSpan Elapsed, TimeSpan Played, int Villagers, int Food);
}

using Marrowfen.Peeps;
using Marrowfen.Puzzles;
using Marrowfen.Villages;

namespace Harness.Playthroughs;

/// <summary>
/// A sensible player who knows the answers, looks in every few hours and spends no vovevodur. It may read anything of the
/// game, but changes it only through the mouse, the keyboard and the clock.
/// </summary>
public sealed partial class Steward(Playtest game)
{
    private const int MostTries = 60;
    private const double SecondsForAnErrand = 240;

    /// <summary>Tries that may fail for no reason on the screen, as when a villager has gone indoors.</summary>
    private const int MostMishaps = 2;

    private static readonly TimeSpan UsualAbsence = TimeSpan.FromHours(4);

    /// <summary>Anything shorter is sat through.</summary>
    private static readonly TimeSpan ShortestAbsence = TimeSpan.FromMinutes(6);

    public Playtest Game => game;

    /// <summary>Told of every try that failed and was made again, with the goal and what went wrong.</summary>
    public Action<string>? OnRetry { get; init; }

    public TimeSpan Elapsed => game.Time.GetUtcNow() - game.Options.Start;

    public TimeSpan TimeAway { get; private set; }

    public PuzzleObject? FindPuzzle(string id) => Enumerable.Range(0, game.Village.PuzzleManager.PuzzleCount)
        .Select(index => game.Village.PuzzleManager[index])
        .FirstOrDefault(puzzle => puzzle.ID == id);

    /// <summary>Does something again and again until it has worked, closing whatever comes up in between.</summary>
    public void Until(string goal, Func<bool> isReached, Action attempt)
    {
        for (int tries = 0, mishaps = 0; !isReached(); tries++)
        {
            if (tries == MostTries)
            {
                throw new TimeoutException($"No way to {goal} after {Elapsed}. {Census()}");
            }

            ClearTheView();
            try
            {
                attempt();
            }
            catch (PlaytestException problem) when (!problem.CarriesErrors && (IsInterrupted() || ++mishaps <= MostMishaps))
            {
                OnRetry?.Invoke($"{goal} after {Elapsed}: {problem.Message.Split('\n')[0]}");
                game.Release();
            }

            game.ThrowIfErrors();
        }
    }

    /// <summary>Drops a villager on an object and watches, until the goal is reached.</summary>
    /// <param name="who">Asked before every try; with nobody fit for it, time passes.</param>
    public void Send(Func<Peep?> who, string objectId, Func<bool> until) => Until($"succeed at {objectId}", until, () =>
    {
        if (who() is { } villager)
        {
            Drop(villager, objectId);
            Watch(villager, until);
        }
        else
        {
            StayAway(UsualAbsence);
        }
    });

    public void Wait(TimeSpan duration)
    {
        if (duration < ShortestAbsence)
        {
            game.RunFor(duration);
        }
        else
        {
            StayAway(duration);
        }
    }

    /// <summary>Sees to the tribe and its jobs, closes the game, and comes back.</summary>
    public void StayAway(TimeSpan duration)
    {
        var isle = game.Village.VillageId;
        Tend();
        game.ComeBack(duration);
        TimeAway += duration;
        game.RunFor(2);
        ClearTheView();
        ReturnTo(isle);
    }

    private void Watch(Peep villager, Func<bool> until)
    {
        var errand = Playtest.Doing(villager);
        game.TryRunUntil(() => until() || Playtest.Doing(villager) != errand, SecondsForAnErrand);
    }

    private bool IsInterrupted() => game.TopScreen is { } screen && screen != _ownScreen;

    private void ClearTheView()
    {
        for (var clicks = 0; game.TopScreen is not null || game.OpenCard is not null; clicks++)
        {
            if (clicks == MostTries)
            {
                throw game.Failure($"{game.TopScreen} stays open. On show: {string.Join(" | ", game.Texts())}");
            }

            if (Array.Find(["OptionA", "Button_GotIt", "Continue", "HUD_GotIt"], game.CanClick) is { } answer)
            {
                game.Click(answer);
            }
            else if (game.TopScreen is not null)
            {
                game.PressEscape();
            }

            game.RunFor(0.6);
        }
    }

    private string Census() => $"Food {game.Stock(VillageResourceType.Food)}; " + string.Join(", ", Living.Select(
        villager => $"{villager.Identity.Gender} {villager.HealthStatus.GetAge()} {Playtest.Doing(villager)}"));
}

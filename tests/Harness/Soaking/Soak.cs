using Marrowfen.Puzzles;
using Marrowfen.Tech;
using Marrowfen.Villages;
using Services;

namespace Harness.Soaking;

/// <summary>
/// Plays at random, as a cat on the desk would, with relaunches and failing services, and throws at the first logged error or
/// broken invariant. An even seed begins with every puzzle of the main island solved, so that every feature is within reach, and
/// two such seeds in three spend most of their time on an outer isle.
/// </summary>
public sealed partial class Soak : IDisposable
{
    private const double SecondsBetweenReviews = 240;

    private readonly Random _dice;
    private readonly Playtest _game;
    private readonly CrossedPurchases _crossedPurchases;
    private readonly OverdrawnRegrowth _overdrawnRegrowth;
    private readonly string? _outerIsle;
    private double _played;
    private double _nextReview = SecondsBetweenReviews;
    private double _faultsUntil = -1;
    private double _forgivingUntil = -1;

    public Soak(int seed)
    {
        _dice = new Random(seed);
        _game = new Playtest(new() { Seed = seed }).StartVillage(founders: 6, guided: seed % 4 == 1);
        _game.Village.StatisticsManager.SetIslandEventTime(0);
        _crossedPurchases = new CrossedPurchases(_game);
        _overdrawnRegrowth = new OverdrawnRegrowth(_game);
        _game.OnFrame += () =>
        {
            _played += Clock.UnscaledDelta;
            ForgiveInjectedFailures();
        };
        if (seed % 2 == 0)
        {
            SkipAhead();
            _outerIsle = (seed % 6) switch { 2 => "Village2", 4 => "Village3", _ => null };
        }

        if (_outerIsle is not null)
        {
            _game.SettleOn(_outerIsle, settlers: 6);
        }
    }

    public int Steps { get; private set; }

    /// <summary>What was being done last.</summary>
    public string Doing { get; private set; } = "";

    /// <summary>The names of the screens that have been on top.</summary>
    public SortedSet<string> ScreensSeen { get; } = [];

    public void Run(TimeSpan duration)
    {
        while (_played < duration.TotalSeconds)
        {
            Steps++;
            var move = PickMove();
            Doing = $"{move.Method.Name} on {_game.TopScreen?.GetType().Name ?? "the village"}";
            move();
            ScreensSeen.Add(_game.TopScreen?.GetType().Name ?? "");
            CheckEveryStep();
            if (_played >= _nextReview)
            {
                _nextReview = _played + SecondsBetweenReviews;
                Review();
            }
        }

        Review();
    }

    /// <summary>Where the run stood when it stopped: the clocks of the faults, and the last lines logged.</summary>
    public string Diagnosis =>
        $"At {_played:0.0} s played; faults until {_faultsUntil:0.0} s, forgiven until {_forgivingUntil:0.0} s.\n"
        + string.Join('\n', _game.Logged.TakeLast(40).Select(entry => $"[{entry.Level}] {entry.Text}"));

    public void Dispose()
    {
        _crossedPurchases.Dispose();
        _overdrawnRegrowth.Dispose();
        _game.Dispose();
    }

    private void SkipAhead()
    {
        foreach (var type in Enum.GetValues<VillageTechResearch.Type>().Skip(1))
        {
            TechManager.Instance.SetLevel(type, 3);
        }

        Array.ForEach(Resources, type => _game.SetStock(type, 9000));
        _game.SetVovevodur(2000);
        Scenes.FindAll<PuzzleObject>().ForEach(puzzle => puzzle.CheatComplete());
        _game.FinishBuilding("Hut1");
        _game.FinishBuilding("LoveShack");
    }

    private void StartFaults()
    {
        _faultsUntil = _played + _dice.Next(5, 40);
        _forgivingUntil = double.MaxValue;
        _game.Services.Faults.Latency = TimeSpan.FromSeconds(_dice.NextDouble() * 2);
        _game.Services.Faults.Otherwise = _ => _dice.Next(3) == 0 ? Fault.Refused : Fault.None;
    }

    // Answers that are under way may still bring their failures.
    private void EndFaults()
    {
        if (_forgivingUntil == double.MaxValue)
        {
            _game.Services.Faults.Heal();
            _forgivingUntil = _played + 10;
        }
    }

    private T Any<T>(IReadOnlyList<T> things) => things[_dice.Next(things.Count)];

    private static VillageResourceType[] Resources =>
        [VillageResourceType.Food, VillageResourceType.Wood, VillageResourceType.Stone, VillageResourceType.TechPoints];
}

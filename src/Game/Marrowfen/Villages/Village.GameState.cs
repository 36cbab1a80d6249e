/*
 * Requests come in through UpdateGameState, which either marks the village for OnUpdate or runs
 * the pass at once. The pass rebuilds _gameState from the living villagers and the tutorial, then
 * compares it with the previous value. Only flags that were absent before are reported, apart from
 * the start of the game, which has its own once-only rule.
 */
using Marrowfen.Tutorials;

namespace Marrowfen.Villages;

// Any number of requests in a frame give one pass over the population, which reports the states that have just begun.
public sealed partial class Village
{
    // The dashboards count adults from 18, whatever the tuning says.
    private const int ReportedAdultAge = 18;

    /// <summary>
    /// Sets the order of the names in a report, so OneLeft comes before Normal. A state missing
    /// from this list would be left out of the text.
    /// </summary>
    private static readonly GameState[] NamingOrder =
    [
        GameState.Cutscene, GameState.Invalid, GameState.Menu, GameState.NoVillagers, GameState.Presentation,
        GameState.Simulating, GameState.SimulatingAway, GameState.Tutorial, GameState.NewVillage, GameState.NoAdults,
        GameState.AllMale, GameState.AllFemale, GameState.CantBreed, GameState.MaxPopulation, GameState.OneLeft,
        GameState.AllCursed, GameState.AllSick, GameState.Normal,
    ];

    // "VILAGE" is how the dashboards know that event.
    private static readonly (GameState State, string EventName)[] ReportedStates =
    [
        (GameState.AllFemale, "ZKW.VILLAGE.ALL_VILLAGERS_FEMALE"),
        (GameState.AllMale, "ZKW.VILLAGE.ALL_VILLAGERS_MALE"),
        (GameState.OneLeft, "ZKW.VILAGE.ONE_VILLAGER_LEFT"),
        (GameState.AllCursed, "ZKW.VILLAGE.ALL_VILLAGERS_CURSED"),
        (GameState.NoAdults, "ZKW.VILLAGE.NO_ADULTS"),
        (GameState.AllSick, "ZKW.VILLAGE.ALL_VILLAGERS_SICK"),
    ];

    /// <summary>
    /// The result of the last pass. It starts without flags, so a village's first pass reports
    /// every listed state that already holds.
    /// </summary>
    private GameState _gameState;
    private bool _updateState;
    private bool _startGameReported;

    public static string ToStringNames(GameState flags) =>
        string.Join(',', NamingOrder.Where(state => flags.HasFlag(state)).DefaultIfEmpty(GameState.Normal));

    /// <summary>Unforced, this only asks for a pass in the next frame step; forced, the pass runs now.</summary>
    public void UpdateGameState(bool forced, bool allowGameStartReport)
    {
        // An unforced request does not keep its allowGameStartReport: OnUpdate passes its own
        // value when it runs the pass.
        if (!forced)
        {
            _updateState = true;
            return;
        }

        // Cleared before the work, so that a request made during the pass still gets one in the
        // next frame.
        _updateState = false;
        var previous = _gameState;
        var population = AssessGameState();
        // A village that stays at OneLeft reports it once; if it grows and shrinks back to one,
        // the flag begins again and is reported again.
        var begun = _gameState & ~previous;
        (string, object?) states = ("gameStates", ToStringNames(_gameState));

        // Tests the whole state, not what has begun, because Normal may have begun in a pass that
        // was not allowed to report it.
        if (_gameState.HasFlag(GameState.Normal) && allowGameStartReport && !_startGameReported)
        {
            _startGameReported = true;
            Report("ZKW.VILLAGE.START_GAME", states);
        }

        if (begun.HasFlag(GameState.MaxPopulation))
        {
            Report("ZKW.VILLAGE.MAX_POPULATION_REACHED", ("population", population), states);
        }

        foreach (var (_, eventName) in ReportedStates.Where(entry => begun.HasFlag(entry.State)))
        {
            Report(eventName, states);
        }
    }

    private void HandleTutorialStepChanged(TutorialStepDefinition? step) => UpdateGameState(false, false);

    /// <summary>Sets the flags the pass owns; returns the population it counted, the living and the babies they carry.</summary>
    private int AssessGameState()
    {
        var alive = Peeps.GetAlivePeeps();
        var population = alive.Count + alive.Sum(peep => peep.ReproductionInfo.NumBabies);
        // Replaces the whole value, so a flag not listed here is dropped. Eight living who carry
        // two babies reach a maximum of 10, and a lone sick woman gives Normal, OneLeft, AllSick
        // and AllFemale together.
        _gameState = (alive.Count == 0 ? GameState.NoVillagers : GameState.Normal)
            | When(population >= Peeps.MaxPopulation, GameState.MaxPopulation)
            | When(alive.Count == 1, GameState.OneLeft)
            | When(TutorialStepManager.ActiveStep is not null, GameState.Tutorial)
            | WhenAll(peep => peep.HealthStatus.GetAge() < ReportedAdultAge, GameState.NoAdults)
            | WhenAll(peep => peep.HealthStatus.IsSick, GameState.AllSick)
            | WhenAll(peep => peep.HealthStatus.IsCursed, GameState.AllCursed)
            | WhenAll(peep => peep.Identity.Gender != Gender.Female, GameState.AllMale)
            | WhenAll(peep => peep.Identity.Gender != Gender.Male, GameState.AllFemale)
            | WhenAll(peep => !peep.ReproductionInfo.CanBreed(), GameState.CantBreed);
        return population;

        static GameState When(bool holds, GameState state) => holds ? state : GameState.None;

        // TrueForAll holds for an empty list, so without the count an empty village would be all
        // sick, all cursed, all male and all female at once.
        GameState WhenAll(Predicate<Peep> holds, GameState state) => When(alive.Count > 0 && alive.TrueForAll(holds), state);
    }
}

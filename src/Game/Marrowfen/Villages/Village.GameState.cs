namespace Marrowfen.Villages;

// Any number of requests in a frame give one pass over the population, which reports the states that have just begun.
public sealed partial class Village
{
    // The dashboards count adults from 18, whatever the tuning says.
    private const int ReportedAdultAge = 18;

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

    private GameState _gameState;
    private bool _isGameStatePassDue;
    private bool _startGameReported;

    public static string ToStringNames(GameState flags) =>
        string.Join(',', NamingOrder.Where(state => flags.HasFlag(state)).DefaultIfEmpty(GameState.Normal));

    public void RequestGameStatePass() => _isGameStatePassDue = true;

    private void RunGameStatePass()
    {
        _isGameStatePassDue = false;
        var previous = _gameState;
        _gameState = AssessGameState();
        var begun = _gameState & ~previous;
        (string, object?) states = ("gameStates", ToStringNames(_gameState));

        if (_gameState.HasFlag(GameState.Normal) && !_startGameReported)
        {
            _startGameReported = true;
            Report("ZKW.VILLAGE.START_GAME", states);
        }

        if (begun.HasFlag(GameState.MaxPopulation))
        {
            Report("ZKW.VILLAGE.MAX_POPULATION_REACHED", ("population", Peeps.Population), states);
        }

        foreach (var (_, eventName) in ReportedStates.Where(entry => begun.HasFlag(entry.State)))
        {
            Report(eventName, states);
        }
    }

    private GameState AssessGameState()
    {
        var alive = Peeps.GetAlivePeeps();
        return (alive.Count == 0 ? GameState.NoVillagers : GameState.Normal)
            | When(Peeps.GetVacancy() <= 0, GameState.MaxPopulation)
            | When(alive.Count == 1, GameState.OneLeft)
            | When(TutorialStepManager.ActiveStep is not null, GameState.Tutorial)
            | WhenAll(peep => peep.HealthStatus.GetAge() < ReportedAdultAge, GameState.NoAdults)
            | WhenAll(peep => peep.HealthStatus.IsSick, GameState.AllSick)
            | WhenAll(peep => peep.HealthStatus.IsCursed, GameState.AllCursed)
            | WhenAll(peep => peep.Identity.Gender != Gender.Female, GameState.AllMale)
            | WhenAll(peep => peep.Identity.Gender != Gender.Male, GameState.AllFemale)
            | WhenAll(peep => !peep.ReproductionInfo.CanBreed(), GameState.CantBreed);

        static GameState When(bool holds, GameState state) => holds ? state : GameState.None;

        GameState WhenAll(Predicate<Peep> holds, GameState state) => When(alive.Count > 0 && alive.TrueForAll(holds), state);
    }
}

/*
 * Builds the loaded village, connects it to the rest of the game and takes it down again. OnCreate
 * publishes the instance, creates the managers that keep sections of the saved document, collects
 * the components on the same object and only then creates the saved villagers. OnStart chooses
 * between the new-village screen and a normal opening, and subscribes to events. OnDestroy
 * withdraws the instance and cleans up. Other code reaches the managers through Instance or
 * Current, and saving goes through RequestSaveASAP.
 */
using Engine.Tiles;
using Marrowfen.Cracks;
using Marrowfen.Features.Necklaces;
using Marrowfen.GameEvents;
using Marrowfen.GameWorld;
using Marrowfen.GodPowers;
using Marrowfen.IslandEvents;
using Marrowfen.Peeps.AI;
using Marrowfen.Peeps.Skins;
using Marrowfen.Puzzles;
using Marrowfen.Simulator;
using Marrowfen.Store;
using Marrowfen.Tech;
using Marrowfen.Tutorials;
using Marrowfen.Weather;
using Marrowfen.Wildlife;
using Modules;

namespace Marrowfen.Villages;

/// <summary>
/// The root of a loaded village. It must be the first component of its object, the components that keep a section of the
/// village's document come next, and <see cref="VillagePersistence"/> is the last.
/// </summary>
public sealed partial class Village : Component
{
    private const float RainBehaviourThreshold = 0.01f;

    /// <summary>Null while no village is loaded.</summary>
    public static Village? Instance { get; private set; }

    /// <summary>The loaded village, for code that only ever runs inside one.</summary>
    public static Village Current => Instance ?? throw new InvalidOperationException("No village is loaded.");

    public required VillageDefinition Definition { get; init; }

    public required GameSettings GameSettings { get; init; }

    public required VillageCamera VillageCamera { get; init; }

    public required WeatherController Weather { get; init; }

    public required Tilemap ObstacleTilemap { get; init; }

    public required PeepAIBehaviours PeepAIBehaviours { get; init; }

    public required PeepToPeepInteractions PeepToPeepInteractions { get; init; }

    public required PeepSkinPossibilities MaleSkins { get; init; }

    public required PeepSkinPossibilities FemaleSkins { get; init; }

    /// <summary>Seconds of server time between stamps of the world clock.</summary>
    public float SaveInterval { get; init; } = 60;

    public BoolData? VillageIsEnglightenedData { get; init; }

    /// <summary>An enlightened tribe neither eats, works nor sickens, and lives longer.</summary>
    public bool VillageIsEnlightened => VillageIsEnglightenedData?.Value == true;

    public string VillageId => Definition.VillageId;

    public PoolId InteractiveObjectsSavePoolId => Definition.ObjectSavePoolId;

    public VillageSelectionManager SelectionManager { get; } = new();

    public FeatureManager Features { get; } = new();

    public PeepSimulationExtensions PeepSimulationExtensions { get; } = new();

    /// <summary>
    /// This and the managers below are null until OnCreate has filled them, although their types do
    /// not say so.
    /// </summary>
    public VillagePersistence Persistence { get; private set; } = null!;

    public InteractiveObjectManager Objects { get; private set; } = null!;

    public PeepPopulation Peeps { get; private set; } = null!;

    public VillageTimeManager TimeManager { get; private set; } = null!;

    public PuzzleManager PuzzleManager { get; private set; } = null!;

    public NecklaceSpinManager NecklaceManager { get; private set; } = null!;

    public CrackManager CrackManager { get; private set; } = null!;

    public FarmableRegenerator FarmableRegenerator { get; private set; } = null!;

    public VillageStatisticsManager StatisticsManager { get; private set; } = null!;

    public PotionManager PotionManager { get; private set; } = null!;

    public VillageResourceManager ResourceManager { get; private set; } = null!;

    public PeepMaker PeepMaker { get; private set; } = null!;

    public ITechResearch TechResearch { get; private set; } = null!;

    public TutorialStepManager TutorialStepManager { get; private set; } = null!;

    /// <summary>
    /// This and the next two are optional: an island without the component leaves them null, and
    /// callers must check.
    /// </summary>
    public GodPowerSpawnOnNothingManager? GodPowerSpawnOnNothingManager { get; private set; }

    public FrogManager? FrogManager { get; private set; }

    public IslandEventManager? IslandEventManager { get; private set; }

    private bool IsMainIsland => VillageId == VillageIds.MainIsland;

    public static CrackExploringPetType GetCrackExploringPetTypeForVillage(Village village) =>
        village.VillageId == VillageIds.Village2 ? CrackExploringPetType.Dolphin : CrackExploringPetType.Lemur;

    /// <summary>
    /// Only asks the user data module for an early save. Without that module the call does nothing.
    /// </summary>
    public void RequestSaveASAP() => ModuleManager.GetModule<UserDataModule>()?.RequestSaveASAP();

    /// <summary>How many day-and-night cycles have passed since the world began, with the fraction.</summary>
    public double GetDayCycleDay() =>
        TimeManager.GetTime() / (GameSettings.Time.RealWorldSecondsPerDayCycle * GameSettings.Time.SimTimeMultiplier);

    /// <summary>
    /// Returns the modifier of the first extender with this id, or 0 for an object that does not
    /// extend the population.
    /// </summary>
    public int GetMaxPopulationModifier(string objectId) =>
        Definition.MaxPopulationExtenders.FirstOrDefault(extender => extender.ObjectId == objectId)?.MaxPopulationModifier ?? 0;

    /// <summary>
    /// The comparison is strict, so rain of exactly 0.01 does not yet change behaviour.
    /// </summary>
    public bool ShouldDoRainBehavior() => Weather.RainAmount > RainBehaviourThreshold;

    protected override void OnCreate()
    {
        // From here on Current no longer throws, but the properties below stay null until their
        // own line has run. Constructors called here must not reach for a later manager through
        // it.
        Instance = this;
        Persistence = Owner.Require<VillagePersistence>();
        // Must come before the regenerator below, which is given these objects.
        Objects = new InteractiveObjectManager(SavePoolManager.Instance.GetPool(InteractiveObjectsSavePoolId));
        Peeps = new PeepPopulation(Definition.DefaultMaxPopulation);

        // These are the document's first sections, in this order.
        TimeManager = new VillageTimeManager(Persistence, GameSettings.Time, SaveInterval);
        PuzzleManager = new PuzzleManager(Persistence);
        NecklaceManager = new NecklaceSpinManager(Persistence);
        CrackManager = new CrackManager(Persistence);
        // Takes Objects and TimeManager as arguments, so both must exist by now. Keep this in mind
        // together with the section order when moving lines.
        FarmableRegenerator = new FarmableRegenerator(Persistence, GameSettings, Objects, TimeManager);
        StatisticsManager = new VillageStatisticsManager(Persistence);
        PotionManager = new PotionManager(Persistence);

        _puzzleCompleteManager = new PuzzleCompleteManager(PuzzleCompleteScreenRef);
        // Require is used for the components a village cannot do without, and Get further down for
        // those that only some islands have.
        ResourceManager = Owner.Require<VillageResourceManager>();
        PeepMaker = Owner.Require<PeepMaker>();
        TechResearch = Owner.Require<VillageTechResearch>();
        TutorialStepManager = Owner.Require<TutorialStepManager>();
        GodPowerSpawnOnNothingManager = Owner.Get<GodPowerSpawnOnNothingManager>();
        FrogManager = Owner.Get<FrogManager>();
        IslandEventManager = Owner.Get<IslandEventManager>();

        // Comes after the managers and components are in place, because the saved villagers are
        // created with this village as their argument.
        PeepMaker.CreateExistingPeeps(this);
        VillageCamera.PanAndZoomTo(WhileYouWereAwayCameraPanPosition1, OpeningZoom, 0);
    }

    protected override void OnStart()
    {
        // A pause left on the player's clock ends when a village opens, and the change is queued
        // for saving at once.
        if (Player.Instance.Time.IsPaused)
        {
            Player.Instance.Time.Unpause();
            RequestSaveASAP();
        }

        StartListeningToAds();
        NecklaceManager.JudgeSpinOfStoppedGame(this);
        // Two cases lead to a new tribe, on the main island only: no villager was ever created, or
        // the records were lost to damage and nobody has joined since. The state update is skipped
        // then.
        if (IsMainIsland && (!PeepMaker.HaveAnyPeepsEverBeenCreated() || HasLostTheTribe()))
        {
            OpenNewVillageScreen().Forget();
        }
        else
        {
            UpdateGameState(false, !_startGameReported);
        }

        // Subscribed after the spin is judged and the state updated, so triggers raised by those
        // steps do not reach HandleTrigger.
        StatisticsManager.OnTrigger += HandleTrigger;
        // Raised before the tutorial handler is attached, so a step change that this event causes
        // at once is not passed to HandleTutorialStepChanged.
        GameEventManager.Instance.RaiseEvent(new VillageOpenedEvent(VillageId));
        TutorialStepManager.OnActiveStepChanged += HandleTutorialStepChanged;
        // A village without the breeding feature simply has no pregnancy reports.
        if (Features.Find<BreedingFeature>() is { } breeding)
        {
            breeding.OnPeepImpregnated += HandlePeepImpregnated;
            breeding.OnAttemptToBreed += HandleAttemptBreeding;
        }

        PlayTutorialMusic();
    }

    // The engine says "not paused" once after creation, so opening a village counts as a sitting too. Going into the
    // background forces no save: every change was queued when it was made.
    protected override void OnPauseChanged(bool isPaused)
    {
        // Only coming back counts as a sitting. Going away just checks that analytics exist.
        if (!isPaused)
        {
            CountSession(Player.Instance.StatisticsManager);
        }
        else if (AnalyticsModule.Current is null)
        {
            Log.Error("AnalyticsModule is null");
        }
    }

    /// <summary>
    /// Undoes what outlives the component: the static instance, the managers' own listeners and the
    /// ad handler. Without the last one, a watched ad would still call into this village after it
    /// is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        Instance = null;
        Peeps.StopListening();
        TimeManager.Cleanup();
        PotionManager.Cleanup();
        CrackManager.Cleanup();
        StopListeningToAds();
    }

    /// <summary>One sitting more, and a new play day when the current one began a day or more ago.</summary>
    private static void CountSession(PlayerStatisticsManager statistics)
    {
        // The total count rises with each sitting, whether or not a new play day begins.
        statistics.IncrementSessionCount();
        statistics.SetSessionToday(statistics.GetSessionToday() + 1);
        var utcNow = Clock.UtcNow;
        // A play day is 24 hours from its first sitting, not a calendar day. If it began on Monday
        // at 20:00, Tuesday 19:00 still belongs to it and Tuesday 20:00 starts the next.
        if (utcNow - statistics.GetLastDayPlayed() >= TimeSpan.FromDays(1))
        {
            statistics.IncrementDaysActive();
            // Moved only when a new day begins. Stamping each sitting would push the limit
            // forward, and someone who plays every few hours would never reach a second day.
            statistics.SetLastDayPlayed(utcNow);
            // Replaces the count raised above, since this sitting is the new day's first: 4
            // becomes 5 and then 1.
            statistics.SetSessionToday(1);
        }
    }
}

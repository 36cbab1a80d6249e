using Marrowfen.Features.DailyRewards;
using Marrowfen.Tutorials;
using Modules;

namespace Marrowfen.Players;

/// <summary>The profile of the person who plays. It outlives the village scenes and owns the player-wide services.</summary>
public sealed class Player : Singleton<Player>
{
    private bool _appHasFocus = true;

    /// <summary>Raised once the player's document has been read.</summary>
    public static event Action? OnInitted;

    public required GameSettings Settings { get; init; }

    /// <summary>Seconds of server time between stamps of the running player clock.</summary>
    public float SaveInterval { get; init; } = 60;

    public IReadOnlyList<EnergyExtenderDefinition> EnergyExtenders { get; init; } = [];

    public bool IsLoaded { get; private set; }

    public PlayerPersistence Persistence { get; } = new();

    public NotificationManager Notifications { get; } = new();

    public PlayerTimeManager Time { get; private set; } = null!;

    public WorldTimeManager WorldTime { get; private set; } = null!;

    public EnergyManager Energy { get; private set; } = null!;

    public DailyRewardsManager DailyRewards { get; private set; } = null!;

    public PlayerStatisticsManager StatisticsManager { get; private set; } = null!;

    public TutorialManager Tutorials { get; private set; } = null!;

    protected override void OnCreate()
    {
        // This is also the order in which the sections load: energy needs the time away to be on the clock.
        Time = new PlayerTimeManager(Persistence, SaveInterval);
        WorldTime = new WorldTimeManager(Persistence);
        Energy = new EnergyManager(Persistence, Settings.Energy, Time, EnergyExtenders);
        DailyRewards = new DailyRewardsManager(Persistence);
        StatisticsManager = new PlayerStatisticsManager(Persistence);
        Tutorials = Owner.Require<TutorialManager>();
        Tutorials.Init(Persistence, Notifications);
        Notifications.Init();
        UserDataModule.OnUserDataLoaded += HandleUserDataLoaded;
    }

    protected override void OnUpdate()
    {
        if (!IsLoaded || !_appHasFocus || TimeManager.IsPausedOrRestarting)
        {
            return;
        }

        // Real seconds: a film or a slow frame does not hold the player's clock. The return from the background makes up
        // the time away, and no frame runs there.
        Time.Update(Clock.RealDelta);
        Energy.Update();
        Notifications.Update();
        DailyRewards.Update();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (IsLoaded)
        {
            Log.Info($"Player: focus changed to {hasFocus}");
            _appHasFocus = hasFocus;
            Time.HandleFocusChanged(hasFocus);
        }
    }

    protected override void OnDestroy()
    {
        UserDataModule.OnUserDataLoaded -= HandleUserDataLoaded;
        Persistence.Cleanup();
        Notifications.Deinit();
        Energy.Deinit();
        base.OnDestroy();
    }

    private void HandleUserDataLoaded(UserDataModule module)
    {
        Persistence.Load(module);
        IsLoaded = true;
        OnInitted?.Invoke();
    }
}

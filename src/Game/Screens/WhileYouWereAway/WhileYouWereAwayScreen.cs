using Marrowfen.Simulator;
using Modules;

namespace Screens.WhileYouWereAway;

/// <summary>Sums up what happened in an absence. The first click skips the counting, the second closes it.</summary>
public sealed class WhileYouWereAwayScreen : AbstractScreen
{
    private const string DaysPassed = "Stat_DaysPassed";
    private const int MaxPositions = 6;
    private const double MinSecondsBetweenSetups = 300;

    private static WhileYouWereAwayScreen? _instance;

    private double? _lastShown;
    private float _daysToAnimate;
    private float _animationDelay;
    private float _animationTime;
    private float _animationTotalTime;

    /// <summary>Holds the rows; its parent is the panel around them.</summary>
    public required SceneObject StatHolder { get; init; }

    public required Template<SummaryStatHolder> StatTemplate { get; init; }

    /// <summary>The ad placement that follows the summary.</summary>
    public string? AdPlacement { get; init; }

    public bool DayTimeAnimating => _daysToAnimate > 0 && _animationTime < _animationTotalTime;

    /// <summary>
    /// The time of day, as a fraction of a day, while the days that passed are fast-forwarded: whole days behind the
    /// weather's own at first, and the same once the fast-forward is over.
    /// </summary>
    public double DayTimeAnimation
    {
        get
        {
            var daysToGo = DayTimeAnimating ? Helper.Smooth01(1 - (_animationTime / _animationTotalTime)) * _daysToAnimate : 0;
            return Maths.Repeat(Village.Current.Weather.DayTime - daysToGo, 1);
        }
    }

    /// <summary>What the sky shows while a summary fast-forwards a village whose days have begun to turn.</summary>
    public static double? FastForwardedDayTime =>
        _instance.OrNull() is { DayTimeAnimating: true } screen && Village.Current.Weather.IsLoveshackUnlocked()
            ? screen.DayTimeAnimation
            : null;

    public static bool Exists() => _instance.IsAlive();

    public bool StatsShowing() => StatHolder.Children.Count > 0;

    /// <summary>Returns false when it has closed the screen instead, having been set up only a short while ago.</summary>
    public bool SetupStats(SimulatorSummary summary)
    {
        StatHolder.DestroyChildren();
        if (Clock.RealTime - _lastShown <= MinSecondsBetweenSetups)
        {
            Close();
            return false;
        }

        _lastShown = Clock.RealTime;
        var village = Village.Current;
        var stats = StatsOf(summary, village).FindAll(stat => stat.Count > 0);
        StatHolder.Parent!.IsActive = stats.Exists(stat => stat.Name != DaysPassed);
        village.VillageCamera.PanAndZoomTo(village.WhileYouWereAwayCameraPanPosition2, orthoSize: 450, duration: 5);

        // The days are no row, yet they take up a position.
        foreach (var (position, stat) in stats.Index())
        {
            if (stat.Name == DaysPassed)
            {
                (_animationDelay, _animationTime) = (3, 0);
                (_daysToAnimate, _animationTotalTime) = (Math.Min(stat.Count, 5), Math.Clamp(stat.Count, 2, 10));
            }
            else if (position < MaxPositions)
            {
                StatTemplate.Instantiate(StatHolder).Setup(animateIn: 2 + (0.25f * position), animationTime: 3, stat);
            }
        }

        return true;
    }

    public void HandleTap()
    {
        if (DayTimeAnimating)
        {
            _daysToAnimate = 0;
            StatHolder.GetAllInChildren<SummaryStatHolder>().ForEach(row => row.FinishAnimation());
            return;
        }

        AdModule.FindPlacement(AdPlacement)?.Show();
        Close();
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnUpdate()
    {
        if (_animationDelay > 0)
        {
            _animationDelay -= Clock.UnscaledDelta;
        }
        else
        {
            _animationTime += Clock.UnscaledDelta;
        }
    }

    protected override void OnDestroy() => _instance = _instance == this ? null : _instance;

    private static List<StatDefinition> StatsOf(SimulatorSummary summary, Village village)
    {
        var pet = Village.GetCrackExploringPetTypeForVillage(village);
        return
        [
            new("Stat_VillagerBorn", summary.BabiesBorn),
            new("Stat_VillagerDied", summary.DeadPeeps),
            new("Stat_VillagerCursed", summary.CursedPeeps),
            new("Stat_FoodConsumed", summary.FoodConsumed),
            new("Stat_VillagerSick", summary.SickPeeps),
            new("Stat_TP", summary.TechpointGain),
            new("Stat_FoodGain", summary.FoodGain),
            new("Stat_WoodGathered", summary.WoodGathered),
            new("Stat_StoneGathered", summary.StoneGathered),
            new(DaysPassed, (int)summary.DaysElapsed),
            new($"Stat_CrackPet_TP_{village.VillageId}", summary.CrackPetTechpointGain, pet),
            new($"Stat_CrackPet_Food_{village.VillageId}", summary.CrackPetFoodGain, pet),
        ];
    }
}

using CheatsMenu;
using Marrowfen.Simulator;

namespace Marrowfen.Wildlife;

/// <summary>The frogs that move in after a few days and never quite leave. Only their number is saved.</summary>
public sealed class FrogManager : Component, IPersistable
{
    public const string TutorialId = "Frogs";
    private const int FirstFrogs = 5;
    private const double SecondsBetweenChecks = 3600;

    /// <summary>Older checks add nothing, so time away does not bury the village in frogs.</summary>
    private const double MaxCheckAge = 2 * SecondsBetweenChecks;

    /// <summary>Years of hourly checks, beyond what any absence holds; the older ones after them are not made one by one.</summary>
    private const int MostChecksCounted = 100_000;

    private readonly List<SceneObject> _frogs = [];
    private FrogManagerData _data = new();

    public event Action? OnModified;

    /// <summary>In days of player time.</summary>
    public int DayToStartInfestation { get; init; } = 3;

    public required Template FrogTemplate { get; init; }

    /// <summary>How far from the origin frogs appear, on each axis.</summary>
    public Vector2 SpawnReach { get; init; } = new(1000);

    public string SaveKey => "frogs";

    public int FrogCount => _data.FrogCount;

    private static double Now => Player.Instance.Time.GetTime();

    public bool StartInfestation()
    {
        if (_data.TimeInfestationBegan > 0)
        {
            return false;
        }

        _data.FrogCount = FirstFrogs;
        _data.TimeInfestationBegan = _data.TimeLastInfestationCheck = Now;
        CreateMissingFrogs();
        Village.Current.Peeps.GetRandomHealthyAdultPeep(null)?.HealthStatus.MakeSick(HealthCauses.FrogSickness);
        OnModified?.Invoke();
        return true;
    }

    public SceneObject? GetRandomFrog() => _frogs.Random();

    public void RemoveFrog(SceneObject frog)
    {
        if (_frogs.Remove(frog))
        {
            frog.Destroy();
            if (_data.FrogCount > 0)
            {
                _data.FrogCount--;
                OnModified?.Invoke();
            }
        }
    }

    public void AddDataToDTO(DocumentDTO dto) => dto.Write(SaveKey, _data);

    public void LoadDataFromDTO(DocumentDTO dto)
    {
        _data = dto.Read<FrogManagerData>(SaveKey) ?? _data;
        var most = Math.Max(FirstFrogs, Owner.Require<Village>().GameSettings.Frog.FrogMaxCount);
        foreach (var lost in new[] { _data.MendLostTimes(Now), _data.MendCount(most) }.OfType<string>())
        {
            dto.Report(SaveKey, lost);
        }

        CreateMissingFrogs();
    }

    protected override void OnCreate() => Owner.Get<VillagePersistence>()?.RegisterPersistable(this);

    protected override void OnUpdate()
    {
        // Waiting for the village to catch up spares the first victim from having been sick for all the time away.
        if (TimeManager.IsPausedOrRestarting || !Village.Current.Objects.AreStatesStable)
        {
            return;
        }

        if (_data.TimeInfestationBegan > 0)
        {
            Multiply(Village.Current.GameSettings.Frog);
        }
        else if (Now >= (double)TimeSettings.SecondsPerDay * DayToStartInfestation)
        {
            StartInfestation();
            Player.Instance.Tutorials.ShowTutorial(TutorialId, showEvenIfAlreadyCompleted: false);
        }
    }

    [Cheat("Start Infestation", "Frogs")]
    private static void CheatStartInfestation()
    {
        if (VillageCheats.RequireVillage() is not { } village)
        {
            return;
        }

        if (village.FrogManager is { } frogs)
        {
            frogs.StartInfestation();
        }
        else
        {
            Log.Error($"{village.VillageId} has no frogs.");
        }
    }

    /// <summary>
    /// Makes every hourly check that is due. Past <see cref="MostChecksCounted"/> of them the rest but the last two hours' are
    /// passed over in one step, keeping the hour's phase, since they would add nothing.
    /// </summary>
    private void Multiply(FrogSettings settings)
    {
        var (before, now) = (FrogCount, Now);
        var interval = settings.GetFrogInfestationIntervalForDay(
            (int)((now - _data.TimeInfestationBegan) / TimeSettings.SecondsPerDay));
        for (var counted = 0; now > _data.TimeLastInfestationCheck; _data.TimeLastInfestationCheck += SecondsBetweenChecks)
        {
            if (++counted == MostChecksCounted)
            {
                // Where an hour no longer moves a clock this far on, this lands on now itself and no check is left.
                _data.TimeLastInfestationCheck = now - ((now - _data.TimeLastInfestationCheck) % SecondsBetweenChecks) - MaxCheckAge;
                if (now <= _data.TimeLastInfestationCheck)
                {
                    break;
                }
            }

            var check = _data.TimeLastInfestationCheck;
            if (now - check < MaxCheckAge && check - _data.TimeLastFrogAdded >= interval && FrogCount < settings.FrogMaxCount)
            {
                _data.FrogCount++;
                _data.TimeLastFrogAdded = check;
            }
        }

        if (FrogCount > before)
        {
            CreateMissingFrogs();
            OnModified?.Invoke();
        }
    }

    private void CreateMissingFrogs()
    {
        while (_frogs.Count < FrogCount)
        {
            var point = new Vector3(Rng.Range(-SpawnReach.X, SpawnReach.X), Rng.Range(-SpawnReach.Y, SpawnReach.Y), 0);
            _frogs.Add(FrogTemplate.Instantiate(point, Owner));
        }
    }
}

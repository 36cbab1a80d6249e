using Marrowfen.GameEvents;
using Marrowfen.Peeps.Components;
using Newtonsoft.Json;

namespace Marrowfen.Peeps.Data;

/// <summary>A villager's life, age, afflictions and headdresses. Times are world seconds.</summary>
public sealed class HealthStatus : PeepDataElement
{
    public const int FullHealth = 100;

    private const int AgeOutOfCrypt = 4;
    private const int YoungestSecondLife = 30;
    private const int OldestAgeKept = 39;
    private const float HealThoughtSeconds = 5;

    public event Action? OnSicknessStateChanged;

    public event Action? OnCurseStateChanged;

    public event Action? OnLivingStateChanged;

    public event Action? OnHeaddressStateChanged;

    /// <summary>0 (dead) to 100.</summary>
    [JsonProperty]
    [JsonConverter(typeof(HealthReading))]
    public int Health { get; private set; }

    [JsonProperty]
    public bool IsSick { get; private set; }

    [JsonProperty]
    public string SicknessCause { get; private set; } = "";

    [JsonProperty]
    public bool IsCursed { get; private set; }

    [JsonProperty]
    public bool IsEgotitus { get; private set; }

    /// <summary>The chief's headdress.</summary>
    [JsonProperty]
    public bool Headdress { get; private set; }

    /// <summary>The spirit headdress; never worn together with the chief's.</summary>
    [JsonProperty]
    public bool Headdress2 { get; private set; }

    [JsonProperty]
    public double BirthTime { get; private set; }

    [JsonProperty]
    public double DeathTime { get; private set; }

    [JsonProperty]
    public string DeathCause { get; private set; } = "";

    [JsonProperty]
    public bool IsInCrypt { get; private set; }

    /// <summary>How often the villager came back out of the crypt.</summary>
    [JsonProperty]
    public int ReincarnationCount { get; private set; }

    private static double Now => Village.Instance!.TimeManager.GetTime();

    public override void Init(PeepDataInit initParams)
    {
        BirthTime = initParams.BirthTime;
        Health = initParams.Health;
    }

    public override void CopyFrom(PeepDataElement other)
    {
        var source = (HealthStatus)other;
        Health = source.Health;
        IsSick = source.IsSick;
        SicknessCause = source.SicknessCause;
        IsCursed = source.IsCursed;
        IsEgotitus = source.IsEgotitus;
        Headdress = source.Headdress;
        Headdress2 = source.Headdress2;
        BirthTime = source.BirthTime;
        DeathTime = source.DeathTime;
        DeathCause = source.DeathCause;
        IsInCrypt = source.IsInCrypt;
        ReincarnationCount = source.ReincarnationCount;
    }

    /// <summary>Years on the villager's own simulation clock; 0 while the record is not bound.</summary>
    public double GetPreciseAge() => Peep is null ? 0 : (Peep.Activity.LastSimTime - BirthTime) / TimeSettings.SecondsPerYear;

    /// <summary>Whole years, unless a necklace freezes the age.</summary>
    public int GetAge() => (int)Math.Floor(Peep is { Modifiers.ForeverAge: > 0 and var frozen } ? frozen : GetPreciseAge());

    public bool IsAdult() => Village is not null && GetAge() >= Village.GameSettings.Wellbeing.AgeAdult;

    public bool IsAlive() => Health > 0;

    public bool IsHealthy(Village village) => Health >= village.GameSettings.Wellbeing.HealthyHealth;

    /// <summary>Returns the new health. The dead are past help and harm: only <see cref="Resurrect"/> reaches them.</summary>
    public int ModifyHealth(int amount, string cause)
    {
        if (Village is not null && !IsAlive())
        {
            return 0;
        }

        var health = Health = (int)Math.Clamp((long)Health + amount, 0, FullHealth);
        if (health == 0 && Village is not null)
        {
            SetDead(Village.TimeManager.GetTime(), cause);
            return 0;
        }

        NotifyModified();
        Peep?.Log.Add(() => $"Modified health by {amount} to {health} due to {cause}", amount < 0 ? LogTone.Loss : LogTone.Gain);
        return health;
    }

    /// <summary>Sickness, curse and egotitus stay as they are until a resurrection.</summary>
    public void SetDead(double timeOfDeath, string deathCause)
    {
        DeathCause = deathCause;
        DeathTime = timeOfDeath;
        Health = 0;
        // Taken off as part of the death: no headdress event, and saved with it.
        (Headdress, Headdress2) = (false, false);
        Peep?.ReproductionInfo.ResetPregnant();
        NotifyModified();
        Peep?.Log.Add(() => $"Died due to {deathCause} at {timeOfDeath}", LogTone.Loss);
        OnLivingStateChanged?.Invoke();
        if (Peep is not null && Village.Instance is { } village)
        {
            village.HandlePeepDied(Peep);
            village.CheckAllVillagersDead();
        }
    }

    public void MakeSick(string sicknessCause)
    {
        if (IsSick)
        {
            return;
        }

        SicknessCause = sicknessCause;
        IsSick = true;
        NotifyModified();
        Peep?.Log.Add($"Got sick due to {sicknessCause}", LogTone.Loss);
        OnSicknessStateChanged?.Invoke();
        if (Peep is not null)
        {
            Village.Instance?.HandlePeepGotSick(Peep);
        }
    }

    public void CureSick()
    {
        if (!IsSick)
        {
            return;
        }

        SicknessCause = "";
        IsSick = false;
        NotifyModified();
        ShowCure("Got cured");
        OnSicknessStateChanged?.Invoke();
    }

    public void MakeCursed()
    {
        if (IsCursed)
        {
            return;
        }

        IsCursed = true;
        NotifyModified();
        Peep?.Log.Add("Got cursed", LogTone.Loss);
        OnCurseStateChanged?.Invoke();
        if (Peep is not null)
        {
            Village.Instance?.HandlePeepGotCursed(Peep);
        }
    }

    /// <param name="spiritualPeep">Who lifted the curse; none for god powers and potions.</param>
    public void CureCurse(Peep? spiritualPeep)
    {
        if (!IsCursed)
        {
            return;
        }

        IsCursed = false;
        NotifyModified();
        ShowCure("Got uncursed");
        if (Peep is not null)
        {
            GameEventManager.Instance.RaiseEvent(new PeepUncursedEvent(Peep, spiritualPeep));
        }

        OnCurseStateChanged?.Invoke();
    }

    public void MakeEgotitus() => SetEgotitus(true);

    public void CureEgotitus() => SetEgotitus(false);

    public void SetHeadress(bool active)
    {
        if (active != Headdress)
        {
            SetHeaddresses(active, Headdress2 && !active);
        }
    }

    public void SetHeadress2(bool active)
    {
        if (active != Headdress2)
        {
            SetHeaddresses(Headdress && !active, active);
        }
    }

    public void AddToCrypt()
    {
        IsInCrypt = true;
        NotifyModified();
        Peep?.Log.Add("Added to crypt", LogTone.Loss);
        OnLivingStateChanged?.Invoke();
    }

    /// <param name="isCrypt">Out of the crypt the villager returns as a small child; otherwise at its age, but under 40.</param>
    public void Resurrect(bool isCrypt)
    {
        var now = Now;
        IsSick = IsCursed = IsEgotitus = false;
        SicknessCause = "";
        Health = FullHealth;
        BirthTime = now - SecondsLivedOnReturn(isCrypt);
        ReincarnationCount += isCrypt ? 1 : 0;
        DeathCause = "";
        DeathTime = 0;
        IsInCrypt = false;

        // Also for a record whose village was left before the revival's answer came: its clock starts again here.
        Record?.Activity.SetLastSimTime(now);
        NotifyModified();
        Peep?.Log.Add("Resurrected", LogTone.Gain);
        OnLivingStateChanged?.Invoke();
        OnCurseStateChanged?.Invoke();
        if (Peep is not null)
        {
            Peep.Selectable?.Deselect();
            Peep.Draggable.Enabled = true;
        }
    }

    /// <summary>
    /// Counted back from the villager's own clock, which the age is read against and which runs up to an age slice behind
    /// the village's. Saves nothing: the new birth time goes out with the record's next change.
    /// </summary>
    public void SetAge(int age) => BirthTime = (Peep?.Activity.LastSimTime ?? Now) - (double)TimeSettings.SecondsPerYear * age;

    private double SecondsLivedOnReturn(bool isCrypt)
    {
        double year = TimeSettings.SecondsPerYear;
        if (isCrypt)
        {
            return AgeOutOfCrypt * year;
        }

        // The villager's own clock stops at its death, where the death time is the village's clock, which during a
        // catch-up runs on to the end of the absence: a life is never longer than either says.
        var lived = Math.Min(DeathTime, Record?.Activity.LastSimTime ?? DeathTime) - BirthTime;
        return Math.Floor(lived / year) <= OldestAgeKept ? lived : Rng.Range(YoungestSecondLife, OldestAgeKept + 1) * year;
    }

    private void ShowCure(string logLine)
    {
        Peep?.Thoughts.ShowThought(ObjectThoughtType.Heal, HealThoughtSeconds);
        Peep?.Log.Add(logLine, LogTone.Gain);
    }

    private void SetEgotitus(bool isEgotitus)
    {
        if (isEgotitus != IsEgotitus)
        {
            IsEgotitus = isEgotitus;
            NotifyModified();
        }
    }

    private void SetHeaddresses(bool first, bool second)
    {
        Headdress = first;
        Headdress2 = second;
        NotifyModified();
        OnHeaddressStateChanged?.Invoke();
    }
}

using CheatsMenu;

namespace Marrowfen.Players;

/// <summary>The meter that god powers are paid from. It refills on the player clock, and so also during an absence.</summary>
public sealed class EnergyManager : SavedSection<EnergyMeterData>
{
    private readonly EnergySettings _settings;
    private readonly PlayerTimeManager _timeManager;
    private readonly IReadOnlyList<EnergyExtenderDefinition> _energyExtenderDefinitions;

    // The earned extenders lost to a torn page are not known again until what earns them can be asked.
    private bool _extendersLost;

    public EnergyManager(
        PlayerPersistence persistence, EnergySettings settings, PlayerTimeManager timeManager,
        IReadOnlyList<EnergyExtenderDefinition> energyExtenderDefinitions)
        : base("energy", NewMeter(settings, timeManager))
    {
        (_settings, _timeManager, _energyExtenderDefinitions) = (settings, timeManager, energyExtenderDefinitions);
        persistence.RegisterPersistable(this);
        UpdateMaxEnergy();
        foreach (var extender in energyExtenderDefinitions)
        {
            extender.Init();
            extender.OnAcquired += HandleEnergyExtenderAcquired;
        }
    }

    public int CurrentEnergy => Data.CurrentEnergy;

    public int CurrentMaxEnergy => Data.CurrentMaxEnergy;

    private double EnergyAccrued => (_timeManager.GetTime() - Data.LastRegenerateTime) * _settings.EnergyPerSecond;

    [Cheat("Refill Energy", "Energy")]
    public static void RefillEnergy() => Player.Existing?.Energy.SetEnergy(Player.Instance.Energy.CurrentMaxEnergy);

    /// <exception cref="InvalidOperationException">The meter holds less; callers check first.</exception>
    public void UseEnergy(int amountToUse)
    {
        if (CurrentEnergy < amountToUse)
        {
            throw new InvalidOperationException("Not enough energy");
        }

        SetEnergy(CurrentEnergy - amountToUse);
    }

    public void AddEnergy(int amountToAdd) => SetEnergy((int)Math.Min((long)CurrentEnergy + amountToAdd, CurrentMaxEnergy));

    public double SecondsUntilFullEnergy() =>
        CurrentEnergy >= CurrentMaxEnergy
            ? 0
            : Math.Max(0, CurrentMaxEnergy - CurrentEnergy - EnergyAccrued) / _settings.EnergyPerSecond;

    public void Update()
    {
        EarnLostExtendersAgain();
        if (!_timeManager.IsPaused)
        {
            RegenerateEnergy();
        }
    }

    /// <summary>Pays whole units and drops the fraction. It also runs on a full meter, so nothing is saved up.</summary>
    public void RegenerateEnergy()
    {
        // A player clock that starts again from nothing, lost to damage, stands far behind the last refill: the meter goes
        // on from now rather than stand until the clock has caught up.
        if (_timeManager.GetTime() < Data.LastRegenerateTime)
        {
            Data.LastRegenerateTime = _timeManager.GetTime();
            NotifyModified();
            return;
        }

        var gained = (int)EnergyAccrued;
        if (gained >= 1)
        {
            Data.LastRegenerateTime = _timeManager.GetTime();
            AddEnergy(gained);
        }
    }

    public void Deinit()
    {
        foreach (var extender in _energyExtenderDefinitions)
        {
            extender.Deinit();
            extender.OnAcquired -= HandleEnergyExtenderAcquired;
        }
    }

    /// <summary>
    /// Torn extenders cost only themselves: the meter and its stamp are kept, and so are the extenders that read. The lost ones
    /// are earned again from what earns them (the levels of Spirituality) as soon as that can be asked, and until then the
    /// maximum stands as saved, so that the energy above the default maximum is not cut.
    /// </summary>
    public override void LoadDataFromDTO(DocumentDTO dto)
    {
        _extendersLost = TornList.Mend<EnergyMeterData>(dto, SaveKey, "unlocked_energy_extenders").Count > 0;
        base.LoadDataFromDTO(dto);
        EarnLostExtendersAgain();
    }

    protected override void OnLoaded() => UpdateMaxEnergy();

    // Stamped at the load, so the play time before it is not paid out over a meter that was lost.
    protected override EnergyMeterData CreateFresh() => NewMeter(_settings, _timeManager);

    private static EnergyMeterData NewMeter(EnergySettings settings, PlayerTimeManager time) => new()
    {
        CurrentEnergy = settings.DefaultEnergy,
        CurrentMaxEnergy = settings.DefaultMaxEnergy,
        LastRegenerateTime = time.GetTime(),
    };

    private void SetEnergy(int energy)
    {
        Data.CurrentEnergy = energy;
        NotifyModified();
    }

    /// <summary>
    /// The meter is left as it is: a later gain or refill brings it down to a maximum that fell. While earned extenders are lost
    /// the saved maximum stands.
    /// </summary>
    private void UpdateMaxEnergy()
    {
        if (_extendersLost)
        {
            return;
        }

        var max = _settings.DefaultMaxEnergy + _energyExtenderDefinitions
            .Where(extender => Data.UnlockedEnergyExtenders.Contains(extender.Id))
            .Sum(extender => extender.EnergyIncrease);
        if (max != Data.CurrentMaxEnergy)
        {
            Data.CurrentMaxEnergy = max;
            NotifyModified();
        }
    }

    private void EarnLostExtendersAgain()
    {
        if (!_extendersLost || _energyExtenderDefinitions.Any(extender => extender.IsEarned is null))
        {
            return;
        }

        _extendersLost = false;
        Data.UnlockedEnergyExtenders.AddRange(_energyExtenderDefinitions
            .Where(extender => extender.IsEarned == true && !Data.UnlockedEnergyExtenders.Contains(extender.Id))
            .Select(extender => extender.Id));
        UpdateMaxEnergy();
        NotifyModified();
    }

    private void HandleEnergyExtenderAcquired(string extenderId)
    {
        if (!Data.UnlockedEnergyExtenders.Contains(extenderId))
        {
            Data.UnlockedEnergyExtenders.Add(extenderId);
            UpdateMaxEnergy();
            NotifyModified();
        }
    }
}

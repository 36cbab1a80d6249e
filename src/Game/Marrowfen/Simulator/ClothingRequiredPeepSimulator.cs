using Orvane.Config;

namespace Marrowfen.Simulator;

/// <summary>The cold of a village in which anyone without the right outfit loses health every slice.</summary>
public sealed class ClothingRequiredPeepSimulator : Component, IPeepSimulationExtension
{
    private const string ConfigGroup = "FrozenDamage";

    private Village? _village;
    private int _damage;
    private int _damageChance;

    /// <summary>The outfit packs that protect.</summary>
    public required IReadOnlyList<string> PossibleSkins { get; init; }

    /// <summary>Health lost per slice, unless the remote configuration says otherwise.</summary>
    public int DamagePerSimulation { get; init; } = 5;

    /// <summary>The cause of death when the damage kills.</summary>
    public required string DamageReason { get; init; }

    public void SimulatePeep(Peep peep, Village village, SimulatorSummary summary)
    {
        if (PossibleSkins.Contains(peep.Appearance.SkinPack))
        {
            return;
        }

        peep.Log.Add(() => $" - Chance of damage: {_damageChance}%", LogTone.Loss);
        if (Rng.Range(0, 100) < _damageChance)
        {
            peep.Log.Add(() => $" - Not wearing a required outfit. Applying penalty (-{_damage}).", LogTone.Loss);
            peep.HealthStatus.ModifyHealth(-_damage, DamageReason);
        }
    }

    protected override void OnStart()
    {
        _damage = ConfigManager.Instance.GetParameter(ConfigGroup, "FrozenDamage", DamagePerSimulation);
        _damageChance = ConfigManager.Instance.GetParameter(ConfigGroup, "FrozenDamageChance", 100);
        _village = Village.Instance;
        _village?.PeepSimulationExtensions.RegisterExtension(this);
    }

    protected override void OnDestroy() => _village?.PeepSimulationExtensions.UnregisterExtension(this);
}

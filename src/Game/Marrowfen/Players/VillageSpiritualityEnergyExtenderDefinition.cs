using Marrowfen.Tech;

namespace Marrowfen.Players;

/// <summary>Earned at the first change of a shared technology that finds Spirituality high enough.</summary>
public sealed class VillageSpiritualityEnergyExtenderDefinition : EnergyExtenderDefinition
{
    public required int SpiritualityLevel { get; init; }

    /// <summary>
    /// The level reached stands for the change that earned it, as levels are bought in a village; unknown until the shared
    /// levels have been read.
    /// </summary>
    public override bool? IsEarned => TechManager.Existing switch
    {
        null => false,
        { IsLoaded: false } => null,
        var tech => tech.GetLevel(VillageTechResearch.Type.Spirituality) >= SpiritualityLevel,
    };

    public override void Init() => TechManager.Existing?.OnModified += HandleTechChanged;

    public override void Deinit() => TechManager.Existing?.OnModified -= HandleTechChanged;

    private void HandleTechChanged()
    {
        if (Village.Instance is not null
            && TechManager.Instance.GetLevel(VillageTechResearch.Type.Spirituality) >= SpiritualityLevel)
        {
            NotifyAcquired();
        }
    }
}

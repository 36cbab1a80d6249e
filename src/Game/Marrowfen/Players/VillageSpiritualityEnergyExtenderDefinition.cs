using Marrowfen.Tech;

namespace Marrowfen.Players;

/// <summary>Earned at the first change of a shared technology that finds Spirituality high enough.</summary>
public sealed class VillageSpiritualityEnergyExtenderDefinition : EnergyExtenderDefinition
{
    public required int SpiritualityLevel { get; init; }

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

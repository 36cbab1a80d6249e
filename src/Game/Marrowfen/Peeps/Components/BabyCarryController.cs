using Marrowfen.BaseInteractiveObjects;

namespace Marrowfen.Peeps.Components;

/// <summary>Shows the baby in its mother's arms for as long as the pregnancy lasts.</summary>
public sealed class BabyCarryController : Component
{
    private Peep? _peep;

    public required CarriedItemDefinition BabyCarryItemDefinition { get; init; }

    protected override void OnStart()
    {
        _peep = Owner.Require<Peep>();
        _peep.ReproductionInfo.OnModified += Refresh;
        _peep.HealthStatus.OnModified += Refresh;
        Refresh();
    }

    protected override void OnDestroy()
    {
        if (_peep is not null)
        {
            _peep.ReproductionInfo.OnModified -= Refresh;
            _peep.HealthStatus.OnModified -= Refresh;
        }
    }

    private void Refresh()
    {
        if (_peep!.ReproductionInfo.IsPregnant && _peep.HealthStatus.IsAlive())
        {
            _peep.AnimationController?.SetCarriedItem(BabyCarryItemDefinition);
        }
        else
        {
            // This hides any other load too; its carrier still counts it as held and drops it as usual.
            _peep.AnimationController?.ClearCarriedItem();
        }
    }
}

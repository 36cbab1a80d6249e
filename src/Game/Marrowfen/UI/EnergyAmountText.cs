using Engine.UI;

namespace Marrowfen.UI;

/// <summary>Keeps the label on its object at "current/maximum" energy for as long as it is shown.</summary>
public sealed class EnergyAmountText : Component
{
    protected override void OnEnable()
    {
        Player.Instance.Energy.OnModified += Refresh;
        Refresh();
    }

    protected override void OnDisable() => Player.Existing?.Energy.OnModified -= Refresh;

    private void Refresh() =>
        Owner.Require<Label>().Text = $"{Player.Instance.Energy.CurrentEnergy}/{Player.Instance.Energy.CurrentMaxEnergy}";
}

/*
 * Shows the player's energy as a number and as a filled bar, redrawn on every OnModified from
 * start until destruction.
 */
using Engine.UI;
using Screens.Kit;

namespace Marrowfen.UI;

public sealed class EnergyMeter : Component
{
    public required Label EnergyText { get; init; }

    public required ProgressBar Bar { get; init; }

    public void UpdateDisplay()
    {
        var energy = Player.Instance.Energy;
        EnergyText.Text = energy.CurrentEnergy.ToString();
        // The bar takes a fraction of the maximum: 30 out of 120 gives 0.25.
        Bar.Percent = Maths.InverseLerp(0, energy.CurrentMaxEnergy, energy.CurrentEnergy);
    }

    protected override void OnStart()
    {
        Player.Instance.Energy.OnModified += UpdateDisplay;
        UpdateDisplay();
    }

    protected override void OnDestroy() => Player.Existing?.Energy.OnModified -= UpdateDisplay;
}

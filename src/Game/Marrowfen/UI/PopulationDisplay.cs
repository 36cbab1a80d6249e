/*
 * Shows the village's population against its maximum, refreshed when either number changes.
 */
using Engine.UI;

namespace Marrowfen.UI;

public sealed class PopulationDisplay : Component
{
    public required Label AmountText { get; init; }

    /// <summary>
    /// Static so that SelectedPeepPreview can show the same words, such as "12 / 20", when nobody
    /// is selected.
    /// </summary>
    public static string Describe(PeepPopulation peeps) => $"{peeps.Population} / {peeps.MaxPopulation}";

    public void UpdateAmountText() => AmountText.Text = Describe(Village.Current.Peeps);

    protected override void OnStart()
    {
        Village.Current.Peeps.OnPopulationChanged += UpdateAmountText;
        Village.Current.Peeps.OnMaxPopulationChanged += UpdateAmountText;
        UpdateAmountText();
    }

    /// <summary>
    /// Goes through Village.Instance with a null check, as the village may already be gone.
    /// </summary>
    protected override void OnDestroy()
    {
        Village.Instance?.Peeps.OnPopulationChanged -= UpdateAmountText;
        Village.Instance?.Peeps.OnMaxPopulationChanged -= UpdateAmountText;
    }
}

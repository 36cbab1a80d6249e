/*
 * Shows a building site either as its costs against the village's stock or as its repair progress,
 * one of the two at a time. Show subscribes to the stock of the resources named in CostRows, so
 * that a change redraws the same site through HandleStockChanged, while a new site comes in
 * through the base class's UpdatePanel. Hide and OnDestroy end those subscriptions.
 */
using Engine.UI;
using Screens.Kit;

namespace Marrowfen.UI.StatusPanels;

/// <summary>What a building site costs or, once it is begun, how far along it is.</summary>
public sealed class RepairableStatusPanel : StatusPanel<Repairable>
{
    private List<VillageResource> _watched = [];

    public required Label ObjectName { get; init; }

    public required SceneObject RequirementsRoot { get; init; }

    public required IReadOnlyList<CostRow> CostRows { get; init; }

    public required Color InsufficientColor { get; init; }

    public required Color SufficientColor { get; init; }

    public required SceneObject ProgressRoot { get; init; }

    public required Label ProgressText { get; init; }

    public required ProgressBar ProgressBar { get; init; }

    public override void Show()
    {
        // Show may come twice without a Hide between; handlers left from the first call would drop
        // out of _watched and could not be removed later.
        StopWatching();
        _watched =
            [.. CostRows.Select(row => Village.Current.ResourceManager.GetResource(row.Resource)).OfType<VillageResource>()];
        _watched.ForEach(resource => resource.OnModified += HandleStockChanged);
        base.Show();
    }

    public override void Hide()
    {
        StopWatching();
        base.Hide();
    }

    protected override void Draw(Repairable site)
    {
        ObjectName.Text = site.InteractiveObject.Definition.DisplayName.Localize();
        ProgressRoot.IsActive = site.PercentRepaired > 0;
        RequirementsRoot.IsActive = !ProgressRoot.IsActive;
        ProgressText.Text = $"{site.PercentRepaired:0%}";
        ProgressBar.Percent = site.PercentRepaired;
        foreach (var row in CostRows)
        {
            // A resource that the site does not ask for counts as 0 and hides its row.
            var required = site.ResourceRequirements.FirstOrDefault(cost => cost.ResourceType == row.Resource)?.Value ?? 0;
            var stock = Village.Current.ResourceManager.GetResource(row.Resource)?.Amount ?? 0;
            row.Root.IsActive = required > 0;
            // Stock is capped at the cost: for a cost of 20, a stock of 5 reads "5/20" and a stock
            // of 30 reads "20/20".
            row.Text.Text = $"{Math.Min(stock, required)}/{required}";
            row.Text.Color = stock < required ? InsufficientColor : SufficientColor;
        }
    }

    protected override void OnDestroy() => StopWatching();

    private void HandleStockChanged(VillageResource resource) => Redraw();

    private void StopWatching() => _watched.ForEach(resource => resource.OnModified -= HandleStockChanged);

    public sealed record CostRow(VillageResourceType Resource, SceneObject Root, Label Text);
}

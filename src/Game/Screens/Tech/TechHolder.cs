using Engine.UI;
using Marrowfen.Tech;
using TechType = Marrowfen.Tech.VillageTechResearch.Type;

namespace Screens.Tech;

/// <summary>One technology's row: its level, and the two ways of buying the next.</summary>
public sealed partial class TechHolder : Component
{
    public required TechType SkillType { get; init; }

    public required Image ProgressFill { get; init; }

    /// <summary>Rides on the end of the filled part; it is anchored at the same point as <see cref="ProgressBack"/>.</summary>
    public required UiRect ProgressEdge { get; init; }

    public required UiRect ProgressBack { get; init; }

    public required Button UpgradeButton { get; init; }

    public required Label UpgradeButtonCostText { get; init; }

    public required SceneObject TechpointIcon { get; init; }

    public required Button VovevodurUpgradeButton { get; init; }

    public required Label VovevodurUpgradeCostText { get; init; }

    public required Label TechNameText { get; init; }

    public required Label CurrentLevelText { get; init; }

    public required TechInfoPopup InfoPop { get; init; }

    /// <summary>The ad placement that follows a purchase.</summary>
    public string? AdPlacement { get; init; }

    public float FillPercent
    {
        get;
        set
        {
            ProgressFill.FillAmount = field = value;
            var x = ProgressBack.AnchoredPosition.X + ((value - 0.5f) * ProgressBack.Width);
            ProgressEdge.AnchoredPosition = ProgressEdge.AnchoredPosition with { X = x };
        }
    }

    private int Level => TechManager.Instance.GetLevel(SkillType);

    private int MaxLevel => TechManager.Instance.GetMaxLevel(SkillType);

    private int NextTechCost => TechManager.Instance.GetTechCost(SkillType, Level + 1);

    private int NextVovevodurCost => TechManager.Instance.GetVovevodurCost(SkillType, Level + 1);

    private string TechName => TechManager.GetTechName(SkillType).ToUpperInvariant();

    /// <summary>The technology's name in logs and analytics.</summary>
    private string ReportName => SkillType == TechType.Healing ? "medicine" : SkillType.ToString();

    public void UpdateCurrentState()
    {
        var canGrow = Level < MaxLevel;

        // A next level without a price, as after a saved level below the list, reads as mastered like the last one.
        var (techCost, vovevodurCost) = canGrow ? (NextTechCost, NextVovevodurCost) : (-1, -1);
        var isPriced = techCost != -1;
        UpgradeButtonCostText.Text = isPriced ? Helper.NumberFormat(techCost) : "Tech_Maxed".Localize();
        VovevodurUpgradeCostText.Text = isPriced ? Helper.NumberFormat(vovevodurCost) : "Tech_Maxed".Localize();
        TechpointIcon.IsActive = isPriced;
        UpgradeButton.Interactable = VovevodurUpgradeButton.Owner.IsActive = canGrow;
        FillPercent = MaxLevel > 0 ? Level / (float)MaxLevel : 0;
        TechNameText.Text = TechName;
        CurrentLevelText.Text = Level.ToString();
    }

    public void HandleAboutPressed() =>
        ShowAbout(TechName, Level < MaxLevel ? TechManager.GetTechAboutText(SkillType, Level + 1) : "tech_maxed_text".Localize());

    protected override void OnEnable() => UpdateCurrentState();

    /// <summary>A price of -1 is no price: charged, it would pay the player.</summary>
    private bool IsPriced(int cost)
    {
        if (cost < 0)
        {
            Log.Error($"Level {Level + 1} of {ReportName.ToLowerInvariant()} has no price");
        }

        return cost >= 0;
    }

    private void ShowAbout(string title, string text)
    {
        Log.Warning($"showing about for {ReportName.ToLowerInvariant()} {text}");
        InfoPop.Show(title, text.ToUpperInvariant(), ProgressFill.Sprite);
    }
}

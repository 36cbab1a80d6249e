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

    // A next level without a price, as after a saved level below the list, reads as mastered like the last one.
    private (int Tech, int Vovevodur) NextPrices => Level < MaxLevel ? (NextTechCost, NextVovevodurCost) : (-1, -1);

    public void UpdateCurrentState()
    {
        var (techCost, vovevodurCost) = NextPrices;
        UpgradeButtonCostText.Text = PriceText(techCost, techCost);
        VovevodurUpgradeCostText.Text = PriceText(techCost, vovevodurCost);
        TechpointIcon.IsActive = techCost != -1;
        UpgradeButton.Interactable = VovevodurUpgradeButton.Owner.IsActive = Level < MaxLevel;
        FillPercent = MaxLevel > 0 ? Level / (float)MaxLevel : 0;
        TechNameText.Text = TechName;
        CurrentLevelText.Text = Level.ToString();
    }

    /// <summary>
    /// The words that <see cref="UpdateCurrentState"/> puts in the row's labels, read without setting anything.
    /// </summary>
    internal IEnumerable<Label.Words> WordsOnShow()
    {
        var (techCost, vovevodurCost) = NextPrices;
        return
        [
            new(PriceText(techCost, techCost), UpgradeButtonCostText.Style),
            new(PriceText(techCost, vovevodurCost), VovevodurUpgradeCostText.Style),
            new(TechName, TechNameText.Style),
            new(Level.ToString(), CurrentLevelText.Style),
        ];
    }

    public void HandleAboutPressed() =>
        ShowAbout(TechName, Level < MaxLevel ? TechManager.GetTechAboutText(SkillType, Level + 1) : "tech_maxed_text".Localize());

    protected override void OnEnable() => UpdateCurrentState();

    private static string PriceText(int techCost, int cost) =>
        techCost != -1 ? Helper.NumberFormat(cost) : "Tech_Maxed".Localize();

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

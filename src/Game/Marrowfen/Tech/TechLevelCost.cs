namespace Marrowfen.Tech;

/// <summary>The two prices of one technology level: in tech points, or in vovevodur instead.</summary>
public sealed record TechLevelCost(int Level, int TechCost, int VovevodurCost);

/*
 * Shows the sprite for a technology's current level, chosen at start and again whenever
 * TechManager raises OnModified.
 */
using Engine.Graphics;
using Marrowfen.Tech;

namespace Marrowfen.InteractiveObjects.Components;

/// <summary>Follows the player-wide technologies; of a village's own it shows the level found at the start.</summary>
public sealed class TechResearchLevelSpriteChanger : Component
{
    public required VillageTechResearch.Type TechResearchType { get; init; }

    public required SpriteRenderer SpriteRenderer { get; init; }

    public required IReadOnlyList<Sprite> LevelSprites { get; init; }

    protected override void OnStart()
    {
        UpdateSprite();
        TechManager.Instance.OnModified += UpdateSprite;
    }

    protected override void OnDestroy() => TechManager.Existing?.OnModified -= UpdateSprite;

    private void UpdateSprite()
    {
        var level = TechManager.Instance.GetLevel(TechResearchType);
        // With three sprites, level 5 shows index 2 and level -1 shows index 0. The list needs at
        // least one sprite, as Math.Clamp throws when the maximum is below the minimum.
        SpriteRenderer.Sprite = LevelSprites[Math.Clamp(level, 0, LevelSprites.Count - 1)];
    }
}

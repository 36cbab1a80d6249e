using Marrowfen.TileTypes;

namespace Marrowfen.Peeps.AI.Decisions;

/// <summary>A villager on ice or hot ground without the outfit for it reacts to that before anything else.</summary>
public sealed class PeepAIDecisionTerrain : IPeepAIDecision
{
    public bool Decide(ref AIDecisionResult result, Peep peep, Village village)
    {
        var (pack, reactionId) = (peep.Navigation?.GetTileAtMyPosition() as CustomTileBase)?.TileType switch
        {
            CustomTileType.Ice => (Appearance.WinterPack, BehaviourIds.MissingColdOutfit),
            CustomTileType.Hot => (Appearance.HeatPack, BehaviourIds.MissingHotOutfit),
            _ => (null, ""),
        };

        return pack is not null
            && peep.Appearance.SkinPack != pack
            && village.PeepAIBehaviours.GetReaction(reactionId) is { } reaction
            && peep.BehaviourRunner.ActiveBehaviour?.Source != reaction
            && result.Choose(reaction);
    }
}

namespace Marrowfen.Cracks;

/// <summary>The cracks of the village scene. It must be created before the village's document is read.</summary>
public sealed class CrackRepo : SceneRepository<CrackRepo>
{
    public IReadOnlyList<CrackDefinition> Cracks { get; init; } = [];

    public CrackDefinition? GetCrack(string crackId)
    {
        var crack = Find(crackId);
        if (crack is null)
        {
            Log.Error($"<color=orange>Crack {crackId} not found!</color>");
        }

        return crack;
    }

    /// <summary>Silent, and free of allocations: it runs for every crack in every frame.</summary>
    public CrackDefinition? Find(string crackId)
    {
        for (var i = 0; i < Cracks.Count; i++)
        {
            if (Cracks[i].Id == crackId)
            {
                return Cracks[i];
            }
        }

        return null;
    }
}

namespace Marrowfen.Features.Necklaces;

/// <summary>
/// Every necklace of the game. It must exist before a village spawns its villagers, so it lives in the boot scene.
/// </summary>
public sealed class NecklaceRepo : SceneRepository<NecklaceRepo>
{
    public IReadOnlyList<NecklaceDefinition> Necklaces { get; init; } = [];

    public NecklaceDefinition? GetNecklace(string id) => Necklaces.FirstOrDefault(necklace => necklace.Id == id);
}

using Content.Objects;
using Engine.Graphics;
using Marrowfen.Cracks;
using Marrowfen.Features.Collections;
using Marrowfen.Features.Crafting;

namespace Content.Finds;

/// <summary>What can be found on one island: its cracks with their rewards, and its collections.</summary>
public sealed class IslandFinds
{
    public IReadOnlyList<Crack> Cracks { get; init; } = [];

    /// <summary>Keep one entry that is always eligible and no blank, or a pet can come back with nothing.</summary>
    public IReadOnlyList<CrackRewardPoolItem> Rewards { get; init; } = [];

    public IReadOnlyList<CollectionGroupDefinition> Collections { get; init; } = [];

    public IReadOnlyList<Keepsake> Keepsakes { get; init; } = [];

    /// <summary>
    /// Its name is the term "Collections/{id}". A piece's icon is "collections/{piece}". Ids hold no "_" or ":".
    /// </summary>
    /// <param name="revealedBy">A village trigger that no other collection uses; by default it is known from the start.</param>
    public static CollectionGroupDefinition Collection(string id, string island, string[] pieces, string revealedBy = "") =>
        Assets.Shared(id, () => new CollectionGroupDefinition
        {
            Id = id,
            Island = island,
            Requirement = revealedBy,
            Items = Array.ConvertAll(pieces, piece => new CollectionItemDefinition
            {
                Name = piece,
                Id = piece,
                Page = id,
                IconSprite = Sprite.Load($"collections/{piece}"),
            }),
        });

    public static CrackRewardPoolItem Blank(int weight) => new(CrackRewardType.Fail, "", weight);

    /// <param name="currency">"TP", "FD" or "LS".</param>
    public static CrackRewardPoolItem Currency(string currency, int weight, params int[] amounts) =>
        new(CrackRewardType.Currency, currency, weight) { Amounts = amounts };

    public static CrackRewardPoolItem Material(CraftingItemDefinition item, int weight, params int[] amounts) =>
        new(CrackRewardType.Resource, item.Id, weight) { Amounts = amounts };

    /// <param name="after">A piece that has to be found first.</param>
    public static CrackRewardPoolItem Piece(CollectionItemDefinition piece, int weight, CollectionItemDefinition? after = null) =>
        new(CrackRewardType.Collectible, RewardId(piece), weight) { CollectibleRequired = after is null ? "" : RewardId(after) };

    public IEnumerable<PlacedObject> Placed => Cracks.Concat<PlacedObject>(Keepsakes);

    public IEnumerable<SceneObject> Objects() => Placed.Select(placed => placed.Build());

    public IEnumerable<Component> Repositories() =>
    [
        new CrackRepo { Cracks = [.. Cracks.Select(crack => crack.Rules)] },
        new CrackRewardPoolRepo { Pool = Rewards },
        new CollectionRepo { CollectionGroups = Collections },
    ];

    private static string RewardId(CollectionItemDefinition piece) => $"{piece.Page}:{piece.Id}";
}

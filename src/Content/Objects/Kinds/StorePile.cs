using Content.Crafting;
using Marrowfen.Effects;
using Marrowfen.Effects.Binders;
using Marrowfen.Villages;

namespace Content.Objects.Kinds;

/// <summary>Shows how much of a resource the village has. Its stages run from empty to full.</summary>
public sealed class StorePile(string id) : PlacedObject(id)
{
    public required VillageResourceType Resource { get; init; }

    /// <summary>The amount that one stage stands for, when the resource has no maximum.</summary>
    public int AmountPerStage { get; init; } = 1000;

    /// <summary>The village's one store of food, wood or stone.</summary>
    public static StorePile Of(
        VillageResourceType resource, Vector2 at, string art, string? island = null) => new($"{resource}Store")
        {
            Island = island,
            Term = $"{resource}Store",
            At = at,
            Art = art,
            Footprint = new(110, 36),
            Resource = resource,
            AmountPerStage = resource switch
            {
                VillageResourceType.Food => 300,
                VillageResourceType.Wood => 60,
                _ => 30,
            },
            States = graph => graph.State("Open", resource == VillageResourceType.Food
                ? state => Offerings.AtFoodStore(state.Offer(Visits.Snack))
                : state => state.Offer(Visits.CountStock)),
        };

    protected override void AddWork(SceneObject root, ObjectGroup stages) =>
        root.Add(new UpdateObjectGroupFromResource
        {
            ObjectGroup = stages,
            ResourceType = Resource,
            ResourceStep = AmountPerStage,
        });
}

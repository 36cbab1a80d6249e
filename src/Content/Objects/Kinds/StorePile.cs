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

    protected override void AddWork(SceneObject root, ObjectGroup stages) =>
        root.Add(new UpdateObjectGroupFromResource
        {
            ObjectGroup = stages,
            ResourceType = Resource,
            ResourceStep = AmountPerStage,
        });
}

namespace Marrowfen.Effects.Binders;

/// <summary>Shows how much of a resource the village has, one child for each level.</summary>
public sealed class UpdateObjectGroupFromResource : ResourceBinder
{
    public required ObjectGroup ObjectGroup { get; init; }

    /// <summary>The amount that one level stands for when the resource has no maximum.</summary>
    public int ResourceStep { get; init; } = 1000;

    protected override void Refresh(VillageResource resource)
    {
        var surplus = resource.Amount - resource.Definition.MinAmount;
        ObjectGroup.ActivateChild(resource.Definition.IsUnlimited && surplus > 0
            ? (surplus - 1) / ResourceStep + 1
            : FillLevel(resource, ObjectGroup.NumChildren));
    }
}

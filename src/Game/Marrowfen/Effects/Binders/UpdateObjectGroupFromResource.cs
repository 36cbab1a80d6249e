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
        if (!resource.Definition.IsUnlimited || surplus <= 0)
        {
            ObjectGroup.ActivateChild(FillLevel(resource, ObjectGroup.NumChildren));
        }
        else if (ResourceStep != 0)
        {
            // A step of nothing has no level to show, and the group keeps the one it shows.
            ObjectGroup.ActivateChild(((surplus - 1) / ResourceStep) + 1);
        }
    }
}

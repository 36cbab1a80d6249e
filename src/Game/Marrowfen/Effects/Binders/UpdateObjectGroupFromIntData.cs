namespace Marrowfen.Effects.Binders;

/// <summary>Shows the child whose index a variable holds.</summary>
public sealed class UpdateObjectGroupFromIntData : IntDataBinder
{
    public required ObjectGroup ObjectGroup { get; init; }

    protected override void Refresh() => ObjectGroup.ActivateChild(IntData.Value);

    protected override void ShowStartState()
    {
        Refresh();
        Listen(true);
    }

    // It listens from a frame after its start until it is destroyed, enabled or not.
    protected override void OnEnable()
    {
    }

    protected override void OnDisable()
    {
    }

    protected override void OnDestroy() => Listen(false);
}

namespace Marrowfen.Villages;

/// <summary>A named set of conditions that several things can share and listen to.</summary>
public sealed class VillageCondition : Asset
{
    public event Action? OnModified;

    public required Conditions Conditions { get; init; }

    public bool Value => Conditions.Evaluate();

    protected override void OnLoad() => Conditions.Subscribe(HandleChanged);

    protected override void OnUnload() => Conditions.Unsubscribe(HandleChanged);

    private void HandleChanged() => OnModified?.Invoke();
}

namespace Marrowfen.Effects.Pooling;

/// <summary>Asks for a pooled effect at its own position, whenever it is enabled or told to.</summary>
public sealed class EffectSpawner : Component
{
    public required string Key { get; init; }

    public bool SpawnsOnEnable { get; init; } = true;

    public void Spawn() => EffectsController.Spawn(Key, Owner.Position);

    protected override void OnEnable()
    {
        if (SpawnsOnEnable)
        {
            Spawn();
        }
    }
}

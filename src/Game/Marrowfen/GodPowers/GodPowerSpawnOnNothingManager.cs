namespace Marrowfen.GodPowers;

/// <summary>Whether a village lets god powers be used on empty ground, and what happens instead when it does not.</summary>
public sealed class GodPowerSpawnOnNothingManager : Component
{
    public IReadOnlyList<VillageCondition> VillageConditions { get; init; } = [];

    public GodPowerBehaviour? BehaviourWhenCannotSpawn { get; init; }

    public bool CanSpawnOnNothing() => VillageConditions.All(condition => condition.Value);

    public void RunBehaviourWhenCannotSpawn()
    {
        if (BehaviourWhenCannotSpawn is not null)
        {
            var runner = Scenes.Spawn(new SceneObject("GodPowerBehaviourRunnerObject")).Add(new GodPowerBehaviourRunner());
            runner.OnBehaviourComplete += runner.Owner.Destroy;
            runner.RunBehaviour(BehaviourWhenCannotSpawn);
        }
    }
}

using BehaviourSystem;
using Marrowfen.GodPowers;

namespace Marrowfen.InteractiveObjects.Components;

/// <summary>What the object does when a god power strikes it. Filled by its state graph.</summary>
public sealed class InteractableWithGodPower : Component
{
    private readonly Dictionary<GodPowerType, BaseBehaviour?> _behaviourMap = [];

    public void SetGodPowerBehaviour(GodPowerType type, BaseBehaviour? behaviour) => _behaviourMap[type] = behaviour;

    public BaseBehaviour? GetGodPowerBehaviour(GodPowerType type) => _behaviourMap.GetValueOrDefault(type);
}

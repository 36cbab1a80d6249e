using BehaviourSystem;

namespace Marrowfen.Behaviours;

/// <summary>A behaviour of a placed object or a wild animal.</summary>
public sealed class BaseInteractiveObjectBehaviour : BaseBehaviour;
